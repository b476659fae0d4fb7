using Engine.Templates;

namespace Engine.Rendering;

/// <summary>
/// One named state of an <see cref="Animator"/> and its clip: a length in seconds (at speed 1), whether it loops,
/// and optionally the sprite frames it shows, each for an equal share of the length. A state without frames only keeps time.
/// </summary>
public sealed class AnimatorState
{
    public string Name { get; set; } = string.Empty;

    /// <summary>Clip length in seconds at speed 1; 0 ends at once.</summary>
    public float Length { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Sprite resource paths shown in order on the object's <see cref="SpriteRenderer"/>.</summary>
    [AssetPath(AssetKind.Sprite)]
    public List<string> Frames { get; set; } = new();
}
