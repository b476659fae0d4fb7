namespace FGUI.Entity.Init;

/// <summary>Entry of the battle scene "Level": time scale 1 and the battle's boxes.</summary>
public sealed class LevelInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        OpenBattleBoxes(withPreparation: true);
    }
}
