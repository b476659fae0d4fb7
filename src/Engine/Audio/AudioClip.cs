namespace Engine.Audio;

/// <summary>
/// A sound by resource path: either a file under Resources (wav or ogg, decoded by the device) or mono PCM samples
/// made by a synthesiser. Immutable; one clip per path, shared by every source that plays it.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Sample rate of synthesised clips, in samples per second.</summary>
    public const int SynthSampleRate = 44100;

    private readonly float[]? _samples;

    private AudioClip(string path, float length, string? filePath, float[]? samples)
    {
        Path = path;
        Length = length;
        FilePath = filePath;
        _samples = samples;
    }

    /// <summary>The resource path, for example "Audio/Impact/Wood1".</summary>
    public string Path { get; }

    /// <summary>Playing time at pitch 1, in seconds.</summary>
    public float Length { get; }

    /// <summary>The sound file, when the clip comes from one; otherwise none.</summary>
    public string? FilePath { get; }

    /// <summary>Mono samples from −1 to 1 at <see cref="SynthSampleRate"/>, when synthesised; empty for a file clip.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    public bool IsSynthesised => _samples is not null;

    public static AudioClip FromSamples(string path, float[] samples) =>
        new(path, samples.Length / (float)SynthSampleRate, null, samples);

    public static AudioClip FromFile(string path, string filePath, float length) =>
        new(path, length > 0f && float.IsFinite(length) ? length : throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts a finite time above 0."), filePath, null);

    public override string ToString() => Path;
}
