using System.Globalization;
using Engine.UI;
using FGUI;
using FGUI.Static;
using Save.Constant;
using Tower.Static;

namespace FGUI.Util;

/// <summary>The hero panel of a tower run.</summary>
public static partial class FGUIUtils
{
    /// <summary>The bird bar's widths with the hero part hidden, and beside it.</summary>
    public const float BirdBarWidth = 945f;

    public const float BirdListWidth = 875f;

    public const float BirdBarWidthBesideHero = 783f;

    public const float BirdListWidthBesideHero = 713f;

    /// <summary>
    /// The hero part "heroItem" of a box with a bird bar "selectBird": in a tower run whose hero is chosen, the part
    /// filled with it and the bar narrowed beside it; otherwise (no run, or a run without a hero) the part hidden and
    /// the bar at its full width.
    /// </summary>
    public static void LayOutHeroPart(UiComponent box, bool inTowerRun)
    {
        var heroItem = box.GetChildOrThrow<UiComponent>("heroItem");
        var showsHero = inTowerRun && SaveDataConstant.TowerCurrentData.heroEntity.id != 0;
        heroItem.Visible = showsHero;
        if (showsHero)
        {
            SetHero(heroItem);
        }

        box.GetChildOrThrow("selectBird").Width = showsHero ? BirdBarWidthBesideHero : BirdBarWidth;
        box.GetChildOrThrow("selectBird/list").Width = showsHero ? BirdListWidthBesideHero : BirdListWidth;
    }

    /// <summary>
    /// Fills the panel from the running tower game's hero: "heroInfo" (both loaders the hero's icon, a click opens the
    /// hero's pop-up), "title", the energy in "bar", and for a skill with charges their number in "count" (usable
    /// while charges are left), else no count (usable when the energy is full); "use" is enabled when usable, its mark
    /// "canUse" shows when the hero in play also allows skill 1 here, and a click tries skill 1.
    /// </summary>
    public static void SetHero(UiComponent heroItemCom)
    {
        var hero = SaveDataConstant.TowerCurrentData.heroEntity;
        var info = heroItemCom.GetChildOrThrow<UiComponent>("heroInfo");
        var icon = FGUIStatic.GetIcon(hero);
        info.GetChildOrThrow<UiLoader>("icon").Url = icon;
        info.GetChildOrThrow<UiLoader>("icon_").Url = icon;
        info.OnClick.Set(static () => FGUIConstant.TowerContentBox?.OpenHeroInfoPopup());
        heroItemCom.GetChildOrThrow<UiText>("title").Text = hero.title;
        var bar = heroItemCom.GetChildOrThrow<UiProgressBar>("bar");
        bar.Min = 0;
        bar.Max = hero.skill1Cost;
        bar.Value = hero.skill1CurrentCost;
        var count = heroItemCom.GetChildOrThrow<UiText>("count");
        bool usable;
        if (hero.skill1Number <= 0)
        {
            count.Visible = false;
            usable = hero.skill1CurrentCost >= hero.skill1Cost;
        }
        else
        {
            count.Visible = true;
            count.SetVar("value", hero.skill1CurrentNumber.ToString(CultureInfo.InvariantCulture)).FlushVars();
            usable = hero.skill1CurrentNumber > 0;
        }

        var use = heroItemCom.GetChildOrThrow<UiComponent>("use");
        use.Enabled = usable;
        use.GetChildOrThrow("canUse").Visible = usable && TowerStatic.CurrentHeroEntity?.CheckSkill1() == true;
        use.OnClick.Set(static () => TowerStatic.CurrentHeroEntity?.TryUseSkill1());
    }
}
