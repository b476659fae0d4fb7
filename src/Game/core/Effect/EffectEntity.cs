using Engine.Templates;

namespace Game.Entity;

/// <summary>
/// An effect that bodies, bullets, props and skills carry on their templates: a visual to spawn and sounds to play.
/// Spawned by <see cref="Util.GameUtils.CreateEffect"/>. Read-only in play; the template owns it.
/// </summary>
public class EffectEntity
{
    /// <summary>The visual to spawn; none plays the sound only.</summary>
    public Template? effectPrefab;

    /// <summary>Still shown in the reduced quality mode (lowMode1).</summary>
    public bool isLowQuality = true;

    /// <summary>One clip is chosen at random per spawn.</summary>
    [AssetPath(AssetKind.Sound)]
    public List<string>? soundList;

    /// <summary>Carried by the templates; nothing reads it.</summary>
    public bool isDistancePlay = true;

    /// <summary>Vary the pitch of the sound.</summary>
    public bool isSoundRandomPitch;

    /// <summary>The pitch varies by a random amount in [−range, +range].</summary>
    public float randomPitchRange = 0.2f;
}
