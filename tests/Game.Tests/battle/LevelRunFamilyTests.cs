using Game.Tests.Support;
using Level.Solver;
using Level.Static;

namespace Game.Tests.battle;

/// <summary>The solver's runs start the level of the family they name: an original area's, or the main area's of the same id.</summary>
public sealed class LevelRunFamilyTests : GameTestBase
{
    [Theory]
    [InlineData(BattleTarget.MainFamily, false)]
    [InlineData(BattleTarget.OriginalFamily, true)]
    public void A_run_plays_the_area_of_its_own_family(int family, bool original)
    {
        using var run = LevelRun.Start(TestAssets.ShippedRoot, new BattleTarget(1, 1, family));

        Assert.Equal((1, original), (AreaStatic.currentArea.id, AreaStatic.currentArea.isOriginal));
    }
}
