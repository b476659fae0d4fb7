using Engine.Audio;

namespace Game.Sounds;

/// <summary>A family of synthesised sounds under one path prefix, each a named voice of a fixed length, normalised to one peak.</summary>
internal abstract class VoiceTableSynth : ISoundSynth
{
    private readonly string _family;
    private readonly IReadOnlyDictionary<string, (float Seconds, Action<SoundBuffer> Voice)> _voices;
    private readonly float _peak;

    protected VoiceTableSynth(string family, IReadOnlyDictionary<string, (float Seconds, Action<SoundBuffer> Voice)> voices, float peak = 0.85f)
    {
        _family = family;
        _voices = voices;
        _peak = peak;
        Prefixes = [family];
    }

    public IReadOnlyList<string> Prefixes { get; }

    public bool CanSynthesize(string path) => _voices.ContainsKey(Name(path));

    public float[] Synthesize(string path)
    {
        if (!_voices.TryGetValue(Name(path), out var voice))
        {
            throw new ArgumentException($"\"{path}\" is not a sound of {_family}.", nameof(path));
        }

        var buffer = new SoundBuffer(voice.Seconds);
        voice.Voice(buffer);
        buffer.Normalize(_peak);
        return buffer.ToSamples(IsLoop(path));
    }

    /// <summary>Whether the sound loops without a seam; none here.</summary>
    protected virtual bool IsLoop(string path) => false;

    private string Name(string path) => path.StartsWith(_family, StringComparison.Ordinal) ? path[_family.Length..] : string.Empty;
}
