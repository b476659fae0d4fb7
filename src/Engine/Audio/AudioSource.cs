using Engine.Mathematics;

namespace Engine.Audio;

/// <summary>
/// One channel of the <see cref="AudioSystem"/>: a clip with volume, pitch, pan and loop, and a play position advanced
/// on real time, so a clip that does not loop stops being <see cref="IsPlaying"/> once its length (divided by the pitch)
/// has passed. Every change is passed on to the device, when there is one.
/// </summary>
public sealed class AudioSource
{
    private readonly AudioSystem _system;
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _pan;

    internal AudioSource(AudioSystem system, int channel, AudioGroup group)
    {
        _system = system;
        Channel = channel;
        Group = group;
    }

    /// <summary>The device channel number, fixed for the source's life.</summary>
    public int Channel { get; }

    public AudioGroup Group { get; }

    /// <summary>The clip to play; changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
            {
                Stop();
                _clip = value;
            }
        }
    }

    /// <summary>0 silent to 1 full (clamped).</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(Guard.Finite(value), 0f, 1f);
            PushMix();
        }
    }

    /// <summary>Playback rate: 1 normal, 2 an octave up and twice as fast; 0 holds the position.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Guard.Finite(value);
            PushMix();
        }
    }

    /// <summary>−1 left to 1 right (clamped).</summary>
    public float Pan
    {
        get => _pan;
        set
        {
            _pan = Math.Clamp(Guard.Finite(value), -1f, 1f);
            PushMix();
        }
    }

    /// <summary>Starts again at the end instead of stopping; read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Playing and not paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Stopped by <see cref="Pause"/> and waiting for <see cref="UnPause"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Position in the clip, in seconds from its start.</summary>
    public float Time { get; private set; }

    /// <summary>When playing last started, as a count of starts across the system (higher is later).</summary>
    internal long StartSequence { get; private set; }

    /// <summary>Plays the clip from its start; without a clip nothing happens.</summary>
    public void Play()
    {
        if (_clip is null)
        {
            return;
        }

        Time = 0f;
        IsPlaying = true;
        IsPaused = false;
        StartSequence = _system.NextStartSequence();
        _system.Device?.Start(Channel, _clip, Loop, 0f);
        PushMix();
    }

    public void Stop()
    {
        if (!IsPlaying && !IsPaused)
        {
            return;
        }

        IsPlaying = false;
        IsPaused = false;
        Time = 0f;
        _system.Device?.Stop(Channel);
    }

    /// <summary>Holds the position until <see cref="UnPause"/>; does nothing when not playing.</summary>
    public void Pause()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        IsPaused = true;
        _system.Device?.Pause(Channel);
    }

    public void UnPause()
    {
        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        IsPlaying = true;
        _system.Device?.Resume(Channel);
    }

    /// <summary>Moves the position on by <paramref name="realDelta"/> real seconds × the pitch; the end stops or wraps.</summary>
    internal void Advance(float realDelta)
    {
        if (!IsPlaying || _clip is null)
        {
            return;
        }

        Time += realDelta * MathF.Abs(_pitch);
        if (Time < _clip.Length)
        {
            return;
        }

        if (Loop)
        {
            Time %= _clip.Length;
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Starts a playing source on a device that has just been attached, where the model says it is.</summary>
    internal void Resync(IAudioDevice device)
    {
        if (_clip is null || (!IsPlaying && !IsPaused))
        {
            return;
        }

        device.Start(Channel, _clip, Loop, Time);
        if (IsPaused)
        {
            device.Pause(Channel);
        }

        PushMix();
    }

    internal void PushMix()
    {
        if (IsPlaying || IsPaused)
        {
            _system.Device?.SetMix(Channel, _volume * _system.Mixer.Gain(Group), _pitch, _pan);
        }
    }
}
