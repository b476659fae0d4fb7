using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Magic.Entity;
using Magic.Enum;
using Save.Constant;
using Tower.Util;

namespace Prop.Entity;

/// <summary>The permanent level boost, the described values and the link to an upgrade magic.</summary>
public abstract partial class PropEntity
{
    /// <summary>Share of a value that each permanent level adds.</summary>
    public const float LevelBoostPerLevel = 0.002f;

    /// <summary>The description at the prop's own star, its values as they stand.</summary>
    public string Desc => Describe(number, levelFactor: 1f, truncate: false, isPlus);

    /// <summary>The description at the prop's own star, each value × the permanent level bonus.</summary>
    public string Desc1 => Describe(number, 1f + (LevelBoostPerLevel * ShopLevel), truncate: true, isPlus);

    /// <summary>The description at star 1, its values as a template states them (the editor's view of the kind).</summary>
    public string FirstStarDesc => UpgradeDesc(upgraded: false);

    /// <summary>As <see cref="Desc1"/>, at <paramref name="bookStar"/> instead of the prop's own star.</summary>
    public string Desc2(int bookStar) => Describe(bookStar, 1f + (LevelBoostPerLevel * ShopLevel), truncate: true, isPlus);

    /// <summary>The description at star 1 without the permanent level bonus, plain or upgraded: a forge's before and after.</summary>
    public string UpgradeDesc(bool upgraded) => Describe(1, levelFactor: 1f, truncate: false, upgraded);

    /// <summary>The level bought in the point shop for this kind; 0 when the shop has no entry.</summary>
    protected int ShopLevel
    {
        get
        {
            var shop = SaveDataConstant.ValueShopData;
            var table = this is ActivePropEntity ? shop.activePropLevelDic : shop.passivePropLevelDic;
            return table.TryGetValue(rank, out var ofRank) ? ofRank.GetValueOrDefault(id) : 0;
        }
    }

    /// <summary>Raises every base value and every star value of this object's own list by 0.2 % per level.</summary>
    private void ApplyLevelBoost(int level)
    {
        if (level == 0)
        {
            return;
        }

        var factor = LevelBoostPerLevel * level;
        foreach (var value in valueList)
        {
            value.baseValue += value.baseValue * factor;
            if (value.starValueList is { } stars)
            {
                for (var i = 0; i < stars.Count; i++)
                {
                    stars[i] += stars[i] * factor;
                }
            }
        }
    }

    /// <summary>
    /// The upgrade magic of this kind: in a tower run the first owned prop magic titled <see cref="title"/> + "+";
    /// in a test scene with the prop-magic switch the first registered prop magic whose title contains the title.
    /// </summary>
    private MagicPropEntity? FindUpgradeMagic()
    {
        if (BattleModes.Current.UsesRunMagic)
        {
            var upgradeTitle = title + "+";
            foreach (var record in SaveDataConstant.TowerCurrentData.assetsEntity.magicPropList)
            {
                var magic = TowerUtils.GetMagicEntity(record);
                if (magic.type == MagicType.Prop && magic.title == upgradeTitle)
                {
                    return magic as MagicPropEntity;
                }
            }

            return null;
        }

        if (GameUtils.IsTestScene() && Battle is { testMode.isPropMagic: true })
        {
            foreach (var ofRank in LevelCommonStatic.magicPrefabDic.Values)
            {
                foreach (var magic in ofRank.Values)
                {
                    if (magic is MagicPropEntity upgrade && magic.title.Contains(title, StringComparison.Ordinal))
                    {
                        return upgrade;
                    }
                }
            }
        }

        return null;
    }

    private string Describe(int star, float levelFactor, bool truncate, bool plus)
    {
        var texts = new object[valueList.Count];
        for (var i = 0; i < valueList.Count; i++)
        {
            var entry = valueList[i];
            var value = entry.GetValue(star, plus) * levelFactor;
            if (truncate && entry.isInt)
            {
                value = MathF.Truncate(value);
            }

            texts[i] = "[color=#00FF00]" + GameUtils.GetValueStr(value, entry.isPercentage) + "[/color]";
        }

        return string.Format(System.Globalization.CultureInfo.InvariantCulture, FormatText(star), texts);
    }

    /// <summary>Stars 1 to 6 take texts 0 to 5, above 6 text 5, star 0 text 2, a negative star text 0.</summary>
    private string FormatText(int star)
    {
        if (descList.Count == 0)
        {
            return desc;
        }

        var index = star == 0 ? 2 : Math.Clamp(star, 1, 6) - 1;
        return descList[Math.Min(index, descList.Count - 1)];
    }
}
