using Engine.Audio;
using Raylib_cs;

namespace Engine.Raylib.Audio;

/// <summary>
/// The sound device behind the audio model: each numbered channel plays an alias of its clip's sound, so the 32 effect
/// channels share one copy of each clip's samples. raylib sounds do not loop or seek by themselves: a looping channel
/// is restarted by <see cref="Update"/> when it ends, and a start part-way plays a cut copy. Create it only after the
/// device opened; dispose it before the device closes. Main thread only.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, ClipSound> _clips = new();
    private readonly Dictionary<int, ChannelState> _channels = new();

    public void Start(int channel, AudioClip clip, bool loop, float fromSeconds)
    {
        Stop(channel);
        if (!_clips.TryGetValue(clip, out var sound))
        {
            sound = ClipSound.Load(clip);
            _clips[clip] = sound;
        }

        if (!sound.IsValid)
        {
            return;
        }

        var state = Channel(channel);
        state.Clip = sound;
        state.Loop = loop;
        state.Paused = false;
        if (fromSeconds > 0f && sound.From(fromSeconds) is { } partWay)
        {
            state.Play(partWay, ownsSound: true);
        }
        else if (fromSeconds <= 0f)
        {
            state.Play(Rl.LoadSoundAlias(sound.Sound), ownsSound: false);
        }
    }

    public void Stop(int channel)
    {
        if (_channels.TryGetValue(channel, out var state))
        {
            state.Release();
        }
    }

    public void Pause(int channel)
    {
        if (_channels.TryGetValue(channel, out var state) && state.Sound is { } sound)
        {
            state.Paused = true;
            Rl.PauseSound(sound);
        }
    }

    public void Resume(int channel)
    {
        if (_channels.TryGetValue(channel, out var state) && state.Sound is { } sound)
        {
            state.Paused = false;
            Rl.ResumeSound(sound);
        }
    }

    public void SetMix(int channel, float gain, float pitch, float pan)
    {
        var state = Channel(channel);
        (state.Gain, state.Pitch, state.Pan) = (gain, pitch, pan);
        state.ApplyMix();
    }

    /// <summary>Once per frame: restarts looping channels whose sound came to its end.</summary>
    public void Update()
    {
        foreach (var state in _channels.Values)
        {
            if (state is { Loop: true, Paused: false, Sound: { } sound, Clip: { } clip } && !Rl.IsSoundPlaying(sound))
            {
                // A cut copy played the first lap; later laps play the whole clip.
                state.Play(state.OwnsSound ? Rl.LoadSoundAlias(clip.Sound) : sound, ownsSound: false);
            }
        }
    }

    public void Dispose()
    {
        foreach (var state in _channels.Values)
        {
            state.Release();
        }

        foreach (var clip in _clips.Values)
        {
            clip.Dispose();
        }

        _channels.Clear();
        _clips.Clear();
    }

    /// <summary>raylib's pan is the left channel's share (1 all left, 0.5 centre); the model's runs from −1 left to 1 right.</summary>
    internal static float ToRaylibPan(float pan) => (1f - Math.Clamp(pan, -1f, 1f)) * 0.5f;

    private ChannelState Channel(int channel)
    {
        if (!_channels.TryGetValue(channel, out var state))
        {
            state = new ChannelState();
            _channels[channel] = state;
        }

        return state;
    }

    /// <summary>What one channel plays and its mix, kept so a restarted or new sound gets the same mix.</summary>
    private sealed class ChannelState
    {
        public ClipSound? Clip { get; set; }

        public Sound? Sound { get; private set; }

        /// <summary>The sound is a cut copy this channel must unload, not an alias.</summary>
        public bool OwnsSound { get; private set; }

        public bool Loop { get; set; }

        public bool Paused { get; set; }

        public float Gain { get; set; } = 1f;

        public float Pitch { get; set; } = 1f;

        public float Pan { get; set; }

        public void Play(Sound sound, bool ownsSound)
        {
            if (Sound is { } previous && previous.Stream.Buffer != sound.Stream.Buffer)
            {
                Unload(previous);
            }

            (Sound, OwnsSound) = (sound, ownsSound);
            ApplyMix();
            Rl.PlaySound(sound);
        }

        public void ApplyMix()
        {
            if (Sound is { } sound)
            {
                Rl.SetSoundVolume(sound, Gain);
                Rl.SetSoundPitch(sound, Pitch);
                Rl.SetSoundPan(sound, ToRaylibPan(Pan));
            }
        }

        public void Release()
        {
            if (Sound is { } sound)
            {
                Rl.StopSound(sound);
                Unload(sound);
            }

            (Sound, Clip, OwnsSound, Paused) = (null, null, false, false);
        }

        private void Unload(Sound sound)
        {
            if (OwnsSound)
            {
                Rl.UnloadSound(sound);
            }
            else
            {
                Rl.UnloadSoundAlias(sound);
            }
        }
    }
}
