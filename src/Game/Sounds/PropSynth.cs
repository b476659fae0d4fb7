/*
 * Builds the active props' short effects from code: a static table maps each name to a length in
 * seconds and a method that draws the sound. The table and the path prefix go to the base class,
 * which owns the lookup and rendering. Each voice method writes only to the buffer it is handed,
 * layering tones and noise at fixed offsets from zero. No voice shares state with another, so one
 * can be retuned alone as long as its table length still covers its last layer.
 */
using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The active props, "Audio/Prop/&lt;Name&gt;". Of the higher ranks: Turret (a clicking whir of a gun starting up), Grow
/// (a swelling boing), Wave (a soft whoomp pushing outwards), Cannon (a short deep shot), Blast (a thud with a hiss),
/// Volley (a rattle of small shots), Shrink (a falling wobble), Summon (a violet chime calling the rival), Medal (a
/// bright two-note fanfare) and Lift (a rising hum ending in a crack). Of ranks 1 and 2: Boom (a deep boom with a
/// crackle), Sling (a snapping flick of a stone), Chew (a dry rattle of gnawing), Fuse (a hissing fuse), Drill (a
/// whining grind), Gun (a quick rattle of shots), Scatter (a fanning whoosh), Void (a sinking swallow), Shock (a thump
/// that rings out), Rumble (rocks rolling together) and Clang (a bright metal knock).
/// </summary>
internal sealed class PropSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Prop/";

    /// <summary>
    /// Keys are bare names without the family prefix and match by exact case. A repeated key would
    /// silently replace the earlier entry, since the initializer assigns through the indexer
    /// instead of calling Add. Seconds must reach the end of the voice's latest layer: Blast's
    /// noise starts at 0.02 and runs 0.75, ending at 0.77 inside its 0.8.
    /// </summary>
    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Turret"] = (0.5f, Turret),
        ["Grow"] = (0.6f, Grow),
        ["Wave"] = (0.7f, Wave),
        ["Cannon"] = (0.5f, Cannon),
        ["Blast"] = (0.8f, Blast),
        ["Volley"] = (0.6f, Volley),
        ["Shrink"] = (0.6f, Shrink),
        ["Summon"] = (0.9f, Summon),
        ["Medal"] = (0.8f, Medal),
        ["Lift"] = (1.2f, Lift),
        ["Boom"] = (0.9f, Boom),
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

    private static void Turret(SoundBuffer buffer)
    {
        // Tone arguments run start, length, first and last pitch in hertz, level, then envelope,
        // so this saw climbs from 180 to 420 Hz over 0.45 s.
        buffer.AddTone(Waveform.Saw, 0f, 0.45f, 180f, 420f, 0.4f, new Envelope(0.05f, 0.25f, 0.1f));
        // Clicks start at 0, 0.08, 0.16, 0.24 and 0.32 s; the last ends at 0.35, while the whir is
        // still sounding.
        for (var i = 0; i < 5; i++)
        {
            buffer.AddNoise(i * 0.08f, 0.03f, 0.6f, Envelope.Strike(0.01f), 6000f, 1500f, 41 + i);
        }
    }

    private static void Grow(SoundBuffer buffer) =>
        buffer.AddTone(Waveform.Sine, 0f, 0.55f, 160f, 520f, 0.9f, new Envelope(0.01f, 0.2f, 0.2f));

    private static void Wave(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 110f, 60f, 0.8f, Envelope.Strike(0.2f));
        buffer.AddNoise(0f, 0.7f, 0.5f, new Envelope(0.08f, 0.1f, 0.25f), 1200f, 150f, 51);
    }

    private static void Cannon(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.35f, 140f, 45f, 1f, Envelope.Strike(0.12f));
        buffer.AddNoise(0f, 0.2f, 0.6f, Envelope.Strike(0.05f), 2500f, 200f, 61);
    }

    private static void Blast(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.6f, 90f, 35f, 1f, Envelope.Strike(0.25f));
        buffer.AddNoise(0.02f, 0.75f, 0.7f, Envelope.Strike(0.3f), 5000f, 600f, 71);
    }

    private static void Volley(SoundBuffer buffer)
    {
        // Seven shots 0.07 s apart, each tone 0.05 long, leave 0.02 s gaps that keep them
        // distinct. The last starts at 0.42 and ends at 0.47, within the table's 0.6.
        for (var i = 0; i < 7; i++)
        {
            buffer.AddTone(Waveform.Square, i * 0.07f, 0.05f, 900f, 500f, 0.35f, Envelope.Strike(0.02f));
            buffer.AddNoise(i * 0.07f, 0.04f, 0.5f, Envelope.Strike(0.012f), 7000f, 2000f, 81 + i);
        }
    }

    private static void Shrink(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.55f, 700f, 150f, 0.8f, new Envelope(0.01f, 0.3f, 0.15f));
        // Slightly detuned from the triangle above, so the two beat: 6 Hz apart at the start (706
        // against 700) and 2 Hz at the end, a wobble that slows as the pitch falls. Equal pitches
        // would lose it.
        buffer.AddTone(Waveform.Sine, 0f, 0.55f, 706f, 152f, 0.4f, new Envelope(0.01f, 0.3f, 0.15f));
    }

    private static void Summon(SoundBuffer buffer)
    {
        // The three entries, 0.12 s apart, stack a C minor chord (523, 622, 784 Hz); only the top
        // note bends upwards.
        buffer.AddTone(Waveform.Sine, 0f, 0.8f, 523f, 523f, 0.6f, Envelope.Strike(0.35f));
        buffer.AddTone(Waveform.Sine, 0.12f, 0.7f, 622f, 622f, 0.5f, Envelope.Strike(0.3f));
        buffer.AddTone(Waveform.Triangle, 0.24f, 0.6f, 784f, 830f, 0.4f, Envelope.Strike(0.25f));
    }

    private static void Medal(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.25f, 784f, 784f, 0.35f, new Envelope(0.005f, 0.12f, 0.08f));
        // Enters 0.03 s before the first note ends, so no gap opens between them, and sits a fifth
        // higher (1175 / 784 is about 1.5). The sine below doubles it an octave down.
        buffer.AddTone(Waveform.Square, 0.22f, 0.55f, 1175f, 1175f, 0.35f, new Envelope(0.005f, 0.25f, 0.2f));
        buffer.AddTone(Waveform.Sine, 0.22f, 0.55f, 587f, 587f, 0.4f, new Envelope(0.005f, 0.25f, 0.2f));
    }

    private static void Lift(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.9f, 80f, 320f, 0.35f, new Envelope(0.3f, 0.4f, 0.1f));
        // Stays an octave above the saw for the whole glide, as both pitches are doubled.
        buffer.AddTone(Waveform.Sine, 0f, 0.9f, 160f, 640f, 0.5f, new Envelope(0.3f, 0.4f, 0.1f));
        // Starts just as both tones end at 0.9 and fills the table's 1.2 s exactly; a longer crack
        // needs a longer entry.
        buffer.AddNoise(0.9f, 0.3f, 0.9f, Envelope.Strike(0.08f), 8000f, 900f, 91);
    }


    private static void Boom(SoundBuffer buffer)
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
        // Eight bites of 0.05 s every 0.07 s; the last ends at 0.54 of 0.6.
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
            // Each 0.35 s whoosh overlaps the next, which starts 0.1 s later. Their first
            // frequencies step down 6000, 4800, 3600 while all sweep to 700, which spreads the
            // layers apart.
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
        // Outlasts the thump, sounding until 0.62 s where the thump stops at 0.3, which leaves the
        // ring exposed.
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
        // About 1.42 times the triangle's pitch, not a whole multiple, so the pair sounds metallic
        // instead of fusing into one note.
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 1870f, 1850f, 0.3f, Envelope.Strike(0.1f));
    }
}
