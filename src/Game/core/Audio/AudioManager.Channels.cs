using Engine;
using Engine.Audio;
using Engine.Randomness;
using Save.Constant;

namespace Audio.Manager;

/// <summary>The effect channels: a free one, else the oldest one-shot; the same clip never twice within 0.03 s.</summary>
public sealed partial class AudioManager
{
    public const int AUDIO_CHANNEL_NUM = AudioSystem.EffectChannelCount;

    /// <summary>Seconds of game time within which the same clip does not start again.</summary>
    public const float RepeatGuardTime = 0.03f;

    /// <summary>The effect channels, index 0 to 31.</summary>
    private CHANNEL[] m_channels = [];

    /// <summary>
    /// Plays one clip drawn uniformly from <paramref name="clips"/>; −1 for none or an empty list, else as
    /// <see cref="PlayOneShot(string?, bool, float, float, float, float)"/>.
    /// </summary>
    public int PlayOneShot(IReadOnlyList<string>? clips, bool isRandomPitch = false, float randomPitchRange = 0.2f, float volume = -1f, float pan = 0f, float pitch = 1f) =>
        clips is { Count: > 0 } ? PlayOneShot(clips[Rng.Range(0, clips.Count)], isRandomPitch, randomPitchRange, volume, pan, pitch) : -1;

    /// <summary>
    /// Plays the clip at the sound path on an effect channel and returns the channel's index, or −1 when nothing plays:
    /// no clip, the same clip started on a playing channel within the last 0.03 s of game time, or every channel
    /// playing a loop. A free channel is taken first, else the playing one-shot that started earliest (its sound is cut).
    /// </summary>
    /// <param name="volume">0 to 1; −1 takes the saved effect volume.</param>
    /// <param name="pitch">Playback rate; with <paramref name="isRandomPitch"/> a random amount in ±<paramref name="randomPitchRange"/> is added.</param>
    public int PlayOneShot(string? clip, bool isRandomPitch = false, float randomPitchRange = 0.2f, float volume = -1f, float pan = 0f, float pitch = 1f)
    {
        if (clip is null || Audio.Clips.Load(clip) is not { } loaded)
        {
            return -1;
        }

        if (volume == -1f)
        {
            volume = SaveDataConstant.GameMenuData.effectVolume;
        }

        if (isRandomPitch && randomPitchRange != 0f)
        {
            pitch += Rng.Range(-randomPitchRange, randomPitchRange);
        }

        var now = (float)EngineRuntime.Current.Clock.Time;
        if (StartedLately(loaded, now))
        {
            return -1;
        }

        // The first free channel, else the one-shot that started earliest, else none (every channel loops).
        var index = Audio.PlayEffect(loaded, volume, pitch, pan);
        if (index >= 0)
        {
            m_channels[index].keyOnTime = now;
        }

        return index;
    }

    /// <summary>The runtime's 32 effect channels, each sent to the effect group, none started yet.</summary>
    private void CreateChannels()
    {
        m_channels = new CHANNEL[AUDIO_CHANNEL_NUM];
        for (var i = 0; i < AUDIO_CHANNEL_NUM; i++)
        {
            m_channels[i] = new CHANNEL(Audio.Effects[i]);
        }
    }

    /// <summary>One effect channel and the game time at which it last started a sound.</summary>
    /// <summary>A channel plays the clip and started it within the repeat guard; a loop, not a predicate, so a play makes no garbage.</summary>
    private bool StartedLately(AudioClip clip, float now)
    {
        foreach (var c in m_channels)
        {
            if (c.channel.IsPlaying && c.channel.Clip == clip && c.keyOnTime >= now - RepeatGuardTime)
            {
                return true;
            }
        }

        return false;
    }

    public sealed class CHANNEL(AudioSource channel)
    {
        public readonly AudioSource channel = channel;

        /// <summary>Game seconds of the channel's last start; 0 until it starts one.</summary>
        public float keyOnTime;
    }
}
