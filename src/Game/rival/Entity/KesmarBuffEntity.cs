using Kesmar.Enum;

namespace Kesmar.Entity;

/// <summary>One configured timed buff of the rival; a start may overwrite its duration, period and value.</summary>
public sealed class KesmarBuffEntity
{
    public int id;
    public string title = "";
    public string describe = "";

    /// <summary>Seconds the buff lasts.</summary>
    public float duration;

    /// <summary>Seconds between two triggers.</summary>
    public float triggerTime = 1f;

    public float value;
    public GradeType gradeType;

    public static KesmarBuffEntity FromRow(cfg.KesmarBuffEntity row) => new()
    {
        id = row.Id,
        title = row.Title,
        describe = row.Describe,
        duration = row.Duration,
        triggerTime = row.TriggerTime > 0f ? row.TriggerTime : 1f,
        value = row.Value,
        gradeType = (GradeType)row.GradeType,
    };
}
