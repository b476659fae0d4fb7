using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The special areas, "Audio/Terrain/&lt;Name&gt;": Splash (a body dropping into water), Sizzle (magma burning a body),
/// Whoosh (a body caught by a vortex) and Portal (a shimmering sweep as a bird goes through a portal).
/// </summary>
internal sealed class TerrainSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Terrain/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Splash"] = (0.5f, Splash),
        ["Sizzle"] = (0.4f, Sizzle),
        ["Whoosh"] = (0.7f, Whoosh),
        ["Portal"] = (0.8f, Portal),
    };

    private static void Splash(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.45f, 1f, new Envelope(0.01f, 0.03f, 0.18f), 3200f, 400f, 41);
        buffer.AddTone(Waveform.Sine, 0.02f, 0.15f, 520f, 1100f, 0.35f, Envelope.Strike(0.08f));
        buffer.AddTone(Waveform.Sine, 0.12f, 0.12f, 700f, 1400f, 0.2f, Envelope.Strike(0.06f));
    }

    private static void Sizzle(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.4f, 0.8f, new Envelope(0.02f, 0.1f, 0.2f), 9000f, 3500f, 42);
        buffer.AddTone(Waveform.Triangle, 0f, 0.2f, 160f, 90f, 0.3f, Envelope.Strike(0.12f));
    }

    private static void Whoosh(SoundBuffer buffer) =>
        buffer.AddNoise(0f, 0.7f, 1f, new Envelope(0.25f, 0.05f, 0.35f), 1800f, 250f, 43);

    private static void Portal(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.7f, 300f, 1200f, 0.6f, new Envelope(0.1f, 0.2f, 0.35f));
        buffer.AddTone(Waveform.Sine, 0f, 0.7f, 450f, 1800f, 0.3f, new Envelope(0.1f, 0.2f, 0.35f));
        buffer.AddNoise(0f, 0.8f, 0.25f, new Envelope(0.2f, 0.1f, 0.4f), 6000f, 2000f, 44);
    }
}
