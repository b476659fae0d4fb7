using System.Collections.Frozen;
using System.Globalization;
using BirdCommon.Entity;
using Game.Util;
using Utils;

namespace Tower.Entity.Room;

/// <summary>
/// The bird attributes a training names by key: read for the slot's old value, raised when the room closes, and
/// shown before and after. Keys "skillValue" + n name the bird's skill value n, which a training shows but does not
/// change.
/// </summary>
public sealed partial class TrainRoomEntity
{
    public const string SkillValueKey = "skillValue";
    public const string SkillRangeKey = "skillRange";

    /// <summary>The slot title of a skill value the bird lacks.</summary>
    public const string NoSkillValue = "无";

    /// <summary>The eight damage factors a training reaches, by the name that follows "to" or "extraTo".</summary>
    private static readonly FrozenDictionary<string, (Func<DamageRate, float> Get, Action<DamageRate, float> Set)> Factors = new Dictionary<string, (Func<DamageRate, float> Get, Action<DamageRate, float> Set)>(StringComparer.Ordinal)
    {
        ["Wooden"] = (static rate => rate.toWooden, static (rate, value) => rate.toWooden = value),
        ["Stone"] = (static rate => rate.toStone, static (rate, value) => rate.toStone = value),
        ["Glass"] = (static rate => rate.toGlass, static (rate, value) => rate.toGlass = value),
        ["Metal"] = (static rate => rate.toMetal, static (rate, value) => rate.toMetal = value),
        ["Flight"] = (static rate => rate.toFlight, static (rate, value) => rate.toFlight = value),
        ["Building"] = (static rate => rate.toBuilding, static (rate, value) => rate.toBuilding = value),
        ["Pig"] = (static rate => rate.toPig, static (rate, value) => rate.toPig = value),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// The attribute of the key: maximum health, speed, a damage factor ("to…"), an extra factor's bonus over 1
    /// ("extraTo…"), skill uses, skill range or skill value n. Any other key fails with "没有找到key：" and the key.
    /// </summary>
    public static float GetValue(TowerAssetsEntity.BirdEntity record, string key)
    {
        var attr = record.attr;
        return key switch
        {
            "health" => attr.maxHealth,
            "speed" => attr.speed,
            "skillCount" => attr.skillAttr?.count ?? 0f,
            SkillRangeKey => attr.skillAttr?.range ?? 0f,
            _ when SkillValueIndex(key) is { } n => GetBirdSkillValue(record, n),
            _ when FactorOf(key) is var (isExtra, factor) => isExtra ? factor.Get(attr.extraDamageRate) - 1f : factor.Get(attr.damageRate),
            _ => throw UnknownKey(key),
        };
    }

    /// <summary>Raises the attribute of the key by <paramref name="amount"/>; the range grows by that share of itself; a skill value stays.</summary>
    public static void AddValue(TowerAssetsEntity.BirdEntity record, string key, float amount)
    {
        var attr = record.attr;
        switch (key)
        {
            case "health":
                attr.maxHealth += amount;
                break;
            case "speed":
                attr.speed += amount;
                break;
            case "skillCount" when attr.skillAttr is { } skill:
                skill.count += amount;
                break;
            case SkillRangeKey when attr.skillAttr is { } skill:
                skill.range += skill.range * amount;
                break;
            case "skillCount" or SkillRangeKey:
                break;
            case var _ when SkillValueIndex(key) is { } n:
                AddBirdSkillValue(record, n, amount);
                break;
            case var _ when FactorOf(key) is var (isExtra, factor):
                var rate = isExtra ? attr.extraDamageRate : attr.damageRate;
                factor.Set(rate, factor.Get(rate) + amount);
                break;
            default:
                throw UnknownKey(key);
        }
    }

    /// <summary>Whether the key has a row in the train table and names an attribute.</summary>
    public static bool IsTrainable(string key) =>
        LubanUtils.Tables.TrainItem.GetOrDefault(key) is not null
        && (key is "health" or "speed" or "skillCount" or SkillRangeKey || SkillValueIndex(key) is not null || FactorOf(key) is not null);

    /// <summary>Skill value <paramref name="n"/> of the bird at star 1 without the plus factor (the last one past the list's end); 0 without values.</summary>
    public static float GetBirdSkillValue(TowerAssetsEntity.BirdEntity record, int n) =>
        SkillValueEntry(record, n)?.GetValue(1) ?? 0f;

    public static bool GetBirdSkillValuePercentage(TowerAssetsEntity.BirdEntity record, int n) =>
        SkillValueEntry(record, n)?.isPercentage ?? false;

    public static string GetBirdSkillValueTitle(TowerAssetsEntity.BirdEntity record, int n) =>
        SkillValueEntry(record, n)?.title ?? NoSkillValue;

    /// <summary>What a training adds to a skill value: nothing, so the slot shows the value unchanged.</summary>
    public static float GetAddBirdSkillValue(TowerAssetsEntity.BirdEntity record, int n, float amount) => 0f;

    /// <summary>A training leaves skill values as they are.</summary>
    public static void AddBirdSkillValue(TowerAssetsEntity.BirdEntity record, int n, float amount)
    {
    }

    /// <summary>The bird's value of the row's attribute as the slot shows it: a skill value in its own form, any other in the row's.</summary>
    public static string GetOldValueStr(TowerAssetsEntity.BirdEntity record, cfg.TrainItemEntity row) =>
        Shown(GetValue(record, row.Key), SkillValueIndex(row.Key) is { } n ? GetBirdSkillValuePercentage(record, n) : row.IsPercentage);

    /// <summary>The value after this room's training of one slot: a skill value unchanged, the range grown by its share, any other raised.</summary>
    public string GetNewValueStr(TowerAssetsEntity.BirdEntity record, cfg.TrainItemEntity row)
    {
        var old = GetValue(record, row.Key);
        var amount = GetTrainAddValue(row.Key);
        if (SkillValueIndex(row.Key) is { } n)
        {
            return Shown(old + GetAddBirdSkillValue(record, n, amount), GetBirdSkillValuePercentage(record, n));
        }

        return Shown(row.Key == SkillRangeKey ? old + (old * amount) : old + amount, row.IsPercentage);
    }

    /// <summary>What one slot of the row adds, as the slot announces it: the range's growth as a share of itself, nothing for a skill value.</summary>
    public string GetAddValueStr(cfg.TrainItemEntity row) => SkillValueIndex(row.Key) is not null
        ? ""
        : "+" + Shown(GetTrainAddValue(row.Key), row.IsPercentage || row.Key == SkillRangeKey);

    /// <summary>The n of a key "skillValue" + n (n from 1), or none.</summary>
    public static int? SkillValueIndex(string key) =>
        key.StartsWith(SkillValueKey, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(SkillValueKey.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1
            ? n
            : null;

    /// <summary>The value as the screens show it, through decimal so that a float's representation error (0.2f) adds no digits.</summary>
    private static string Shown(float value, bool isPercentage) => GameUtils.GetValueStr(float.IsFinite(value) ? (double)(decimal)value : value, isPercentage);

    private static Game.Entity.ValueEntity? SkillValueEntry(TowerAssetsEntity.BirdEntity record, int n) =>
        record.attr.skillAttr?.valueList is { Count: > 0 } values ? values[Math.Min(n, values.Count) - 1] : null;

    private static (bool IsExtra, (Func<DamageRate, float> Get, Action<DamageRate, float> Set) Factor)? FactorOf(string key)
    {
        var (isExtra, name) = key.StartsWith("extraTo", StringComparison.Ordinal) ? (true, key["extraTo".Length..])
            : key.StartsWith("to", StringComparison.Ordinal) ? (false, key["to".Length..])
            : (false, "");
        return Factors.TryGetValue(name, out var factor) ? (isExtra, factor) : null;
    }

    private static KeyNotFoundException UnknownKey(string key) => new("没有找到key：" + key);
}
