using Engine.UI;
using Game.Constant;
using Game.Util;
using Level.Static;
using Save.Constant;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SuccessLevelBox": the tower cleared, reached through <see cref="TowerBodyBoxEntity.SuccessLevelCom"/>; it
/// names the difficulty and the run's total score, and "toTitle" ends the run as won and goes back to the title.
/// </summary>
public sealed class SuccessLevelBoxEntity(UiComponent component) : TowerBodyItemBoxEntity(component)
{
    /// <summary>The default start, the box stored in its parent's field, and "toTitle" bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.SuccessLevelCom = this;
        component.GetChildOrThrow("toTitle").OnClick.Set(static () =>
        {
            TowerStatic.TowerEnd(true);
            GameUtils.LoadScene(AreaStatic.TitleScene);
        });
    }

    public override void Update() =>
        component.GetChildOrThrow<UiText>("content")
            .SetVar("difficulty", GameUtils.GetDifficultyStr(GameConstant.Difficulty))
            .SetVar("score", TowerPanel.Text(SaveDataConstant.TowerCurrentData.totalScore))
            .FlushVars();
}
