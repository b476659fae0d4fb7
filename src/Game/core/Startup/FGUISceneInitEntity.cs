using Engine;
using Game.Manager;

namespace FGUI.Entity;

/// <summary>
/// The base of the scene entry components, one per scene, named after the scene: "FGUI.Entity.Init." + scene name +
/// "InitEntity". Added to the scene object "UIManager" when the scene has loaded; on its first frame it resets every
/// box held by <see cref="FGUIConstant"/>, then runs the scene's own first actions.
/// </summary>
public abstract class FGUISceneInitEntity : Component
{
    /// <summary>The first frame has run.</summary>
    public bool isInit;

    /// <summary>Calls <c>Reset</c> on every box held by <see cref="FGUIConstant"/>, in the fields' declaration order.</summary>
    public void ExecReset()
    {
        foreach (var box in FGUIConstant.HeldBoxes())
        {
            box.Reset();
        }
    }

    /// <summary>The scene's own first actions, after the boxes were reset.</summary>
    public abstract void Init();

    /// <summary>Normal speed for a scene that plays: the scene's game manager's time scale becomes 1.</summary>
    protected static void SetTimeScaleOne()
    {
        if (GameManager.Instance is { } manager)
        {
            manager.TimeScale = 1f;
        }
    }

    /// <summary>The boxes of a battle, in this order: the HUD, the preparation box when asked for, score, damage and the goods feed.</summary>
    protected static void OpenBattleBoxes(bool withPreparation)
    {
        FGUIConstant.GameMainBox?.Open();
        if (withPreparation)
        {
            FGUIConstant.PreparationStageBox1?.Open();
        }

        FGUIConstant.ScoreBox?.Open();
        FGUIConstant.DamageBox?.Open();
        FGUIConstant.GoodsListBox?.Open();
    }

    protected override void Update()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        ExecReset();
        Init();
    }
}
