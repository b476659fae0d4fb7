using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The voices of the passive props of ranks 1 and 2: Coin (a bright two-note ding of a score bonus), Mend (a soft rising
/// chime of a heal), Whet (a ringing scrape of a sharpened blow), Call (a violet two-tone hum calling the rival), Charge
/// (a glittering upward sweep of a skill charge), Dash (a rushing whoosh), Gift (a small jingle of props handed out),
/// Thump (a deep push that throws what is round), Tick (the clicking of a charge set down), Crack (a splintering break)
/// and Fade (a soft falling tone as a bonus ends).
/// </summary>
internal sealed partial class PassivePropSynth
{
    static partial void AddLowRanks(Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> voices)
    {
        voices["Coin"] = (0.5f, Coin);
        voices["Mend"] = (0.8f, Mend);
        voices["Whet"] = (0.5f, Whet);
        voices["Call"] = (0.8f, Call);
        voices["Charge"] = (0.6f, Charge);
        voices["Dash"] = (0.5f, Dash);
        voices["Gift"] = (0.6f, Gift);
        voices["Thump"] = (0.7f, Thump);
        voices["Tick"] = (0.5f, Tick);
        voices["Crack"] = (0.5f, Crack);
        voices["Fade"] = (0.6f, Fade);
    }

    private static void Coin(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Square, 0f, 0.12f, 988f, 988f, 0.3f, Envelope.Strike(0.08f));
        buffer.AddTone(Waveform.Square, 0.1f, 0.4f, 1319f, 1319f, 0.3f, Envelope.Strike(0.3f));
    }

    private static void Mend(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 523f, 523f, 0.5f, new Envelope(0.03f, 0.2f, 0.25f));
        buffer.AddTone(Waveform.Sine, 0.12f, 0.5f, 659f, 659f, 0.45f, new Envelope(0.03f, 0.2f, 0.25f));
        buffer.AddTone(Waveform.Sine, 0.24f, 0.55f, 784f, 800f, 0.4f, new Envelope(0.03f, 0.2f, 0.3f));
    }

    private static void Whet(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.3f, 0.5f, new Envelope(0.02f, 0.1f, 0.15f), 9000f, 3500f, 201);
        buffer.AddTone(Waveform.Triangle, 0.05f, 0.45f, 2100f, 2300f, 0.3f, Envelope.Strike(0.3f));
    }

    private static void Call(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.35f, 392f, 415f, 0.5f, new Envelope(0.04f, 0.15f, 0.15f));
        buffer.AddTone(Waveform.Triangle, 0.3f, 0.5f, 587f, 554f, 0.5f, new Envelope(0.04f, 0.2f, 0.25f));
        buffer.AddTone(Waveform.Sine, 0.3f, 0.5f, 1174f, 1108f, 0.2f, new Envelope(0.04f, 0.2f, 0.25f));
    }

    private static void Charge(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.5f, 600f, 1800f, 0.5f, new Envelope(0.02f, 0.25f, 0.2f));
        for (var k = 0; k < 5; k++)
        {
            buffer.AddTone(Waveform.Sine, 0.08f + (k * 0.08f), 0.1f, 2400f + (k * 300f), 2400f + (k * 300f), 0.2f, Envelope.Strike(0.08f));
        }
    }

    private static void Dash(SoundBuffer buffer) =>
        buffer.AddNoise(0f, 0.5f, 0.8f, new Envelope(0.08f, 0.1f, 0.3f), 5000f, 400f, 202);

    private static void Gift(SoundBuffer buffer)
    {
        for (var k = 0; k < 4; k++)
        {
            buffer.AddTone(Waveform.Sine, k * 0.09f, 0.25f, 1568f - (k * 200f), 1568f - (k * 200f), 0.35f, Envelope.Strike(0.15f));
            buffer.AddNoise(k * 0.09f, 0.05f, 0.2f, Envelope.Strike(0.03f), 10000f, 5000f, 203 + k);
        }
    }

    private static void Thump(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.45f, 100f, 40f, 1f, Envelope.Strike(0.2f));
        buffer.AddNoise(0f, 0.6f, 0.6f, new Envelope(0.01f, 0.05f, 0.3f), 1500f, 80f, 207);
    }

    private static void Tick(SoundBuffer buffer)
    {
        for (var k = 0; k < 3; k++)
        {
            buffer.AddNoise(k * 0.14f, 0.03f, 0.7f, Envelope.Strike(0.015f), 7000f, 2500f, 208 + k);
            buffer.AddTone(Waveform.Square, k * 0.14f, 0.04f, 1800f, 1600f, 0.2f, Envelope.Strike(0.02f));
        }
    }

    private static void Crack(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.12f, 0.9f, Envelope.Strike(0.05f), 6000f, 700f, 211);
        buffer.AddNoise(0.06f, 0.4f, 0.5f, Envelope.Strike(0.2f), 2500f, 200f, 212);
        buffer.AddTone(Waveform.Triangle, 0f, 0.2f, 300f, 120f, 0.4f, Envelope.Strike(0.08f));
    }

    private static void Fade(SoundBuffer buffer) =>
        buffer.AddTone(Waveform.Sine, 0f, 0.55f, 880f, 440f, 0.4f, new Envelope(0.02f, 0.15f, 0.3f));
}
