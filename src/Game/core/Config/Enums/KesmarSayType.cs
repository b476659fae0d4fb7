namespace cfg.common;

/// <summary>Which said-line table a follow-up line is taken from; one value per table, in load order.</summary>
public enum KesmarSayType
{
    Normal = 0,
    Effect = 1,
    Select = 2,
    Option = 3,
    Fixed = 4,
}
