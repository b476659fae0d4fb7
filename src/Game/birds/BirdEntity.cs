using Engine;

namespace Bird.Entity;

/// <summary>The body of every bird.</summary>
/// <remarks>todo: the bird body lands with the birds; until then only what the point shop's record reads exists.</remarks>
public class BirdEntity : Component
{
    /// <summary>A rare bird is never offered by the supply draw nor sold in the shop.</summary>
    public bool isRareBird;
}
