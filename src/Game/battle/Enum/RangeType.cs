namespace Level.Enum;

/// <summary>The range rings of a battle.</summary>
public enum RangeType
{
    Skill = 0,
    ActiveProp = 1,
}
