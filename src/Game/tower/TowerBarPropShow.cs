using Engine.UI;
using FGUI;
using FGUI.Static;
using FGUI.Util;
using Level.Manager;

namespace Tower.Check;

/// <summary>
/// What the tower check shows of the bar's props, which no bar control reaches in play: the squad's first bird is
/// taken, a prop button joins the bar's list for a supply of three units of a rank-1 active prop (not the one the
/// bird carries), two of its units are pushed onto the shot, then one is given back; last the preparation box,
/// which nothing opens in play either, opens over the floor.
/// </summary>
public sealed class TowerBarPropShow
{
    /// <summary>The frame after the start at which units are pushed, and at which one is given back.</summary>
    public const int PushFrame = 30;

    public const int PopFrame = 150;

    /// <summary>The frame at which the preparation box opens over the floor, as it shows in a tower run.</summary>
    public const int PreparationFrame = 270;

    /// <summary>Units of the shown prop in the supply, and how many the push puts on the shot.</summary>
    public const int SupplyUnits = 3;

    public const int PushedUnits = 2;

    private UiComponent? _button;

    /// <summary>The shown kind of rank 1: another than the one the squad's bird carries, whose units are its own.</summary>
    private int _propId;

    /// <summary>The step of frame <paramref name="frame"/> after the floor first stood still long enough (nothing before 0).</summary>
    public void Step(LevelAssetManager battle, int frame)
    {
        if (FGUIConstant.PreparationStageBox1 is not { } bar)
        {
            return;
        }

        switch (frame)
        {
            case 0:
                bar.PushBird(battle.birdList[0]);
                _propId = battle.currentAssets.currentActiveProp is { rank: 1, id: 1 } ? 2 : 1;
                var prop = battle.AddActiveProp(1, _propId, SupplyUnits, false)!;
                var list = bar.component.GetChildOrThrow<UiList>("selectBird/list");
                _button = list.GetFromPool(FGUIStatic.PackageName + "/" + FGUIUtils.ActivePropItemComponent);
                list.AddChild(_button);
                bar.UpdatePropButton(prop, _button);
                break;
            case PushFrame:
                bar.PushProp(Supply(battle), PushedUnits);
                Refresh(battle, bar);
                break;
            case PopFrame:
                bar.PopActiveProp(battle.currentAssets, 1);
                Refresh(battle, bar);
                break;
            case PreparationFrame:
                FGUIConstant.PreparationStageBox?.Open();
                break;
        }
    }

    private Prop.Entity.ActivePropEntity Supply(LevelAssetManager battle) => battle.activePropDic[1].Find(p => p.id == _propId)!;

    private void Refresh(LevelAssetManager battle, FGUI.Entity.UI.PreparationStageBox1Entity bar)
    {
        if (_button is not null)
        {
            bar.UpdatePropButton(Supply(battle), _button);
        }
    }
}
