using Engine;
using Engine.Randomness;
using Save.Constant;

namespace Audio.Manager;

/// <summary>Plays the game's sound effects on the engine's effect channels. One per scene, reachable through <see cref="Instance"/>.</summary>
/// <remarks>todo: the channel rules, the repeat guard, the music and the mixer volumes land with the audio.</remarks>
public class AudioManager : Component
{
    public static AudioManager? Instance { get; private set; }

    /// <summary>Plays one clip drawn at random from <paramref name="clips"/>; −1 for none or an empty list.</summary>
    /// <param name="volume">−1 takes the saved effect volume.</param>
    public int PlayOneShot(IReadOnlyList<string>? clips, bool isRandomPitch = false, float randomPitchRange = 0.2f, float volume = -1f, float pan = 0f, float pitch = 1f) =>
        clips is { Count: > 0 } ? PlayOneShot(clips[Rng.Range(0, clips.Count)], isRandomPitch, randomPitchRange, volume, pan, pitch) : -1;

    /// <summary>Plays the clip at the resource path on an effect channel; the channel's index, or −1 when nothing plays.</summary>
    public int PlayOneShot(string? clip, bool isRandomPitch = false, float randomPitchRange = 0.2f, float volume = -1f, float pan = 0f, float pitch = 1f)
    {
        var audio = EngineRuntime.Current.Audio;
        if (clip is null || audio.Clips.Load(clip) is not { } loaded)
        {
            return -1;
        }

        if (isRandomPitch && randomPitchRange != 0f)
        {
            pitch += Rng.Range(-randomPitchRange, randomPitchRange);
        }

        return audio.PlayEffect(loaded, volume < 0f ? SaveDataConstant.GameMenuData.effectVolume : volume, pitch, pan);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
