using Engine.Templates;

namespace Game.Entity;

/// <summary>
/// An effect that bodies, bullets and skills carry on their templates: a visual to spawn and sounds to play.
/// Read-only in play; the template owns it.
/// </summary>
/// <remarks>todo: the effect pools and the quality modes land with the effects; until then only what the bodies read exists.</remarks>
public class EffectEntity
{
    /// <summary>The visual to spawn; none plays the sound only.</summary>
    public Template? effectPrefab;

    /// <summary>Still shown in the reduced quality mode.</summary>
    public bool isLowQuality = true;

    /// <summary>One clip is chosen at random per spawn.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string>? soundList;

    public bool isDistancePlay = true;

    public bool isSoundRandomPitch;

    /// <summary>The pitch varies by a random amount in [−range, +range].</summary>
    public float randomPitchRange = 0.2f;
}
