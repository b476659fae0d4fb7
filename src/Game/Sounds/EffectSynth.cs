/*
 * Renders the battle effects from a table keyed by the bare name. Name strips the family prefix
 * for both CanSynthesize and Synthesize, so the two agree on what is supported. Synthesize then
 * runs the voice on a SoundBuffer of the listed length, normalizes it and returns the samples.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// Battle effects, "Audio/Effect/&lt;Name&gt;": Launch (the slingshot's twang and a whoosh of air), Pop (a body
/// bursting) and Explosion (a deep boom with a rumble).
/// </summary>
internal sealed class EffectSynth : ISoundSynth
{
    public const string Family = "Audio/Effect/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Launch"] = (0.6f, Launch),
        ["Pop"] = (0.2f, Pop),
        ["Explosion"] = (1.6f, Explosion),
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool CanSynthesize(string path) => Voices.ContainsKey(Name(path));

    public float[] Synthesize(string path)
    {
        if (!Voices.TryGetValue(Name(path), out var voice))
        {
            throw new ArgumentException($"\"{path}\" is not an effect sound.", nameof(path));
        }

        var buffer = new SoundBuffer(voice.Seconds);
        voice.Voice(buffer);
        buffer.Normalize(0.85f);
        return buffer.ToSamples();
    }

    /// <summary>
    /// A path outside the family yields a name that Voices has no key for, so CanSynthesize returns
    /// false and Synthesize throws.
    /// </summary>
    private static string Name(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) ? path[Family.Length..] : string.Empty;

    private static void Launch(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.25f, 140f, 320f, 0.5f, Envelope.Strike(0.07f));
        buffer.AddNoise(0.02f, 0.55f, 0.9f, new Envelope(0.12f, 0.05f, 0.12f), 2400f, 350f, 11);
        // A second, weaker layer of air inside the first: it runs from 0.05 to 0.5 s, the other
        // from 0.02 to 0.57 s.
        buffer.AddNoise(0.05f, 0.45f, 0.4f, new Envelope(0.15f, 0f, 0.1f), 5200f, 1800f, 12);
    }

    private static void Pop(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.12f, 900f, 240f, 0.9f, Envelope.Strike(0.035f));
        buffer.AddNoise(0f, 0.03f, 0.5f, Envelope.Strike(0.006f), 7000f, 1500f, 21);
    }

    private static void Explosion(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 1.2f, 75f, 32f, 1f, Envelope.Strike(0.35f));
        // The rumble fills the whole 1.6 s, so change its length together with the one in Voices.
        buffer.AddNoise(0f, 1.6f, 1f, Envelope.Strike(0.45f), 420f, 30f, 31);
        buffer.AddNoise(0f, 0.4f, 0.6f, Envelope.Strike(0.12f), 3200f, 300f, 32);
    }
}
