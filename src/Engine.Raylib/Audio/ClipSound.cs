using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Raylib.Audio;

/// <summary>
/// One clip's samples on the sound device: the decoded wave (kept to cut copies that start part-way) and the sound
/// the channels play aliases of. A clip that cannot be decoded is silent and says so once.
/// </summary>
internal sealed unsafe class ClipSound : IDisposable
{
    private Wave _wave;

    private ClipSound(Wave wave, Sound sound)
    {
        _wave = wave;
        Sound = sound;
    }

    /// <summary>The sound that owns the samples; channels play aliases of it.</summary>
    public Sound Sound { get; }

    public bool IsValid => Sound.FrameCount > 0;

    public static ClipSound Load(AudioClip clip)
    {
        var wave = clip.IsSynthesised ? FromSamples(clip.Samples) : Rl.LoadWave(clip.FilePath!);
        if (!Rl.IsWaveValid(wave))
        {
            Log.Warning($"The sound \"{clip.Path}\" could not be decoded; it stays silent.");
            return new ClipSound(default, default);
        }

        return new ClipSound(wave, Rl.LoadSoundFromWave(wave));
    }

    /// <summary>A sound of its own that starts <paramref name="fromSeconds"/> into the clip; none when that is past its end.</summary>
    public Sound? From(float fromSeconds)
    {
        var first = (int)(fromSeconds * _wave.SampleRate);
        if (!IsValid || first >= (int)_wave.SampleCount)
        {
            return null;
        }

        var copy = Rl.WaveCopy(_wave);
        Rl.WaveCrop(ref copy, first, (int)copy.SampleCount);
        var sound = Rl.LoadSoundFromWave(copy);
        Rl.UnloadWave(copy);
        return sound;
    }

    public void Dispose()
    {
        if (IsValid)
        {
            Rl.UnloadSound(Sound);
            Rl.UnloadWave(_wave);
        }

        _wave = default;
    }

    /// <summary>A native wave holding a copy of mono float samples at the synthesiser's rate (freed with the wave).</summary>
    private static Wave FromSamples(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return default;
        }

        var data = (float*)Rl.MemAlloc((uint)(samples.Length * sizeof(float)));
        samples.CopyTo(new Span<float>(data, samples.Length));
        return new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = AudioClip.SynthSampleRate,
            SampleSize = 32,
            Channels = 1,
            Data = data,
        };
    }
}
