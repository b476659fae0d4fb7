/*
 * Renders a hit on a material from a path such as "Audio/Impact/Glass/3". TryParse splits the path
 * into material and variant for both CanSynthesize and Synthesize. Synthesize then sizes a
 * SoundBuffer from Lengths, runs the voice from Voices with the variant's pitch and seed,
 * normalizes the mix and returns the samples.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// Impacts by material, "Audio/Impact/&lt;Material&gt;/&lt;1-3&gt;" with Wood, Stone, Glass and Metal: a wooden knock,
/// a dull stone thud, a bright glass clink and a ringing metal clang. The three variants differ a little in pitch so a
/// burst of hits does not sound like one sample repeating.
/// </summary>
internal sealed class ImpactSynth : ISoundSynth
{
    public const string Family = "Audio/Impact/";

    /// <summary>
    /// Indexed by variant minus one, so its size must match the digits 1 to 3 that TryParse
    /// accepts.
    /// </summary>
    private static readonly float[] VariantPitch = [0.94f, 1f, 1.07f];

    private static readonly Dictionary<string, Action<SoundBuffer, float, int>> Voices = new(StringComparer.Ordinal)
    {
        ["Wood"] = Wood,
        ["Stone"] = Stone,
        ["Glass"] = Glass,
        ["Metal"] = Metal,
    };

    /// <summary>
    /// Must hold the same keys as Voices: TryParse checks the material against Voices alone, so one
    /// without a length would pass CanSynthesize and then throw in Synthesize.
    /// </summary>
    private static readonly Dictionary<string, float> Lengths = new(StringComparer.Ordinal)
    {
        ["Wood"] = 0.3f,
        ["Stone"] = 0.45f,
        ["Glass"] = 0.8f,
        ["Metal"] = 1.2f,
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool CanSynthesize(string path) => TryParse(path, out _, out _);

    public float[] Synthesize(string path)
    {
        if (!TryParse(path, out var material, out var variant))
        {
            throw new ArgumentException($"\"{path}\" is not an impact sound.", nameof(path));
        }

        var buffer = new SoundBuffer(Lengths[material]);
        // Variant 3 gives pitch 1.07 and seed 3, so the noise changes along with the pitch.
        Voices[material](buffer, VariantPitch[variant - 1], variant);
        buffer.Normalize(0.8f);
        return buffer.ToSamples();
    }

    private static bool TryParse(string path, out string material, out int variant)
    {
        material = string.Empty;
        variant = 0;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        // The length tests come first so that parts[1][0] is not read from an empty part, as in a
        // path ending in a slash. "Glass/12" fails too, having two characters.
        if (parts.Length != 2 || !Voices.ContainsKey(parts[0]) || parts[1].Length != 1 || parts[1][0] is < '1' or > '3')
        {
            return false;
        }

        material = parts[0];
        variant = parts[1][0] - '0';
        return true;
    }

    private static void Wood(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.25f, 210f * pitch, 180f * pitch, 0.7f, Envelope.Strike(0.05f));
        buffer.AddTone(Waveform.Sine, 0f, 0.2f, 520f * pitch, 470f * pitch, 0.35f, Envelope.Strike(0.03f));
        buffer.AddNoise(0f, 0.08f, 0.6f, Envelope.Strike(0.012f), 2600f, 700f, seed);
    }

    private static void Stone(SoundBuffer buffer, float pitch, int seed)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.4f, 95f * pitch, 55f * pitch, 0.9f, Envelope.Strike(0.1f));
        buffer.AddNoise(0f, 0.3f, 0.8f, Envelope.Strike(0.06f), 650f, 60f, seed);
        // The offset gives this click seeds 8 to 10, apart from the 1 to 3 used by the thud's
        // noise.
        buffer.AddNoise(0f, 0.05f, 0.3f, Envelope.Strike(0.01f), 3000f, 1200f, seed + 7);
    }

    private static void Glass(SoundBuffer buffer, float pitch, int seed)
    {
        // The three partials are not whole multiples of one another (3420 / 2150 is about 1.59),
        // which sounds like struck glass rather than a musical note. Higher ones are quieter and
        // die sooner.
        buffer.AddTone(Waveform.Sine, 0f, 0.8f, 2150f * pitch, 2150f * pitch, 0.5f, Envelope.Strike(0.22f));
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 3420f * pitch, 3420f * pitch, 0.35f, Envelope.Strike(0.15f));
        buffer.AddTone(Waveform.Sine, 0f, 0.4f, 5010f * pitch, 5010f * pitch, 0.25f, Envelope.Strike(0.08f));
        buffer.AddNoise(0f, 0.03f, 0.35f, Envelope.Strike(0.006f), 0f, 4000f, seed);
    }

    private static void Metal(SoundBuffer buffer, float pitch, int seed)
    {
        (float Hz, float Amplitude, float Decay)[] partials = [(430f, 0.6f, 0.45f), (1160f, 0.45f, 0.3f), (1630f, 0.35f, 0.22f), (2480f, 0.25f, 0.14f)];
        foreach (var (hz, amplitude, decay) in partials)
        {
            // Each partial sags by half a percent, 430 to about 427.9 Hz at pitch 1, and the
            // higher ones decay faster, so the clang darkens as it rings.
            buffer.AddTone(Waveform.Sine, 0f, 1.2f, hz * pitch, hz * pitch * 0.995f, amplitude, Envelope.Strike(decay));
        }

        buffer.AddNoise(0f, 0.04f, 0.4f, Envelope.Strike(0.008f), 6000f, 1500f, seed);
    }
}
