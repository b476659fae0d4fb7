using Engine;
using Engine.Physics;

namespace Game.Constant;

/// <summary>
/// The game's physics layers and which of them touch. Names are process-wide (templates name layers); the collision
/// matrix belongs to each runtime's physics world. Layer 0 ("Default") holds the terrain and other scenery.
/// </summary>
public static class GameLayers
{
    /// <summary>A bird on the slingshot and in flight.</summary>
    public const int Bird = 8;

    /// <summary>A bird waiting in the queue: it stands on the scenery and touches nothing else.</summary>
    public const int IdleBird = 9;

    public const int Building = 10;
    public const int Pig = 11;
    public const int Kesmar = 12;
    public const int Bullet = 13;

    /// <summary>Names the layers (idempotent) and sets the collision matrix of <paramref name="physics"/>.</summary>
    public static void Install(PhysicsWorld physics)
    {
        Layers.Define(Bird, "Bird");
        Layers.Define(IdleBird, "IdleBird");
        Layers.Define(Building, "Building");
        Layers.Define(Pig, "Pig");
        Layers.Define(Kesmar, "Kesmar");
        Layers.Define(Bullet, "Bullet");
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            physics.SetLayerCollision(IdleBird, layer, layer == Layers.Default);
        }

        // Birds of one shot (clones of a splitting bird) fly through each other.
        physics.SetLayerCollision(Bird, Bird, false);
    }
}
