using Level.Manager;

namespace Level.Field;

/// <summary>
/// A part of the world that acts for a battle: a body, a prop, the slingshot. Whoever places it in a battle gives it
/// that battle (<see cref="LevelAssetManager.Enlist"/>); a part made by another part is enlisted in its maker's
/// battle. Outside a battle (handbooks, shop pictures, samples) <see cref="Battle"/> stays none and the part does
/// nothing battle-related.
/// </summary>
public interface IBattleMember
{
    /// <summary>The battle the part takes part in; none outside a battle.</summary>
    LevelAssetManager? Battle { get; set; }
}
