using System.Globalization;
using System.Text;
using BirdCommon.Entity;
using Engine.UI;
using FGUI.Static;
using Game.Util;
using Level.Static;
using Tower.Entity.Hero;
using BirdTemplate = Bird.Entity.BirdEntity;
using MagicTemplate = Magic.Entity.MagicEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace FGUI.Util;

/// <summary>
/// The description pop-ups of the room map, each filled into a component of its own made from the package: a hero,
/// a prop (active or passive), a bird with the run's own attributes, and a magic.
/// </summary>
public static class DescPopups
{
    public const string HeroComponent = "HeroDescItem";
    public const string ActivePropComponent = "ActivePropDesc";
    public const string PassivePropComponent = "PassivePropDesc";
    public const string BirdComponent = "BirdDesc";
    public const string MagicComponent = "MagicDesc";

    /// <summary>The damage-rate lines' labels, in the order the pop-up lists the factors.</summary>
    public static readonly IReadOnlyList<string> RateLabels = ["对建筑：", "对木头：", "对石头：", "对玻璃：", "对金属：", "对浮空：", "对猪："];

    /// <summary>The hero's look, its two skills with their upgrade marks, the energy skill 1 costs, and its magic when it has one.</summary>
    public static void FillHero(UiComponent com, HeroEntity hero)
    {
        com.GetChildOrThrow<UiGraph>("background").Color = hero.background2Color;
        com.GetChildOrThrow<UiText>("title").Text = hero.title;
        com.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(hero);
        com.GetChildOrThrow<UiText>("skill0Title").SetVar("value", hero.skill0Title).FlushVars();
        com.GetChildOrThrow("skill0Plus").Visible = hero.isPlusSkill0;
        com.GetChildOrThrow<UiText>("skill0Content").Text = SkillContent(hero.isPlusSkill0, hero.skill0Content, hero.skill0PlusContent, hero.skill0ValueList, hero.skill0PlusValueList);
        com.GetChildOrThrow<UiText>("skill1Title").SetVar("value", hero.skill1Title).FlushVars();
        com.GetChildOrThrow("skill1Plus").Visible = hero.isPlusSkill1;
        com.GetChildOrThrow<UiText>("skill1Content").Text = SkillContent(hero.isPlusSkill1, hero.skill1Content, hero.skill1PlusContent, hero.skill1ValueList, hero.skill1PlusValueList);
        com.GetChildOrThrow<UiText>("skill1Cost").SetVar("value", hero.skill1Cost.ToString("F0", CultureInfo.InvariantCulture)).FlushVars();
        var magic = hero.magicEntity is { } record ? LevelCommonStatic.magicPrefabDic.GetValueOrDefault(record.rank)?.GetValueOrDefault(record.id) : null;
        com.GetChildOrThrow<UiLoader>("magicIcon").Url = magic is null ? "" : FGUIStatic.GetIcon(magic);
        com.GetChildOrThrow<UiText>("magicTitle").SetVar("value", magic?.title ?? "").FlushVars();
        com.GetChildOrThrow<UiText>("magicContent").Text = magic?.Desc ?? "";
    }

    /// <summary>The prop's look, its description with its values at star 1, and its cooldown, duration and range where it has them.</summary>
    public static void FillProp(UiComponent com, PropTemplate prop, bool isPlus)
    {
        com.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(prop);
        com.GetChildOrThrow<UiText>("title").Text = prop.title;
        com.GetChildOrThrow<UiText>("content").Text = GameUtils.FormatValues(prop.desc, prop.valueList, isPlus);
        com.GetChildOrThrow<UiText>("time").Text = TimeText(prop.cooldownTime, prop.durationTime, prop.Range());
    }

    /// <summary>"冷却", "持续" and "范围" for the values above 0, in their shortest exact form; empty when none is.</summary>
    public static string TimeText(float cooldown, float duration, float range)
    {
        var text = new StringBuilder();
        if (cooldown > 0)
        {
            text.Append("冷却[color=#FF00FF]").Append(Exact(cooldown)).Append("[/color]秒 ");
        }

        if (duration > 0)
        {
            text.Append("持续[color=#FF6600]").Append(Exact(duration)).Append("[/color]秒 ");
        }

        if (range > 0)
        {
            text.Append("范围[color=#00FF00]").Append(Exact(range)).Append("[/color]米 ");
        }

        return text.ToString().Trim();
    }

    /// <summary>The bird's look with the run's attributes of its kind: health and speed, both rate lists, and its skill's charges, range and values.</summary>
    public static void FillBird(UiComponent com, BirdTemplate bird, BaseAttr attr)
    {
        com.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(bird);
        com.GetChildOrThrow<UiText>("title").Text = bird.title;
        com.GetChildOrThrow<UiText>("attr")
            .SetVar("health", attr.maxHealth.ToString("F0", CultureInfo.InvariantCulture))
            .SetVar("speed", attr.speed.ToString("F1", CultureInfo.InvariantCulture))
            .FlushVars();
        com.GetChildOrThrow<UiText>("damageRate").Text = RateLines(attr.damageRate, isExtra: false);
        com.GetChildOrThrow<UiText>("extraDamageRate").Text = RateLines(attr.extraDamageRate, isExtra: true);
        var skill = attr.skillAttr;
        com.GetChildOrThrow<UiText>("skillAttr1")
            .SetVar("count", (skill?.count ?? 0f).ToString("F1", CultureInfo.InvariantCulture))
            .SetVar("range", (skill?.range ?? 0f).ToString("F1", CultureInfo.InvariantCulture))
            .FlushVars();
        var values = new StringBuilder();
        for (var i = 0; i < (skill?.valueList.Count ?? 0); i++)
        {
            var value = skill!.valueList[i];
            values.Append("[color=#FFFF00](").Append(i + 1).Append(")[/color][color=#00FF00]").Append(value.title).Append('：')
                .Append(GameUtils.GetValueStr(value)).Append("[/color]\n");
        }

        com.GetChildOrThrow<UiText>("skillAttr2").Text = values.ToString();
    }

    /// <summary>The magic's look, its rank word and its description as the run holds it.</summary>
    public static void FillMagic(UiComponent com, MagicTemplate magic)
    {
        com.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(magic);
        com.GetChildOrThrow<UiText>("title").Text = magic.title;
        com.GetChildOrThrow<UiText>("rank").Text = magic.RankStr;
        com.GetChildOrThrow<UiText>("content").Text = magic.Desc;
    }

    /// <summary>One line per factor, each ended by a line break: a plain rate, or the bonus over neutral for an extra rate.</summary>
    public static string RateLines(DamageRate rate, bool isExtra)
    {
        ReadOnlySpan<float> factors = [rate.toBuilding, rate.toWooden, rate.toStone, rate.toGlass, rate.toMetal, rate.toFlight, rate.toPig];
        var lines = new StringBuilder();
        for (var i = 0; i < factors.Length; i++)
        {
            lines.Append(RateLabels[i]).Append(DamageRate.GetToRate(factors[i], isExtra)).Append('\n');
        }

        return lines.ToString();
    }

    /// <summary>todo: heroes — the running hero's own skill text replaces this once hero definitions land; until then the record's text with its values.</summary>
    private static string SkillContent(bool isPlus, string content, string plusContent, List<Game.Entity.ValueEntity> values, List<Game.Entity.ValueEntity> plusValues) =>
        isPlus && plusContent.Length > 0 ? GameUtils.FormatValues(plusContent, plusValues, false) : GameUtils.FormatValues(content, values, isPlus);

    private static string Exact(float value) => value.ToString(CultureInfo.InvariantCulture);
}
