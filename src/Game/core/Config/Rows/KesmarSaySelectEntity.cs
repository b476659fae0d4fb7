using System.Text.Json;
using cfg.common;

namespace cfg;

/// <summary>A yes/no question of the rival character (table "common_kesmarsayselect").</summary>
public sealed class KesmarSaySelectEntity : KesmarSayEntity
{
    /// <summary>Seconds the player has to answer.</summary>
    public readonly float LimitTime;

    /// <summary>Label of the first answer; empty shows "是".</summary>
    public readonly string OptionATitle;

    /// <summary>Label of the second answer; empty shows "否".</summary>
    public readonly string OptionBTitle;

    public readonly KesmarBehaviorType OptionANextBehaviorType;
    public readonly int OptionANextId;
    public readonly KesmarSayType OptionANextSayType;
    public readonly KesmarNextType OptionANextTrigger;
    public readonly KesmarBehaviorType OptionBNextBehaviorType;
    public readonly int OptionBNextId;
    public readonly KesmarSayType OptionBNextSayType;
    public readonly KesmarNextType OptionBNextTrigger;

    /// <summary>The answer taken when the time runs out (true: the first).</summary>
    public readonly bool DefaultOption;

    public readonly KesmarBehaviorType NextBehaviorType;
    public readonly int NextId;
    public readonly KesmarSayType NextSayType;
    public readonly KesmarNextType NextTrigger;
    public readonly KesmarGradeType GradeType;

    private KesmarSaySelectEntity(JsonElement json)
        : base(json)
    {
        LimitTime = ConfigJson.ReadFloat(json, "limit_time");
        OptionATitle = ConfigJson.ReadString(json, "option_a_title");
        OptionBTitle = ConfigJson.ReadString(json, "option_b_title");
        (OptionANextBehaviorType, OptionANextId, OptionANextSayType, OptionANextTrigger) = ReadNext(json, "option_a_");
        (OptionBNextBehaviorType, OptionBNextId, OptionBNextSayType, OptionBNextTrigger) = ReadNext(json, "option_b_");
        DefaultOption = ConfigJson.ReadBool(json, "default_option");
        (NextBehaviorType, NextId, NextSayType, NextTrigger) = ReadNext(json, "");
        GradeType = ConfigJson.ReadEnum<KesmarGradeType>(json, "grade_type");
    }

    public static KesmarSaySelectEntity DeserializeKesmarSaySelectEntity(JsonElement json) => new(json);
}
