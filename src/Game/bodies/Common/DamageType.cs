namespace Game.Enum;

/// <summary>How a health change was dealt; handed to the body's health filter. Every caller passes <see cref="Default"/>.</summary>
public enum DamageType
{
    Default = 0,
    Melee = 1,
    Ranged = 2,
}
