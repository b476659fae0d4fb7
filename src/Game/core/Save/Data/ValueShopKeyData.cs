using Utils;

namespace Save.Data;

/// <summary>
/// The redeem keys already used. Keys are the table's salted hashes (<see cref="Game.Util.RedeemKeyHash"/>), never
/// the clear text the player typed.
/// </summary>
public sealed class ValueShopKeyData : SaveData
{
    /// <summary>Key hash → used.</summary>
    public Dictionary<string, bool> itemDic = [];

    /// <summary>Every key of the redeem key table not yet present is added as unused.</summary>
    public override void InitUpdate()
    {
        foreach (var row in LubanUtils.Tables.ValueShopKey.DataList)
        {
            itemDic.TryAdd(row.Key, false);
        }
    }
}
