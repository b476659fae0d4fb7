using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The active props, "Audio/Prop/&lt;Name&gt;": Blast (a deep boom with a crackle), Sling (a snapping flick of a
/// stone), Chew (a dry rattle of gnawing), Fuse (a hissing fuse), Drill (a whining grind), Gun (a quick rattle of
/// shots), Scatter (a fanning whoosh), Void (a sinking swallow), Shock (a thump that rings out), Rumble (rocks rolling
/// together) and Clang (a bright metal knock).
/// </summary>
internal sealed class PropSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Prop/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Blast"] = (0.9f, Blast),
        ["Sling"] = (0.25f, Sling),
        ["Chew"] = (0.6f, Chew),
        ["Fuse"] = (0.6f, Fuse),
        ["Drill"] = (0.6f, Drill),
        ["Gun"] = (0.4f, Gun),
        ["Scatter"] = (0.6f, Scatter),
        ["Void"] = (0.9f, Void),
        ["Shock"] = (0.7f, Shock),
        ["Rumble"] = (0.9f, Rumble),
        ["Clang"] = (0.5f, Clang),
    };

    private static void Blast(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.7f, 120f, 40f, 1f, Envelope.Strike(0.25f));
        buffer.AddNoise(0f, 0.8f, 0.8f, Envelope.Strike(0.2f), 2500f, 60f, 81);
    }

    private static void Sling(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.1f, 0.6f, Envelope.Strike(0.03f), 7000f, 1500f, 82);
        buffer.AddTone(Waveform.Triangle, 0f, 0.2f, 900f, 300f, 0.4f, Envelope.Strike(0.05f));
    }

    private static void Chew(SoundBuffer buffer)
    {
        for (var k = 0; k < 8; k++)
        {
            buffer.AddNoise(k * 0.07f, 0.05f, 0.7f, Envelope.Strike(0.015f), 4500f, 900f, 83 + k);
        }
    }

    private static void Fuse(SoundBuffer buffer) =>
        buffer.AddNoise(0f, 0.6f, 0.5f, new Envelope(0.02f, 0.4f, 0.1f), 9000f, 3000f, 92);

    private static void Drill(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.6f, 180f, 420f, 0.35f, new Envelope(0.02f, 0.4f, 0.1f));
        buffer.AddNoise(0f, 0.6f, 0.3f, new Envelope(0.02f, 0.4f, 0.1f), 3000f, 600f, 93);
    }

    private static void Gun(SoundBuffer buffer)
    {
        for (var k = 0; k < 4; k++)
        {
            buffer.AddNoise(k * 0.09f, 0.06f, 0.8f, Envelope.Strike(0.02f), 5000f, 400f, 94 + k);
            buffer.AddTone(Waveform.Square, k * 0.09f, 0.05f, 220f, 110f, 0.25f, Envelope.Strike(0.02f));
        }
    }

    private static void Scatter(SoundBuffer buffer)
    {
        for (var k = 0; k < 3; k++)
        {
            buffer.AddNoise(k * 0.1f, 0.35f, 0.6f, new Envelope(0.05f, 0f, 0.12f), 6000f - (k * 1200f), 700f, 98 + k);
        }
    }

    private static void Void(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.9f, 500f, 50f, 0.8f, new Envelope(0.05f, 0.3f, 0.25f));
        buffer.AddNoise(0f, 0.9f, 0.3f, new Envelope(0.3f, 0.2f, 0.2f), 900f, 60f, 101);
    }

    private static void Shock(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 90f, 50f, 1f, Envelope.Strike(0.1f));
        buffer.AddTone(Waveform.Triangle, 0.02f, 0.6f, 700f, 640f, 0.25f, Envelope.Strike(0.2f));
    }

    private static void Rumble(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.9f, 0.8f, new Envelope(0.1f, 0.3f, 0.25f), 700f, 40f, 102);
        buffer.AddTone(Waveform.Sine, 0f, 0.9f, 60f, 45f, 0.5f, new Envelope(0.1f, 0.3f, 0.25f));
    }

    private static void Clang(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.5f, 1320f, 1300f, 0.5f, Envelope.Strike(0.15f));
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 1870f, 1850f, 0.3f, Envelope.Strike(0.1f));
    }
}
