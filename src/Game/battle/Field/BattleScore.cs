namespace Level.Field;

/// <summary>The battle's score: whole points, never below 0, changed by adding points weighed by the battle's score rate.</summary>
public sealed class BattleScore
{
    /// <summary>The points so far.</summary>
    public int Total { get; set; }

    /// <summary>Adds <paramref name="value"/> × <paramref name="rate"/> (cut to whole points); returns the points added.</summary>
    public int Add(int value, float rate)
    {
        var added = (int)(rate * value);
        Total = Math.Max(0, Total + added);
        return added;
    }
}
