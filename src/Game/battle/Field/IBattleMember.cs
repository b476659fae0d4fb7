using Level.Manager;

namespace Level.Field;

/// <summary>
/// What acts for a battle: a body, a prop, the slingshot, and from outside the field the battle's screens and the
/// camera. Whoever places a part of the world in a battle gives it that battle (<see cref="LevelAssetManager.Enlist"/>);
/// a part made by another part is enlisted in its maker's battle; the screens and the camera are handed it when the
/// battle starts. Outside a battle (handbooks, shop pictures, samples) <see cref="Battle"/> stays none and nothing
/// battle-related happens.
/// </summary>
public interface IBattleMember
{
    /// <summary>The battle taken part in; none outside a battle.</summary>
    LevelAssetManager? Battle { get; set; }
}
