namespace Game.Entity;

/// <summary>
/// A named number of a template that carries one value per rarity star (skills, props, magic, heroes and tower
/// rewards read their numbers through it). Authored on templates and data; read-only in play.
/// </summary>
public class ValueEntity
{
    /// <summary>The value's key, by which templates and texts refer to it.</summary>
    public string? field;

    /// <summary>The value's display name.</summary>
    public string? title;

    /// <summary>The value when no star list is given.</summary>
    public float baseValue;

    /// <summary>One value per star, star 1 first; null or empty means <see cref="baseValue"/> for every star.</summary>
    public List<float>? starValueList;

    /// <summary>The value is a ratio shown as a percentage.</summary>
    public bool isPercentage;

    /// <summary>The value is whole: results are truncated toward zero.</summary>
    public bool isInt;

    public ValueEntity()
    {
    }

    public ValueEntity(string field, string title, float baseValue, List<float>? starValueList, bool isPercentage)
    {
        this.field = field;
        this.title = title;
        this.baseValue = baseValue;
        this.starValueList = starValueList;
        this.isPercentage = isPercentage;
    }

    /// <summary>
    /// The entry of a 1-based <paramref name="star"/> (the base value when the list is empty), × 1.5 when
    /// <paramref name="isPlus"/>, then truncated toward zero when <see cref="isInt"/>. A star outside the list
    /// throws <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public float GetValue(int star, bool isPlus = false)
    {
        var value = starValueList is { Count: > 0 } ? starValueList[star - 1] : baseValue;
        if (isPlus)
        {
            value *= 1.5f;
        }

        return isInt ? MathF.Truncate(value) : value;
    }

    /// <summary>A member-wise copy; the star list is shared with this record.</summary>
    public ValueEntity Clone() => (ValueEntity)MemberwiseClone();
}
