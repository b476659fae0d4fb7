namespace Engine.Audio;

/// <summary>
/// The sound model of a runtime (runtime.Audio): a music source, a voice source, a UI source and 32 effect channels,
/// mixed by the <see cref="AudioMixer"/> and heard through the <see cref="Device"/> when the host has one. Without a
/// device (headless) the same model runs silently, so which channel plays what and at which volume is testable.
/// </summary>
/// <remarks>
/// Channels: 0 music, 1 voice, 2 UI, then the effect channels 3 to 34. Play positions advance at the start of each frame
/// by the frame's real time, so sounds go on while the game is paused.
/// </remarks>
public sealed class AudioSystem
{
    /// <summary>How many effect channels there are.</summary>
    public const int EffectChannelCount = 32;

    private const int FirstEffectChannel = 3;

    private readonly AudioSource[] _effects = new AudioSource[EffectChannelCount];
    private readonly AudioSource[] _all;
    private IAudioDevice? _device;
    private long _starts;

    internal AudioSystem(EngineOptions options)
    {
        Clips = new SoundCatalog(Path.Combine(options.AssetsRoot, "Resources"));
        Mixer = new AudioMixer();
        Music = new AudioSource(this, 0, AudioGroup.Music) { Loop = true };
        Voice = new AudioSource(this, 1, AudioGroup.Voice);
        Ui = new AudioSource(this, 2, AudioGroup.Ui);
        for (var i = 0; i < EffectChannelCount; i++)
        {
            _effects[i] = new AudioSource(this, FirstEffectChannel + i, AudioGroup.Effect);
        }

        _all = [Music, Voice, Ui, .. _effects];
        Mixer.Changed += PushAllMixes;
    }

    /// <summary>Clips by resource path: files under Resources, else synthesised.</summary>
    public SoundCatalog Clips { get; }

    public AudioMixer Mixer { get; }

    /// <summary>The background music; loops by default.</summary>
    public AudioSource Music { get; }

    /// <summary>Spoken lines; paused and resumed with the game's pause.</summary>
    public AudioSource Voice { get; }

    /// <summary>The UI toolkit's own sounds (button clicks).</summary>
    public AudioSource Ui { get; }

    /// <summary>The effect channels, index 0 to 31.</summary>
    public IReadOnlyList<AudioSource> Effects => _effects;

    /// <summary>The sound output; the desktop host sets it at start. Setting one starts on it whatever already plays.</summary>
    public IAudioDevice? Device
    {
        get => _device;
        set
        {
            _device = value;
            if (value is not null)
            {
                foreach (var source in _all)
                {
                    source.Resync(value);
                }
            }
        }
    }

    /// <summary>
    /// Plays a clip on an effect channel and returns the channel's index (0 to 31), or −1 when no clip or no channel.
    /// The channel is the first that is not playing; when all are, a one-shot takes the non-looping channel that started
    /// earliest (its sound is cut) and a looping request gets none.
    /// </summary>
    public int PlayEffect(AudioClip? clip, float volume = 1f, float pitch = 1f, float pan = 0f, bool loop = false)
    {
        if (clip is null)
        {
            return -1;
        }

        var index = loop ? FreeEffectChannel() : ChooseEffectChannel();
        if (index < 0)
        {
            return -1;
        }

        var source = _effects[index];
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Pan = pan;
        source.Loop = loop;
        source.Play();
        return index;
    }

    /// <summary>The first effect channel that is not playing, or −1.</summary>
    public int FreeEffectChannel()
    {
        for (var i = 0; i < EffectChannelCount; i++)
        {
            if (!_effects[i].IsPlaying)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The first free effect channel, else the playing non-looping one that started earliest, else −1.</summary>
    public int ChooseEffectChannel()
    {
        var free = FreeEffectChannel();
        if (free >= 0)
        {
            return free;
        }

        var oldest = -1;
        for (var i = 0; i < EffectChannelCount; i++)
        {
            if (!_effects[i].Loop && (oldest < 0 || _effects[i].StartSequence < _effects[oldest].StartSequence))
            {
                oldest = i;
            }
        }

        return oldest;
    }

    /// <summary>Stops every effect channel.</summary>
    public void StopAllEffects()
    {
        foreach (var effect in _effects)
        {
            effect.Stop();
        }
    }

    /// <summary>Step 1 of the frame: the sounds made ahead by now become clips, and every source moves on by the frame's real seconds.</summary>
    internal void Advance(float realDelta)
    {
        Clips.KeepMadeAhead();
        foreach (var source in _all)
        {
            source.Advance(realDelta);
        }
    }

    internal long NextStartSequence() => ++_starts;

    private void PushAllMixes()
    {
        foreach (var source in _all)
        {
            source.PushMix();
        }
    }
}
