/*
 * Builds one immutable action row from a JSON object; the first column that is missing or of the
 * wrong kind throws out of the factory.
 */
using System.Text.Json;
using cfg.common;

namespace cfg;

/// <summary>An action of the rival character (table "common_kesmarhandle").</summary>
public sealed class KesmarHandleEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;
    public readonly string Describe;
    public readonly bool Repeatable;

    /// <summary>Skin shown during the action.</summary>
    public readonly string SkinName;

    public readonly KesmarGradeType GradeType;

    private KesmarHandleEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        Describe = ConfigJson.ReadString(json, "describe");
        // Takes only JSON true or false; 1 or "true" in the file throws.
        Repeatable = ConfigJson.ReadBool(json, "repeatable");
        SkinName = ConfigJson.ReadString(json, "skin_name");
        // Needs a whole number from 0 to 3, the defined grades; the name "Good" as text fails.
        GradeType = ConfigJson.ReadEnum<KesmarGradeType>(json, "grade_type");
    }

    public static KesmarHandleEntity DeserializeKesmarHandleEntity(JsonElement json) => new(json);
}
