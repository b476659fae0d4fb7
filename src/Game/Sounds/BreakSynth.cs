/*
 * Renders the sound of a material breaking from a path such as "Audio/Break/Wood/2". CanSynthesize
 * and Synthesize both go through TryParse, so they agree on which paths are valid. Synthesize
 * looks up the material's length and voice, lets the voice mix tones and noise into a new
 * SoundBuffer, then normalizes it and returns the samples. The variant digit sets both the pitch
 * factor and the noise seed.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// Blocks breaking apart, "Audio/Break/&lt;Material&gt;/&lt;1-2&gt;" with Wood, Stone, Glass and Metal: wood that
/// splinters with a crack, stone that crumbles into a rumble, glass that shatters into tinkling shards and metal that
/// buckles with a groan. Longer and rougher than the impacts; the two variants differ in pitch and grain.
/// </summary>
internal sealed class BreakSynth : ISoundSynth
{
    public const string Family = "Audio/Break/";

    /// <summary>
    /// Indexed by variant minus one, so it needs an entry for every digit TryParse accepts.
    /// </summary>
    private static readonly float[] VariantPitch = [0.95f, 1.06f];

    /// <summary>
    /// The seconds must cover the voice's last layer: the final Glass shard starts at 0.69 and ends
    /// at 1.09 of 1.1.
    /// </summary>
    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer, float, int> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Wood"] = (0.7f, Wood),
        ["Stone"] = (0.9f, Stone),
        ["Glass"] = (1.1f, Glass),
        ["Metal"] = (1.3f, Metal),
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool CanSynthesize(string path) => TryParse(path, out _, out _);

    public float[] Synthesize(string path)
    {
        if (!TryParse(path, out var material, out var variant))
        {
            throw new ArgumentException($"\"{path}\" is not a breaking sound.", nameof(path));
        }

        var (seconds, voice) = Voices[material];
        var buffer = new SoundBuffer(seconds);
        // Variant 2 gives pitch 1.06 and seed 102.
        voice(buffer, VariantPitch[variant - 1], 100 + variant);
        buffer.Normalize(0.85f);
        return buffer.ToSamples();
    }

    private static bool TryParse(string path, out string material, out int variant)
    {
        material = string.Empty;
        variant = 0;
        // A path outside the family becomes an empty array, so the length test below rejects it
        // before parts[0] is read.
        var parts = path.StartsWith(Family, StringComparison.Ordinal) ? path[Family.Length..].Split('/') : [];
        if (parts.Length != 2 || !Voices.ContainsKey(parts[0]) || parts[1] is not ("1" or "2"))
        {
            return false;
        }

        material = parts[0];
        variant = parts[1][0] - '0';
        return true;
    }

    private static void Wood(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddNoise(0f, 0.06f, 1f, Envelope.Strike(0.02f), 5000f, 900f, seed);
        for (var i = 0; i < 4; i++)
        {
            // Cracks follow one another 0.07 s apart, lower and weaker: the last (i = 3) starts at
            // 0.25 s and falls from 185 to 140 Hz, before pitch, at amplitude 0.26.
            var at = 0.04f + (i * 0.07f);
            buffer.AddTone(Waveform.Triangle, at, 0.2f, (260f - (i * 25f)) * pitch, (200f - (i * 20f)) * pitch, 0.5f - (i * 0.08f), Envelope.Strike(0.05f));
            buffer.AddNoise(at, 0.1f, 0.5f, Envelope.Strike(0.03f), 2200f, 500f, seed + i);
        }
    }

    private static void Stone(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 80f * pitch, 40f * pitch, 0.9f, Envelope.Strike(0.2f));
        buffer.AddNoise(0f, 0.9f, 0.9f, Envelope.Strike(0.3f), 900f, 50f, seed);
        for (var i = 0; i < 5; i++)
        {
            buffer.AddNoise(0.1f + (i * 0.12f), 0.08f, 0.35f, Envelope.Strike(0.03f), 1800f, 300f, seed + i);
        }
    }

    private static void Glass(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddNoise(0f, 0.12f, 1f, Envelope.Strike(0.04f), 0f, 2500f, seed);
        float[] shards = [2600f, 3900f, 3100f, 4700f, 2900f, 5300f, 3500f];
        for (var i = 0; i < shards.Length; i++)
        {
            // Shards last 0.4 s but start 0.11 s apart, so neighbours overlap while the amplitude
            // sinks from 0.35 to 0.17. An eighth shard would need a longer buffer.
            var at = 0.03f + (i * 0.11f);
            buffer.AddTone(Waveform.Sine, at, 0.4f, shards[i] * pitch, shards[i] * pitch, 0.35f - (i * 0.03f), Envelope.Strike(0.1f));
        }
    }

    private static void Metal(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddTone(Waveform.Saw, 0f, 1.1f, 150f * pitch, 95f * pitch, 0.35f, new Envelope(0.05f, 0.2f, 0.4f));
        buffer.AddTone(Waveform.Sine, 0f, 1.3f, 620f * pitch, 580f * pitch, 0.45f, Envelope.Strike(0.4f));
        buffer.AddTone(Waveform.Sine, 0.05f, 1.2f, 1480f * pitch, 1450f * pitch, 0.3f, Envelope.Strike(0.3f));
        buffer.AddNoise(0f, 0.08f, 0.6f, Envelope.Strike(0.02f), 7000f, 1500f, seed);
    }
}
