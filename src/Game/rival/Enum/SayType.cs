namespace Kesmar.Enum;

/// <summary>The table a line of the rival came from; <see cref="Custom"/> lines are made at run time from a text. Numbered as the tables' own kinds.</summary>
public enum SayType
{
    Normal,
    Effect,
    Select,
    Option,
    Fixed,
    Custom,
}
