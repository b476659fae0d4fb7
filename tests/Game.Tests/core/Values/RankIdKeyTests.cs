/*
 * Checks that RankIdKey reads the "rank_id" text strictly and that what Of builds, TryParse
 * accepts.
 */
using Game.Tests.Support;
using Game.Util;

namespace Game.Tests.core.Values;

public sealed class RankIdKeyTests : GameTestBase
{
    [Theory]
    [InlineData("3_12", true, 3, 12)]
    [InlineData("1_1", true, 1, 1)]
    [InlineData("3-12", false, 0, 0)]
    [InlineData("3_", false, 0, 0)]
    [InlineData("_12", false, 0, 0)]
    [InlineData("3_12_1", false, 0, 0)]
    [InlineData("a_12", false, 0, 0)]
    [InlineData(" 3_12", false, 0, 0)]
    [InlineData("-3_12", false, 0, 0)]
    [InlineData("99999999999_1", false, 0, 0)]
    [InlineData("", false, 0, 0)]
    [InlineData(null, false, 0, 0)]
    public void A_key_parses_only_as_two_whole_numbers_and_a_bad_one_is_logged(string? key, bool parses, int rank, int id)
    {
        // Tuple members are evaluated left to right, so TryParse has filled both out values before
        // they are read; a refused key leaves them 0.
        Assert.Equal((parses, rank, id), (RankIdKey.TryParse(key, out var parsedRank, out var parsedId), parsedRank, parsedId));
        // Null, empty and overflowing keys (99999999999 is beyond an int) each log one line and do
        // not throw.
        Assert.Equal(parses ? 0 : 1, Log.Lines.Count);
    }

    [Fact]
    public void A_built_key_reads_back()
    {
        Assert.True(RankIdKey.TryParse(RankIdKey.Of(4, 27), out var rank, out var id));
        Assert.Equal((4, 27), (rank, id));
    }
}
