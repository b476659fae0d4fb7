using Kesmar.Enum;

namespace Kesmar.Entity.Say;

/// <summary>
/// The chirp a line without a recording makes as it starts, by its mood: questions ask, good lines giggle, bad lines
/// sneer, the rest chatter. It plays on an effect channel, so the line is still timed by its text.
/// </summary>
public static class KesmarSayChirp
{
    public const string Family = "Audio/Rival/";

    public static string Of(KesmarSayEntity line) => Family + (line.type == SayType.Select ? "Ask" : line.gradeType switch
    {
        GradeType.Good => "Glee",
        GradeType.Bad => "Sneer",
        _ => "Chatter",
    });
}
