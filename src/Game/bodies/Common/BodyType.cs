namespace BirdCommon.Enum;

/// <summary>The kind of a battle body; selects the damage-rate factor toward it and from it.</summary>
public enum BodyType
{
    Bird = 0,
    Pig = 1,
    Building = 2,

    /// <summary>The rival character's body: neither gives nor takes rate bonuses.</summary>
    Kesmar = 3,
}
