namespace Engine.Audio;

/// <summary>
/// A mono sample buffer at <see cref="AudioClip.SynthSampleRate"/> that synthesisers build clips in: tones with a pitch
/// glide, filtered noise, each shaped by an <see cref="Envelope"/> and added to what is there. Times in seconds,
/// frequencies in hertz; every added sound fades out over its last few milliseconds. <see cref="ToSamples"/> ends the work.
/// </summary>
public sealed class SoundBuffer
{
    private const float EdgeFade = 0.004f;

    private readonly float[] _samples;

    public SoundBuffer(float seconds)
    {
        if (!(seconds > 0f) || !float.IsFinite(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A sound lasts a finite time above 0.");
        }

        _samples = new float[(int)MathF.Ceiling(seconds * AudioClip.SynthSampleRate)];
    }

    public float Seconds => _samples.Length / (float)AudioClip.SynthSampleRate;

    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="duration"/> seconds, its frequency gliding
    /// exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>, at <paramref name="amplitude"/> peak.
    /// </summary>
    public void AddTone(Waveform wave, float start, float duration, float fromHz, float toHz, float amplitude, Envelope envelope)
    {
        var (first, count) = Span(start, duration);
        var phase = 0.0;
        var ratio = Math.Max(toHz, 1e-3f) / Math.Max(fromHz, 1e-3f);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)AudioClip.SynthSampleRate;
            var hz = fromHz * MathF.Pow(ratio, t / duration);
            phase += hz / AudioClip.SynthSampleRate;
            _samples[first + i] += Oscillate(wave, (float)(phase - Math.Floor(phase))) * amplitude * envelope.At(t) * Release(i, count);
        }
    }

    /// <summary>
    /// Adds white noise band-limited between <paramref name="highPassHz"/> and <paramref name="lowPassHz"/> (one-pole
    /// filters; 0 leaves that side open), from <paramref name="start"/> for <paramref name="duration"/> seconds.
    /// The same seed gives the same noise.
    /// </summary>
    public void AddNoise(float start, float duration, float amplitude, Envelope envelope, float lowPassHz, float highPassHz, int seed)
    {
        var (first, count) = Span(start, duration);
        var low = OnePole(lowPassHz);
        var high = OnePole(highPassHz);
        var state = (uint)seed | 1u;
        float lowState = 0f, highState = 0f;
        for (var i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = ((state & 0xFFFFFF) / (float)0x7FFFFF) - 1f;
            lowState = lowPassHz > 0f ? lowState + (low * (white - lowState)) : white;
            highState += high * (lowState - highState);
            var band = highPassHz > 0f ? lowState - highState : lowState;
            _samples[first + i] += band * amplitude * envelope.At(i / (float)AudioClip.SynthSampleRate) * Release(i, count);
        }
    }

    /// <summary>Scales the whole buffer so its loudest sample is <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public void Normalize(float peak)
    {
        var max = 0f;
        foreach (var sample in _samples)
        {
            max = MathF.Max(max, MathF.Abs(sample));
        }

        if (max <= 0f)
        {
            return;
        }

        var gain = peak / max;
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain;
        }
    }

    /// <summary>
    /// The finished samples, clipped to −1..1. A one-shot gets a few milliseconds of fade at both ends so it does not
    /// click; a <paramref name="loop"/> keeps its ends as they are so it joins itself without a gap.
    /// </summary>
    public float[] ToSamples(bool loop = false)
    {
        var result = new float[_samples.Length];
        var fade = (int)(EdgeFade * AudioClip.SynthSampleRate);
        for (var i = 0; i < result.Length; i++)
        {
            var gain = loop ? 1f : MathF.Min(1f, MathF.Min(i, result.Length - 1 - i) / (float)fade);
            result[i] = Math.Clamp(_samples[i] * gain, -1f, 1f);
        }

        return result;
    }

    /// <summary>Frequency of a note by its MIDI number (69 is A4, 440 Hz; 60 middle C).</summary>
    public static float NoteHz(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    private (int First, int Count) Span(float start, float duration)
    {
        var first = Math.Clamp((int)(start * AudioClip.SynthSampleRate), 0, _samples.Length);
        var count = Math.Clamp((int)(duration * AudioClip.SynthSampleRate), 0, _samples.Length - first);
        return (first, count);
    }

    /// <summary>A few milliseconds of fade before a sound's own end, so a note cut short does not click.</summary>
    private static float Release(int index, int count) => MathF.Min(1f, (count - index) / (EdgeFade * AudioClip.SynthSampleRate));

    private static float OnePole(float hz) => hz <= 0f ? 1f : 1f - MathF.Exp(-2f * MathF.PI * hz / AudioClip.SynthSampleRate);

    private static float Oscillate(Waveform wave, float phase) => wave switch
    {
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Saw => (2f * phase) - 1f,
        _ => MathF.Sin(2f * MathF.PI * phase),
    };
}
