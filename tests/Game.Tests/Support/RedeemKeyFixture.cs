using Game.Util;

namespace Game.Tests.Support;

/// <summary>
/// The only redeem key kept in clear text anywhere in the repository. It grants a single point and exists to prove
/// that a typed key matches its shipped hash. New keys are hashed with <see cref="TableKeyOf"/> and only the hash
/// is committed.
/// </summary>
public static class RedeemKeyFixture
{
    public const string DocumentedTestKey = "TEST-ONE-POINT";

    /// <summary>The "key" column for a new redeem key.</summary>
    public static string TableKeyOf(string clearKey) => RedeemKeyHash.Of(clearKey);
}
