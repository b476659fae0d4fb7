namespace Magic.Enum;

/// <summary>The class of a magic, told by the number of decimal digits of its id.</summary>
public enum MagicType
{
    Common = 0,
    Prop = 1,
    Bird = 2,
    All = 99,
}
