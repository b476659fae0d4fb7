using Engine;
using Game.Entity;
using Magic.Enum;
using Tower.Entity;
using Tower.Util;

namespace Magic.Entity;

/// <summary>
/// A magic template's component: a relic of a tower run. One object per rank and id, held by the content template
/// registry and never copied; what belongs to one run (its layer, its accumulator, whether it is upgraded) lives in
/// the run's magic record, found by rank and id each time it is asked for.
/// </summary>
/// <remarks>todo: the hooks land with the magic; until then only the identity and the values the birds read exist.</remarks>
public abstract class MagicEntity : Component
{
    public int id;

    /// <summary>1 to 5.</summary>
    public int rank;

    public string title = "";

    public MagicType type;

    /// <summary>The magic's numbers, read by position at star 1.</summary>
    public List<ValueEntity> valueList = [];

    /// <summary>The numbers once the run has upgraded the magic; used only when it has as many entries as <see cref="valueList"/>.</summary>
    public List<ValueEntity> plusValueList = [];

    /// <summary>Upgraded magic multiplies a value without its own upgraded entry by this.</summary>
    public const float PlusFactor = 1.5f;

    /// <summary>
    /// Value <paramref name="index"/> at star 1: the upgraded entry when the run's record is upgraded and the
    /// upgraded list is complete, else the entry × 1.5 when upgraded, else the entry. An index beyond the list throws.
    /// </summary>
    public float GetValue(int index)
    {
        var value = valueList[index].GetValue(1);
        if (Record is not { isPlus: true })
        {
            return value;
        }

        return plusValueList.Count == valueList.Count ? plusValueList[index].GetValue(1) : value * PlusFactor;
    }

    /// <summary>The run's record of this magic is upgraded.</summary>
    public bool IsPlus => Record is { isPlus: true };

    /// <summary><see cref="GetValue"/> cut toward zero.</summary>
    public int GetValueInt(int index) => (int)GetValue(index);

    /// <summary>The layer of the run's record; 0 when the run does not own this magic.</summary>
    public int GetLayer() => Record?.layer ?? 0;

    /// <summary>The record's layer moves by <paramref name="value"/>, never below 0; nothing when the run does not own this magic.</summary>
    public void ChangeLayer(int value)
    {
        if (Record is { } record)
        {
            record.layer = Math.Max(0, record.layer + value);
        }
    }

    /// <summary>The run-wide accumulator of the record; 0 when the run does not own this magic.</summary>
    public float GetTempValue() => Record?.tempValue ?? 0f;

    /// <summary>Adds to the run-wide accumulator; nothing when the run does not own this magic.</summary>
    public void ChangeTempValue(float value)
    {
        if (Record is { } record)
        {
            record.tempValue += value;
        }
    }

    private TowerAssetsEntity.MagicEntity? Record => TowerUtils.GetMagic(rank, id);
}
