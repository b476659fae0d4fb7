namespace Bullet.Enum;

/// <summary>Where a moving bullet part goes: along or against the object's facing (its local x axis), or along a world axis.</summary>
public enum MoveDirection
{
    Front = 0,
    Back = 1,
    Left = 2,
    Right = 3,
    Up = 4,
    Down = 5,
}
