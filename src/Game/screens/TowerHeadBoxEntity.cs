using Engine.UI;
using Save.Constant;
using Tower.Enum;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerHeadBox": the header of a tower run, with its tower, score, layer and place, and the way to the handbooks.</summary>
/// <remarks>todo: screens — the run's magic and give-up land with the tower screens.</remarks>
public sealed class TowerHeadBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("showHandbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
    }

    /// <summary>The tower's name, the score, the layer, and where the run stands: the choice, or the room entered with its sub kind and rank.</summary>
    public override void Update()
    {
        var run = SaveDataConstant.TowerCurrentData;
        component.GetChildOrThrow<UiText>("title").Text = TowerChoice.AreaName(run.id) ?? "";
        component.GetChildOrThrow<UiText>("score").SetVar("value", TowerPanel.Text(run.score)).FlushVars();
        component.GetChildOrThrow<UiText>("layer").SetVar("value", TowerPanel.Text(run.layer)).FlushVars();
        var (location, rank) = run.towerState switch
        {
            TowerState.SelectBattle => ("选择战斗", 0),
            TowerState.SelectRoom => ("选择房间", 0),
            _ when run.roomEntity is { } room => (room.subTitle.Length > 0 ? $"{room.title}({room.subTitle})" : room.title, room.rank),
            _ => ("", 0),
        };
        component.GetChildOrThrow<UiText>("location").Text = location;
        component.GetChildOrThrow<UiText>("locationRank").Text = SelectRoomBoxEntity.RankText(rank);
        UpdateHero();
    }

    /// <summary>The hero panel, filled with the run's hero; hidden while the run has none.</summary>
    public void UpdateHero()
    {
        var heroItem = component.GetChildOrThrow<UiComponent>("heroItem");
        heroItem.Visible = SaveDataConstant.TowerCurrentData.heroEntity.id != 0;
        if (heroItem.Visible)
        {
            FGUI.Util.FGUIUtils.SetHero(heroItem);
        }
    }
}
