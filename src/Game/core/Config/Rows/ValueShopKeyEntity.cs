using System.Text.Json;

namespace cfg;

/// <summary>
/// A redeem key of the point shop (table "bird_valueshopkey"). The table never holds a key in clear text:
/// <see cref="Key"/> is the salted hash of the key (<see cref="Game.Util.RedeemKeyHash"/>), and the used flags of
/// the save record are kept under the same hash.
/// </summary>
public sealed class ValueShopKeyEntity : ConfigRow
{
    /// <summary>The salted SHA-256 of the key the player types, as lower-case hex.</summary>
    public readonly string Key;

    /// <summary>Shown when the key is accepted.</summary>
    public readonly string Text;

    /// <summary>Points added.</summary>
    public readonly int Value;

    private ValueShopKeyEntity(JsonElement json)
    {
        Key = ConfigJson.ReadString(json, "key");
        Text = ConfigJson.ReadString(json, "text");
        Value = ConfigJson.ReadInt(json, "value");
    }

    public static ValueShopKeyEntity DeserializeValueShopKeyEntity(JsonElement json) => new(json);
}
