using System.Text.Json;

namespace cfg;

/// <summary>
/// A permanent tower upgrade sold in the point shop (table "bird_valueshoptower"). Ids 1 to 4 have their meaning
/// in the tower run's upgrade effect: extra shots, extra props, extra run score, a rank-1 magic.
/// </summary>
public sealed class ValueShopTowerEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;

    /// <summary>Description; a format whose place {0} the shop fills.</summary>
    public readonly string Content;

    /// <summary>Points per level.</summary>
    public readonly int Price;

    /// <summary>Effect of one level.</summary>
    public readonly float LevelValue;

    public readonly int MaxLevel;

    private ValueShopTowerEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        Content = ConfigJson.ReadString(json, "content");
        Price = ConfigJson.ReadInt(json, "price");
        LevelValue = ConfigJson.ReadFloat(json, "level_value");
        MaxLevel = ConfigJson.ReadInt(json, "max_level");
    }

    public static ValueShopTowerEntity DeserializeValueShopTowerEntity(JsonElement json) => new(json);
}
