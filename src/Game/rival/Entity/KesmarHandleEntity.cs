using Kesmar.Enum;

namespace Kesmar.Entity;

/// <summary>One configured action of the rival, shared by every use of its id.</summary>
public sealed class KesmarHandleEntity
{
    public int id;
    public string title = "";
    public string describe = "";
    public bool repeatable;

    /// <summary>The skin shown when the action starts; empty leaves the skin as it is.</summary>
    public string skinName = "";

    public GradeType gradeType;

    public static KesmarHandleEntity FromRow(cfg.KesmarHandleEntity row) => new()
    {
        id = row.Id,
        title = row.Title,
        describe = row.Describe,
        repeatable = row.Repeatable,
        skinName = row.SkinName,
        gradeType = (GradeType)row.GradeType,
    };
}
