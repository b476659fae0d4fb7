using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The skills of pigs and buildings, "Audio/BodySkill/&lt;Name&gt;": Hop (a springy boing as a body leaps), Shuffle (a
/// quick scrape of stepping back), Vanish (a shimmer dissolving downward), Chill (a frosty tone slowing to a stop),
/// Double (two pops a fifth apart), Grow (a low swell rising), Curse (a dark wavering drone), Hover (a buzzing hum that
/// drifts), Warp (a zip out and back), Gulp (a wet swallow), Bounce (a springy twang), Throw (a short whoosh), Rattle (a
/// dry click of a rapid shot), Fuse (a hissing fuse), Shot (a gun's crack), Mend (a rising chime of healing), Grudge (a
/// growl that bites), Snipe (a sharp crack with a ring), Soul (a hollow sucking breath), Flick (a tight snap), Medal (a
/// bright fanfare chord), Gift (a twinkling of bells), Boost (an upward rush), Seed (a soft spit), Hatch (a shell
/// cracking) and Pickup (a quick rising blip).
/// </summary>
internal sealed class BodySkillSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/BodySkill/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Hop"] = (0.4f, Hop),
        ["Shuffle"] = (0.3f, Shuffle),
        ["Vanish"] = (0.7f, Vanish),
        ["Chill"] = (0.6f, Chill),
        ["Double"] = (0.35f, Double),
        ["Grow"] = (0.6f, Grow),
        ["Curse"] = (0.6f, Curse),
        ["Hover"] = (0.8f, Hover),
        ["Warp"] = (0.45f, Warp),
        ["Gulp"] = (0.4f, Gulp),
        ["Bounce"] = (0.35f, Bounce),
        ["Throw"] = (0.3f, Throw),
        ["Rattle"] = (0.08f, Rattle),
        ["Fuse"] = (0.5f, Fuse),
        ["Shot"] = (0.25f, Shot),
        ["Mend"] = (0.6f, Mend),
        ["Grudge"] = (0.5f, Grudge),
        ["Snipe"] = (0.5f, Snipe),
        ["Soul"] = (0.7f, Soul),
        ["Flick"] = (0.2f, Flick),
        ["Medal"] = (0.9f, Medal),
        ["Gift"] = (0.7f, Gift),
        ["Boost"] = (0.45f, Boost),
        ["Seed"] = (0.2f, Seed),
        ["Hatch"] = (0.5f, Hatch),
        ["Pickup"] = (0.25f, Pickup),
    };

    private static void Hop(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.35f, 180f, 620f, 0.8f, Envelope.Strike(0.12f));
        buffer.AddTone(Waveform.Triangle, 0.04f, 0.3f, 360f, 1240f, 0.25f, Envelope.Strike(0.1f));
    }

    private static void Shuffle(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.12f, 0.8f, Envelope.Strike(0.05f), 3500f, 900f, 101);
        buffer.AddNoise(0.14f, 0.12f, 0.6f, Envelope.Strike(0.05f), 3000f, 700f, 102);
    }

    private static void Vanish(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.65f, 2200f, 500f, 0.4f, new Envelope(0.02f, 0.2f, 0.4f));
        buffer.AddNoise(0f, 0.65f, 0.4f, new Envelope(0.05f, 0.2f, 0.35f), 9000f, 2500f, 103);
    }

    private static void Chill(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.55f, 1800f, 600f, 0.45f, new Envelope(0.01f, 0.15f, 0.35f));
        for (var k = 0; k < 4; k++)
        {
            buffer.AddNoise(k * 0.1f, 0.04f, 0.4f, Envelope.Strike(0.02f), 11000f, 5000f, 104 + k);
        }
    }

    private static void Double(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.15f, 500f, 350f, 0.8f, Envelope.Strike(0.06f));
        buffer.AddTone(Waveform.Sine, 0.17f, 0.15f, 750f, 520f, 0.8f, Envelope.Strike(0.06f));
    }

    private static void Grow(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.55f, 90f, 260f, 0.35f, new Envelope(0.05f, 0.3f, 0.2f));
        buffer.AddTone(Waveform.Sine, 0f, 0.55f, 180f, 520f, 0.4f, new Envelope(0.05f, 0.3f, 0.2f));
    }

    private static void Curse(SoundBuffer buffer)
    {
        for (var k = 0; k < 4; k++)
        {
            buffer.AddTone(Waveform.Square, k * 0.14f, 0.16f, 220f - (k * 20f), 200f - (k * 20f), 0.25f, new Envelope(0.02f, 0.08f, 0.06f));
        }

        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 110f, 90f, 0.5f, new Envelope(0.05f, 0.35f, 0.2f));
    }

    private static void Hover(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.8f, 120f, 150f, 0.25f, new Envelope(0.1f, 0.5f, 0.2f));
        buffer.AddTone(Waveform.Sine, 0f, 0.8f, 240f, 300f, 0.35f, new Envelope(0.1f, 0.5f, 0.2f));
    }

    private static void Warp(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.2f, 400f, 2600f, 0.5f, Envelope.Strike(0.08f));
        buffer.AddTone(Waveform.Sine, 0.22f, 0.2f, 2600f, 500f, 0.45f, Envelope.Strike(0.08f));
    }

    private static void Gulp(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 380f, 120f, 0.9f, Envelope.Strike(0.1f));
        buffer.AddNoise(0.05f, 0.2f, 0.3f, Envelope.Strike(0.08f), 1200f, 200f, 108);
    }

    private static void Bounce(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.3f, 260f, 520f, 0.7f, Envelope.Strike(0.1f));
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 780f, 390f, 0.3f, Envelope.Strike(0.1f));
    }

    private static void Throw(SoundBuffer buffer) =>
        buffer.AddNoise(0f, 0.3f, 1f, new Envelope(0.03f, 0.05f, 0.2f), 6000f, 1200f, 109);

    private static void Rattle(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.05f, 1f, Envelope.Strike(0.015f), 7000f, 1500f, 110);
        buffer.AddTone(Waveform.Square, 0f, 0.04f, 900f, 400f, 0.3f, Envelope.Strike(0.015f));
    }

    private static void Fuse(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.5f, 0.8f, new Envelope(0.02f, 0.35f, 0.1f), 9000f, 6000f, 111);
        for (var k = 0; k < 5; k++)
        {
            buffer.AddNoise(k * 0.09f, 0.015f, 0.6f, Envelope.Strike(0.01f), 6000f, 2000f, 112 + k);
        }
    }

    private static void Shot(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.2f, 1f, Envelope.Strike(0.05f), 5000f, 400f, 117);
        buffer.AddTone(Waveform.Sine, 0f, 0.15f, 200f, 60f, 0.6f, Envelope.Strike(0.05f));
    }

    private static void Mend(SoundBuffer buffer) => Notes(buffer, Waveform.Sine, 0.12f, 0.35f, 0.45f, Envelope.Strike(0.15f), [660f, 880f, 1320f]);

    private static void Grudge(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.35f, 140f, 90f, 0.45f, new Envelope(0.03f, 0.2f, 0.1f));
        buffer.AddNoise(0.25f, 0.2f, 0.7f, Envelope.Strike(0.06f), 4000f, 500f, 118);
    }

    private static void Snipe(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.1f, 1f, Envelope.Strike(0.03f), 10000f, 2000f, 119);
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 2400f, 2200f, 0.25f, new Envelope(0.005f, 0.05f, 0.4f));
    }

    private static void Soul(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.7f, 0.7f, new Envelope(0.25f, 0.2f, 0.25f), 1800f, 300f, 120);
        buffer.AddTone(Waveform.Sine, 0f, 0.7f, 300f, 150f, 0.4f, new Envelope(0.2f, 0.3f, 0.2f));
    }

    private static void Flick(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.06f, 1f, Envelope.Strike(0.02f), 8000f, 3000f, 121);
        buffer.AddTone(Waveform.Triangle, 0f, 0.18f, 1100f, 500f, 0.4f, Envelope.Strike(0.06f));
    }

    /// <summary>The chord's notes come in one after another, each held to the end.</summary>
    private static void Medal(SoundBuffer buffer) => Notes(buffer, Waveform.Square, 0.06f, 0.62f, 0.18f, new Envelope(0.01f, 0.3f, 0.3f), [523f, 659f, 784f, 1047f]);

    private static void Gift(SoundBuffer buffer) => Notes(buffer, Waveform.Sine, 0.1f, 0.35f, 0.4f, Envelope.Strike(0.2f), [1568f, 1319f, 1760f, 2093f]);

    private static void Boost(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.45f, 0.9f, new Envelope(0.02f, 0.1f, 0.25f), 7000f, 1000f, 122);
        buffer.AddTone(Waveform.Saw, 0f, 0.4f, 200f, 800f, 0.25f, new Envelope(0.02f, 0.15f, 0.2f));
    }

    private static void Seed(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.12f, 700f, 300f, 0.7f, Envelope.Strike(0.05f));
        buffer.AddNoise(0f, 0.08f, 0.4f, Envelope.Strike(0.02f), 5000f, 1500f, 123);
    }

    private static void Hatch(SoundBuffer buffer)
    {
        for (var k = 0; k < 3; k++)
        {
            buffer.AddNoise(k * 0.12f, 0.05f, 0.8f, Envelope.Strike(0.02f), 6000f, 1500f, 124 + k);
        }

        buffer.AddTone(Waveform.Sine, 0.3f, 0.2f, 900f, 1300f, 0.35f, Envelope.Strike(0.08f));
    }

    private static void Pickup(SoundBuffer buffer) => Notes(buffer, Waveform.Square, 0.1f, 0.14f, 0.3f, Envelope.Strike(0.06f), [880f, 1320f]);

    /// <summary>Steady notes one <paramref name="step"/> of seconds apart, each <paramref name="length"/> long.</summary>
    private static void Notes(SoundBuffer buffer, Waveform wave, float step, float length, float amplitude, Envelope envelope, float[] hz)
    {
        for (var k = 0; k < hz.Length; k++)
        {
            buffer.AddTone(wave, k * step, length, hz[k], hz[k], amplitude, envelope);
        }
    }
}
