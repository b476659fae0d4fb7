using System.Globalization;
using Kesmar.Enum;

namespace Kesmar.Entity;

/// <summary>One line of the rival, from a table row or made from a text; questions carry their two answers.</summary>
public sealed class KesmarSayEntity
{
    public const string DefaultOptionATitle = "是";
    public const string DefaultOptionBTitle = "否";

    public int id;

    /// <summary>The group the line is drawn from; a row's group 0 is its own id.</summary>
    public int groupId;

    public SayType type;

    /// <summary>Plain text, shown as it stands (never read as markup).</summary>
    public string content = "";

    /// <summary>Clip name under the kind's voice folder.</summary>
    public string soundName = "";

    /// <summary>Seconds shown; -1 times the line by its clip, else by its text.</summary>
    public float sayTime = -1f;

    public KesmarFollowUp next;

    /// <summary>False: the whole group is used up once a line of it is fetched.</summary>
    public bool repeatable;

    /// <summary>The skin shown while the line plays; empty leaves the skin as it is.</summary>
    public string skinName = "";

    public GradeType gradeType;

    /// <summary>Questions: seconds to answer; 0 or less waits for ever.</summary>
    public float limitTime;

    public string optionATitle = DefaultOptionATitle;
    public string optionBTitle = DefaultOptionBTitle;

    /// <summary>Questions: true takes answer A when time runs out, false answer B.</summary>
    public bool defaultOption;

    public KesmarFollowUp optionANext;
    public KesmarFollowUp optionBNext;

    public static KesmarSayEntity FromLine(cfg.KesmarSayLineEntity row, SayType type)
    {
        var line = Common(row, type);
        line.next = KesmarFollowUp.Of(row.NextBehaviorType, row.NextId, row.NextSayType, row.NextTrigger);
        line.gradeType = (GradeType)row.GradeType;
        return line;
    }

    public static KesmarSayEntity FromQuestion(cfg.KesmarSaySelectEntity row)
    {
        var line = Common(row, SayType.Select);
        line.next = KesmarFollowUp.Of(row.NextBehaviorType, row.NextId, row.NextSayType, row.NextTrigger);
        line.gradeType = (GradeType)row.GradeType;
        line.limitTime = row.LimitTime;
        line.optionATitle = string.IsNullOrEmpty(row.OptionATitle) ? DefaultOptionATitle : row.OptionATitle;
        line.optionBTitle = string.IsNullOrEmpty(row.OptionBTitle) ? DefaultOptionBTitle : row.OptionBTitle;
        line.defaultOption = row.DefaultOption;
        line.optionANext = KesmarFollowUp.Of(row.OptionANextBehaviorType, row.OptionANextId, row.OptionANextSayType, row.OptionANextTrigger);
        line.optionBNext = KesmarFollowUp.Of(row.OptionBNextBehaviorType, row.OptionBNextId, row.OptionBNextSayType, row.OptionBNextTrigger);
        return line;
    }

    /// <summary>A line made at run time: id and group 1; no sound name plays the clip "1".</summary>
    public static KesmarSayEntity Custom(string content, string? soundName, float duration) => new()
    {
        id = 1,
        groupId = 1,
        type = SayType.Custom,
        content = content,
        soundName = string.IsNullOrEmpty(soundName) ? "1" : soundName,
        sayTime = duration,
    };

    private static KesmarSayEntity Common(cfg.KesmarSayEntity row, SayType type) => new()
    {
        id = row.Id,
        groupId = row.GroupId == 0 ? row.Id : row.GroupId,
        type = type,
        content = row.Content,
        soundName = string.IsNullOrEmpty(row.SoundName) ? row.Id.ToString(CultureInfo.InvariantCulture) : row.SoundName,
        repeatable = row.Repeatable,
        skinName = row.SkinName,
    };
}
