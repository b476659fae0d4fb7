using System.Text.Json;
using cfg.common;

namespace cfg;

/// <summary>
/// The layout shared by the plain said-line tables (normal, effect, option, fixed): the common columns, the
/// follow-up and the grade.
/// </summary>
public abstract class KesmarSayLineEntity : KesmarSayEntity
{
    public readonly KesmarBehaviorType NextBehaviorType;

    /// <summary>Id of the following line or action.</summary>
    public readonly int NextId;

    public readonly KesmarSayType NextSayType;

    public readonly KesmarNextType NextTrigger;

    public readonly KesmarGradeType GradeType;

    protected KesmarSayLineEntity(JsonElement json)
        : base(json)
    {
        (NextBehaviorType, NextId, NextSayType, NextTrigger) = ReadNext(json, "");
        GradeType = ConfigJson.ReadEnum<KesmarGradeType>(json, "grade_type");
    }
}
