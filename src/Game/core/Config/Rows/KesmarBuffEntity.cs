/*
 * Builds one immutable buff row from a JSON object, with ConfigJson checking each column's
 * presence and kind before the factory hands the row out.
 */
using System.Text.Json;
using cfg.common;

namespace cfg;

/// <summary>A timed effect of the rival character (table "common_kesmarbuff").</summary>
public sealed class KesmarBuffEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;
    public readonly string Describe;

    /// <summary>Seconds the effect lasts.</summary>
    public readonly float Duration;

    /// <summary>Seconds between two triggers.</summary>
    public readonly float TriggerTime;

    /// <summary>Strength of the effect.</summary>
    public readonly float Value;

    public readonly KesmarGradeType GradeType;

    private KesmarBuffEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        Describe = ConfigJson.ReadString(json, "describe");
        Duration = ConfigJson.ReadFloat(json, "duration");
        // Only finiteness is checked here, so zero or a negative number loads without an error, as
        // it does for the duration and the value.
        TriggerTime = ConfigJson.ReadFloat(json, "trigger_time");
        Value = ConfigJson.ReadFloat(json, "value");
        // Stored as a number: 2 gives Bad, while 4 names no member and throws.
        GradeType = ConfigJson.ReadEnum<KesmarGradeType>(json, "grade_type");
    }

    public static KesmarBuffEntity DeserializeKesmarBuffEntity(JsonElement json) => new(json);
}
