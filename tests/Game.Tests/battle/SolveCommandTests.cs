/*
 * Runs the solve command for area 1, level 1 in a temporary checkout whose plays file holds one
 * shipped play, with an evaluator that finds no win; the play must survive, the command return 0
 * and the notes file exist.
 */
using Game.Tests.Support;
using Level.Solver;

namespace Game.Tests.battle;

/// <summary>The solver's command against a checkout of its own: a search that finds nothing keeps the stored play that still wins.</summary>
public sealed class SolveCommandTests : GameTestBase
{
    [Fact]
    public void A_search_without_a_win_keeps_the_stored_play_that_still_wins()
    {
        using var checkout = new TempFolder("checkout-");
        Directory.CreateDirectory(Path.Combine(checkout.Path, "docs"));
        File.WriteAllText(Path.Combine(checkout.Path, SolveCommand.SolutionFile), "");
        // The play is written under the checkout's source assets, apart from the shipped root it
        // was read from; this copy is read back below to see whether the search replaced it.
        var file = PlaysFile.PathOf(Path.Combine(checkout.Path, SolveCommand.SourceAssets), 1);
        var shipped = PlaysFile.Read(PlaysFile.PathOf(TestAssets.ShippedRoot, 1))[1];
        PlaysFile.Write(file, 1, new SortedDictionary<int, StoredPlay> { [1] = shipped });
        var output = new StringWriter();

        var code = SolveCommand.Run(1, 1, new NoWins(), TestAssets.ShippedRoot, checkout.Path, output);

        Assert.Equal(0, code);
        Assert.Equal(shipped.Shots, PlaysFile.Read(file)[1].Shots);
        Assert.Contains("the stored play still wins and is kept", output.ToString());
        Assert.True(File.Exists(Path.Combine(checkout.Path, SolveCommand.NotesFile)));
    }

    /// <summary>Every candidate leaves the field as it was.</summary>
    private sealed class NoWins : IShotEvaluator
    {
        /// <summary>
        /// Gives one result per plan, in the plans' order; the outcome is fixed, so the target and
        /// the earlier shots play no part.
        /// </summary>
        public IReadOnlyList<PlayedShot> Evaluate(BattleTarget target, PullSpace space, IReadOnlyList<LevelShot> prefix, IReadOnlyList<ShotPlan> plans) =>
            plans.Select(plan => new PlayedShot(new LevelShot(space.Pull(plan.Degrees, plan.Strength)), new ShotOutcome(1, 1, 1f, 8, false), false)).ToList();
    }
}
