using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The rival's actions, "Audio/Kesmar/Custom/&lt;Name&gt;": Ice (a glassy crack of ice closing on a body), Heal (a
/// rising sparkle), Hurt (a dull falling thud), Charm (a warm two-note shimmer of a buff put on), Flash (a bright zip
/// out of sight) and Shovel (a scraping dig ending in a knock).
/// </summary>
internal sealed class RivalActionSynth() : VoiceTableSynth(Family, Voices)
{
    public const string Family = "Audio/Kesmar/Custom/";

    private static readonly Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Voices = new(StringComparer.Ordinal)
    {
        ["Ice"] = (0.7f, Ice),
        ["Heal"] = (0.6f, Heal),
        ["Hurt"] = (0.4f, Hurt),
        ["Charm"] = (0.7f, Charm),
        ["Flash"] = (0.35f, Flash),
        ["Shovel"] = (0.5f, Shovel),
    };

    private static void Ice(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.08f, 0.8f, Envelope.Strike(0.03f), 9000f, 2500f, 41);
        buffer.AddTone(Waveform.Sine, 0.01f, 0.6f, 2600f, 2300f, 0.5f, Envelope.Strike(0.25f));
        buffer.AddTone(Waveform.Triangle, 0.03f, 0.5f, 1750f, 1650f, 0.35f, Envelope.Strike(0.2f));
    }

    private static void Heal(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.3f, 660f, 990f, 0.6f, new Envelope(0.02f, 0.1f, 0.15f));
        buffer.AddTone(Waveform.Sine, 0.15f, 0.4f, 990f, 1320f, 0.5f, new Envelope(0.02f, 0.1f, 0.25f));
    }

    private static void Hurt(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Triangle, 0f, 0.35f, 260f, 110f, 0.9f, Envelope.Strike(0.15f));
        buffer.AddNoise(0f, 0.1f, 0.4f, Envelope.Strike(0.05f), 1800f, 200f, 42);
    }

    private static void Charm(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Sine, 0f, 0.35f, 784f, 784f, 0.5f, new Envelope(0.03f, 0.15f, 0.15f));
        buffer.AddTone(Waveform.Sine, 0.2f, 0.5f, 1047f, 1047f, 0.5f, new Envelope(0.03f, 0.15f, 0.3f));
        buffer.AddTone(Waveform.Triangle, 0f, 0.7f, 1568f, 1760f, 0.15f, new Envelope(0.1f, 0.2f, 0.3f));
    }

    private static void Flash(SoundBuffer buffer)
    {
        buffer.AddTone(Waveform.Saw, 0f, 0.25f, 400f, 3200f, 0.4f, Envelope.Strike(0.12f));
        buffer.AddNoise(0f, 0.3f, 0.4f, new Envelope(0.02f, 0.05f, 0.15f), 8000f, 2000f, 43);
    }

    private static void Shovel(SoundBuffer buffer)
    {
        buffer.AddNoise(0f, 0.3f, 0.7f, new Envelope(0.03f, 0.1f, 0.15f), 2500f, 300f, 44);
        buffer.AddTone(Waveform.Square, 0.32f, 0.15f, 520f, 380f, 0.5f, Envelope.Strike(0.06f));
    }
}
