namespace Level.Enum;

/// <summary>The two range rings shown around a flying bird.</summary>
public enum RangeType
{
    Skill = 0,
    ActiveProp = 1,
}
