using Engine;
using Save.Constant;

namespace ValueShop.Manager;

/// <summary>The point shop's manager: the operations on the player's points.</summary>
/// <remarks>todo: the shop's purchases and redeem keys land with the point shop.</remarks>
public class ValueShopManager : Component
{
    /// <summary>
    /// Adds <paramref name="value"/> (negative spends) to the player's points, never below 0. Works on the save
    /// record itself, with or without a shop manager in the scene, so no point earned in a battle is lost.
    /// </summary>
    public static void ChangeValue(int value)
    {
        var shop = SaveDataConstant.ValueShopData;
        shop.value = Math.Max(0, shop.value + value);
    }
}
