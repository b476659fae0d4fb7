using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The birds' skills, "Audio/Skill/&lt;Name&gt;": Split (a bright zip as the blue bird splits), Egg (a hollow plop of a
/// dropped egg), Dash (a rising rush of air), Whirl (a boomerang's whirring), Inflate (a stretching balloon), Puff (a
/// burst of air), Bubble (a round bloop), Fire (a crackling roar), Zap (the rival's violet throw), Strike (a heavy
/// punch), Thunder (a crack of thunder with its roll), Frost (a glassy crackle of ice forming),
/// Lift (bubbles rising in a floating swell), Swell (a deep body ballooning up and sinking back), Rally (a rising
/// call of three bright notes), Blink (a shimmering zip that vanishes and lands), Gust (a hollow howl of wind),
/// Beam (a humming ray shot), Gulp (a sucking slurp and a trill of notes), Stomp (a leap's whoosh and a heavy landing),
/// Swoop (a whistle climbing into a loop and diving), Rustle (a breeze through leaves under a soft bell), Charge (a
/// swelling whoosh that snaps forward), Glow (a shining chord that grows), Hum and HumLow (a soft high and low drone
/// that alternate), Storm (a gathering crackle of lightning) and Discharge (a run of sharp sparks).
/// </summary>
internal sealed class SkillSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Skill/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Split"] = (0.35f, Split),
        ["Egg"] = (0.3f, Egg),
        ["Dash"] = (0.5f, Dash),
        ["Whirl"] = (0.8f, Whirl),
        ["Inflate"] = (0.7f, Inflate),
        ["Puff"] = (0.4f, Puff),
        ["Bubble"] = (0.25f, Bubble),
        ["Fire"] = (0.7f, Fire),
        ["Zap"] = (0.3f, Zap),
        ["Strike"] = (0.4f, Strike),
        ["Thunder"] = (1.6f, Thunder),
        ["Frost"] = (0.6f, Frost),
        ["Lift"] = (0.8f, Lift),
        ["Swell"] = (1f, Swell),
        ["Rally"] = (0.7f, Rally),
        ["Blink"] = (0.5f, Blink),
        ["Gust"] = (0.9f, Gust),
        ["Beam"] = (0.45f, Beam),
        ["Gulp"] = (0.9f, Gulp),
        ["Stomp"] = (0.8f, Stomp),
        ["Swoop"] = (0.7f, Swoop),
        ["Rustle"] = (0.9f, Rustle),
        ["Charge"] = (0.5f, Charge),
        ["Glow"] = (1.2f, Glow),
        ["Hum"] = (0.9f, voice => Hum(voice, 660f)),
        ["HumLow"] = (0.9f, voice => Hum(voice, 440f)),
        ["Storm"] = (1.5f, Storm),
        ["Discharge"] = (0.8f, Discharge),
    };

    private static void Split(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.2f, 600f, 1800f, 0.3f, Envelope.Strike(0.08f));
        buffer.AddTone(Waveform.Sine, 0.05f, 0.3f, 1200f, 2400f, 0.4f, Envelope.Strike(0.1f));
    }

    private static void Egg(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.25f, 420f, 160f, 0.9f, Envelope.Strike(0.07f));
        buffer.AddNoise(0f, 0.05f, 0.3f, Envelope.Strike(0.01f), 3000f, 400f, 61);
    }

    private static void Dash(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.5f, 1f, new Envelope(0.05f, 0.1f, 0.2f), 6000f, 800f, 62);
        buffer.AddTone(Waveform.Triangle, 0f, 0.4f, 300f, 900f, 0.3f, new Envelope(0.02f, 0.1f, 0.15f));
    }

    private static void Whirl(SoundBuffer buffer)
    {
        for (var k = 0; k < 6; k++)
        {
            buffer.AddNoise(k * 0.12f, 0.12f, 0.8f, new Envelope(0.03f, 0f, 0.06f), 2600f, 500f, 63 + k);
        }

        buffer.AddTone(Waveform.Triangle, 0f, 0.8f, 260f, 200f, 0.25f, new Envelope(0.05f, 0.5f, 0.2f));
    }

    private static void Inflate(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.7f, 140f, 420f, 0.3f, new Envelope(0.05f, 0.4f, 0.2f));
        buffer.AddNoise(0f, 0.7f, 0.4f, new Envelope(0.1f, 0.4f, 0.2f), 1800f, 300f, 71);
    }

    private static void Puff(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.4f, 1f, Envelope.Strike(0.12f), 2200f, 150f, 72);
        buffer.AddTone(Waveform.Sine, 0f, 0.2f, 180f, 80f, 0.5f, Envelope.Strike(0.08f));
    }

    private static void Bubble(SoundBuffer buffer) =>
        buffer.AddTone(Waveform.Sine, 0f, 0.2f, 300f, 900f, 0.9f, Envelope.Strike(0.07f));

    private static void Fire(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.7f, 1f, new Envelope(0.03f, 0.2f, 0.3f), 1600f, 80f, 73);
        for (var k = 0; k < 8; k++)
        {
            buffer.AddNoise(k * 0.08f, 0.02f, 0.5f, Envelope.Strike(0.01f), 8000f, 3000f, 74 + k);
        }
    }

    private static void Zap(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.25f, 1500f, 300f, 0.3f, Envelope.Strike(0.08f));
        buffer.AddTone(Waveform.Sine, 0f, 0.25f, 2200f, 600f, 0.3f, Envelope.Strike(0.08f));
    }

    private static void Strike(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 160f, 50f, 1f, Envelope.Strike(0.1f));
        buffer.AddNoise(0f, 0.1f, 0.6f, Envelope.Strike(0.03f), 4000f, 300f, 82);
    }

    private static void Thunder(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.15f, 1f, Envelope.Strike(0.05f), 9000f, 1500f, 83);
        buffer.AddNoise(0.05f, 1.55f, 0.9f, new Envelope(0.1f, 0.3f, 0.6f), 500f, 30f, 84);
        buffer.AddTone(Waveform.Sine, 0f, 1.2f, 60f, 35f, 0.6f, new Envelope(0.05f, 0.3f, 0.5f));
    }

    private static void Frost(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 2600f, 1900f, 0.35f, new Envelope(0.01f, 0.1f, 0.35f));
        for (var k = 0; k < 6; k++)
        {
            buffer.AddNoise(k * 0.07f, 0.03f, 0.5f, Envelope.Strike(0.02f), 10000f, 4000f, 85 + k);
        }
    }

    private static void Lift(SoundBuffer buffer)
    {
        for (var k = 0; k < 5; k++)
        {
            buffer.AddTone(Waveform.Sine, k * 0.1f, 0.18f, 320f + (k * 90f), 700f + (k * 120f), 0.45f, Envelope.Strike(0.06f));
        }

        buffer.AddTone(Waveform.Triangle, 0f, 0.8f, 220f, 440f, 0.2f, new Envelope(0.1f, 0.4f, 0.3f));
    }

    private static void Swell(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.5f, 70f, 180f, 0.35f, new Envelope(0.05f, 0.35f, 0.1f));
        buffer.AddTone(Waveform.Saw, 0.5f, 0.5f, 180f, 70f, 0.3f, new Envelope(0.02f, 0.3f, 0.18f));
        buffer.AddNoise(0f, 1f, 0.3f, new Envelope(0.1f, 0.6f, 0.3f), 900f, 120f, 91);
    }

    private static void Rally(SoundBuffer buffer)
    {
        float[] notes = [523f, 659f, 784f];
        for (var k = 0; k < notes.Length; k++)
        {
            buffer.AddTone(Waveform.Square, k * 0.15f, 0.3f, notes[k], notes[k], 0.25f, Envelope.Strike(0.12f));
        }
    }

    private static void Blink(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.2f, 900f, 3200f, 0.4f, Envelope.Strike(0.08f));
        buffer.AddNoise(0f, 0.2f, 0.3f, Envelope.Strike(0.06f), 9000f, 5000f, 92);
        buffer.AddTone(Waveform.Triangle, 0.25f, 0.2f, 1400f, 700f, 0.35f, Envelope.Strike(0.07f));
    }

    private static void Gust(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.9f, 0.9f, new Envelope(0.15f, 0.3f, 0.4f), 900f, 2400f, 85);
        buffer.AddTone(Waveform.Sine, 0.05f, 0.8f, 220f, 340f, 0.25f, new Envelope(0.2f, 0.2f, 0.4f));
    }

    private static void Beam(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.4f, 900f, 700f, 0.3f, Envelope.Strike(0.15f));
        buffer.AddTone(Waveform.Square, 0f, 0.45f, 1800f, 1400f, 0.15f, Envelope.Strike(0.2f));
    }

    /// <summary>A sinking slurp as the bird draws in, then four rising notes as it sings them back out.</summary>
    private static void Gulp(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.4f, 0.5f, new Envelope(0.05f, 0.2f, 0.15f), 2500f, 300f, 95);
        buffer.AddTone(Waveform.Sine, 0f, 0.4f, 700f, 180f, 0.5f, new Envelope(0.05f, 0.2f, 0.15f));
        float[] notes = [523f, 659f, 784f, 1047f];
        for (var k = 0; k < notes.Length; k++)
        {
            buffer.AddTone(Waveform.Triangle, 0.45f + (k * 0.1f), 0.14f, notes[k], notes[k], 0.4f, Envelope.Strike(0.04f));
        }
    }

    /// <summary>A rising whoosh over the jump, then a deep thud with a rattle of dust.</summary>
    private static void Stomp(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.45f, 0.5f, new Envelope(0.2f, 0.1f, 0.15f), 800f, 4000f, 96);
        buffer.AddTone(Waveform.Sine, 0.45f, 0.35f, 120f, 40f, 1f, Envelope.Strike(0.12f));
        buffer.AddNoise(0.45f, 0.3f, 0.6f, Envelope.Strike(0.08f), 3000f, 200f, 97);
    }

    private static void Swoop(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 700f, 1800f, 0.35f, new Envelope(0.05f, 0.1f, 0.15f));
        buffer.AddTone(Waveform.Sine, 0.3f, 0.4f, 1800f, 400f, 0.35f, Envelope.Strike(0.3f));
        buffer.AddNoise(0.25f, 0.45f, 0.4f, new Envelope(0.1f, 0.1f, 0.25f), 6000f, 1200f, 121);
    }

    private static void Rustle(SoundBuffer buffer)
    {
        for (var k = 0; k < 5; k++)
        {
            buffer.AddNoise(k * 0.15f, 0.2f, 0.35f, new Envelope(0.05f, 0.05f, 0.1f), 7000f, 2500f, 122 + k);
        }

        buffer.AddTone(Waveform.Triangle, 0f, 0.8f, 660f, 620f, 0.25f, Envelope.Strike(0.6f));
    }

    private static void Charge(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.35f, 0.8f, new Envelope(0.25f, 0f, 0.1f), 3000f, 400f, 93);
        buffer.AddTone(Waveform.Saw, 0.25f, 0.25f, 260f, 900f, 0.35f, Envelope.Strike(0.2f));
    }

    private static void Glow(SoundBuffer buffer)
    {
        float[] chord = [523f, 659f, 784f, 1047f];
        for (var k = 0; k < chord.Length; k++)
        {
            buffer.AddTone(Waveform.Sine, k * 0.08f, 1.1f - (k * 0.08f), chord[k], chord[k] * 1.02f, 0.22f, new Envelope(0.3f, 0.4f, 0.4f));
        }
    }

    private static void Hum(SoundBuffer buffer, float pitch)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.9f, pitch, pitch, 0.25f, new Envelope(0.2f, 0.4f, 0.3f));
        buffer.AddTone(Waveform.Sine, 0f, 0.9f, pitch * 1.5f, pitch * 1.5f, 0.12f, new Envelope(0.3f, 0.3f, 0.3f));
    }

    private static void Storm(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 1.5f, 0.6f, new Envelope(0.8f, 0.3f, 0.4f), 700f, 60f, 94);
        for (var k = 0; k < 10; k++)
        {
            buffer.AddNoise(0.3f + (k * 0.11f), 0.04f, 0.5f, Envelope.Strike(0.03f), 9000f, 2500f, 95 + k);
        }
    }

    private static void Discharge(SoundBuffer buffer)
    {
        for (var k = 0; k < 6; k++)
        {
            buffer.AddTone(Waveform.Square, k * 0.11f, 0.1f, 2400f - (k * 200f), 600f, 0.25f, Envelope.Strike(0.06f));
            buffer.AddNoise(k * 0.11f, 0.05f, 0.4f, Envelope.Strike(0.03f), 10000f, 3000f, 105 + k);
        }
    }
}
