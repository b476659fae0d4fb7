using System.Security.Cryptography;
using System.Text;

namespace Game.Util;

/// <summary>
/// The redeem keys of the point shop are secrets that grant points, so no key ships in clear text: the key table
/// holds SHA-256 over <see cref="Salt"/> + key as lower-case hex, the shop hashes what the player types and looks
/// that up, and the save record keeps its used flags under the same hash.
/// </summary>
public static class RedeemKeyHash
{
    /// <summary>Prefixed to every key before hashing, so the shipped hashes match no table of bare-key hashes.</summary>
    public const string Salt = "slingshot-birds/redeem-key/v1:";

    /// <summary>The table key of <paramref name="typedKey"/>, taken exactly as typed.</summary>
    public static string Of(string typedKey) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Salt + typedKey)));
}
