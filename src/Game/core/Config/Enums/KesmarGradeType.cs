namespace cfg.common;

/// <summary>Whether a line, action or buff of the rival character helps, hinders or is neutral.</summary>
public enum KesmarGradeType
{
    Neutral = 0,
    Good = 1,
    Bad = 2,
    All = 3,
}
