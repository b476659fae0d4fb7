using System.Text.Json;
using cfg.common;

namespace cfg;

/// <summary>The columns every said line of the rival character starts with, in file order.</summary>
public abstract class KesmarSayEntity : ConfigRow
{
    /// <summary>Line id, unique in its table.</summary>
    public readonly int Id;

    /// <summary>Group of interchangeable lines; 0 puts the line into the group of its own id.</summary>
    public readonly int GroupId;

    public readonly string Content;

    /// <summary>Voice clip name; empty means the id's decimal text.</summary>
    public readonly string SoundName;

    public readonly bool Repeatable;

    /// <summary>Skin the rival character shows while saying the line.</summary>
    public readonly string SkinName;

    protected KesmarSayEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        GroupId = ConfigJson.ReadInt(json, "group_id");
        Content = ConfigJson.ReadString(json, "content");
        SoundName = ConfigJson.ReadString(json, "sound_name");
        Repeatable = ConfigJson.ReadBool(json, "repeatable");
        SkinName = ConfigJson.ReadString(json, "skin_name");
    }

    /// <summary>Reads one follow-up, the four columns "{prefix}next_behavior_type", "_id", "_say_type", "_trigger".</summary>
    protected static (KesmarBehaviorType BehaviorType, int Id, KesmarSayType SayType, KesmarNextType Trigger) ReadNext(
        JsonElement json, string prefix) =>
        (ConfigJson.ReadEnum<KesmarBehaviorType>(json, prefix + "next_behavior_type"),
            ConfigJson.ReadInt(json, prefix + "next_id"),
            ConfigJson.ReadEnum<KesmarSayType>(json, prefix + "next_say_type"),
            ConfigJson.ReadEnum<KesmarNextType>(json, prefix + "next_trigger"));
}
