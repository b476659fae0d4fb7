namespace Level.Enum;

/// <summary>The answer of the battle's result check.</summary>
public enum WinAndLoseEnum
{
    /// <summary>The battle goes on.</summary>
    None = 0,
    Win = 1,
    Lose = 2,
}
