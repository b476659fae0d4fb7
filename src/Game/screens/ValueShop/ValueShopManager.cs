using Engine;
using FGUI;
using Game.Util;
using Save.Constant;
using Save.Static;
using Utils;

namespace ValueShop.Manager;

/// <summary>
/// The operations on the player's points: change, read and redeem a key. They work on the save records themselves,
/// with or without a shop manager in the scene, so no point earned in a battle is lost. Main thread only.
/// </summary>
public class ValueShopManager : Component
{
    /// <summary>The price of a hero in the hero box, in points.</summary>
    public const int UnlockHeroValue = 10;

    /// <summary>The scene's shop manager, set when it is created.</summary>
    public static ValueShopManager? Instance { get; private set; }

    /// <summary>
    /// Adds <paramref name="value"/> (negative spends) to the points, kept between 0 and the most an int holds, so no
    /// run of clicks or payouts wraps the sum. A real change writes the shop record at once, with whatever the caller
    /// changed in it just before (a level or a lock bought with these points), then refreshes the shop's boxes.
    /// </summary>
    public static void ChangeValue(int value)
    {
        var shop = SaveDataConstant.ValueShopData;
        var points = (int)Math.Clamp((long)shop.value + value, 0L, int.MaxValue);
        if (points != shop.value)
        {
            shop.value = points;
            SaveDataStatic.Save(shop);
        }

        FGUIConstant.ValueShopBox?.Update();
    }

    /// <summary>The player's points.</summary>
    public static int GetValue() => SaveDataConstant.ValueShopData.value;

    /// <summary>
    /// Redeems the key as typed (no trimming, case kept): −1 when no configured key matches, 0 when it was used
    /// before, 1 when it is marked used now and its points are added. Both records are written before the answer,
    /// and a refused key changes nothing.
    /// </summary>
    public static int UseKey(string key)
    {
        var hash = RedeemKeyHash.Of(key);
        var used = SaveDataConstant.ValueShopKeyData;
        if (!used.itemDic.TryGetValue(hash, out var isUsed) || LubanUtils.Tables.ValueShopKey.GetOrDefault(hash) is not { } row)
        {
            return -1;
        }

        if (isUsed)
        {
            return 0;
        }

        used.itemDic[hash] = true;
        SaveDataStatic.Save(used);
        ChangeValue(row.Value);
        return 1;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
