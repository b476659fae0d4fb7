namespace Kesmar.Enum;

/// <summary>How a line or action of the rival treats the player; <see cref="All"/> asks for any grade.</summary>
public enum GradeType
{
    Neutral,
    Good,
    Bad,
    All,
}
