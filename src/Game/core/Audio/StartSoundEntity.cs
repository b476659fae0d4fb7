using Engine;
using Engine.Templates;

namespace Audio.Manager;

/// <summary>Plays its sound once when its object starts: a template that sounds by being placed.</summary>
public sealed class StartSoundEntity : Component
{
    [AssetPath(AssetKind.Sound)]
    public string? sound;

    protected override void Start() => AudioManager.Instance?.PlayOneShot(sound);
}
