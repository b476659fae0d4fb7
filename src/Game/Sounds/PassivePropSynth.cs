using Engine.Audio;

namespace Game.Sounds;

/// <summary>
/// The passive props, "Audio/PassiveProp/&lt;Name&gt;": each group of ranks names its voices in a file of its own
/// (docs/sounds.md lists them).
/// </summary>
internal sealed partial class PassivePropSynth() : VoiceTableSynth(Family, Build())
{
    public const string Family = "Audio/PassiveProp/";

    private static Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> Build()
    {
        var voices = new Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)>(StringComparer.Ordinal);
        AddLowRanks(voices);
        AddHighRanks(voices);
        return voices;
    }

    static partial void AddLowRanks(Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> voices);

    static partial void AddHighRanks(Dictionary<string, (float Seconds, Action<SoundBuffer> Voice)> voices);
}
