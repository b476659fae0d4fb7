/*
 * Feeds room ranks straight into two rank-3 counters, without playing the rooms, and reads the
 * layer after each step. A run has to be started first, because the layer is kept only for magic
 * that the run owns.
 */
using Magic.Entity.Rank3;

namespace Game.Tests.props.Magic;

/// <summary>The rank-3 magic that count room ranks in their layer, kept in the run's record.</summary>
public sealed class MagicLayerCounterTests : TowerMagicTestBase
{
    [Fact]
    public void Won_rooms_add_their_rank_and_ten_ranks_bring_the_score_and_start_the_count_again()
    {
        StartRun([(3, 14)]);
        var magic = (Magic3R14Entity)Template(3, 14);
        var score = Run.score;
        var layers = new List<int>();
        // The layer goes 4, 8, then 8 + 3 = 11, which reaches ten and resets to 0 without carrying
        // the extra 1; the last room starts again at 2. The score must therefore rise exactly
        // once.
        foreach (var rank in new[] { 4, 4, 3, 2 })
        {
            magic.CountWin(rank);
            layers.Add(magic.GetLayer());
        }

        Assert.Equal([4, 8, 0, 2], layers);
        Assert.Equal(score + magic.GetValueInt(0), Run.score);
    }

    [Fact]
    public void Chosen_event_rooms_count_past_the_magic_s_value_and_plain_rooms_do_not_count()
    {
        StartRun([(3, 15)]);
        var magic = (Magic3R15Entity)Template(3, 15);
        var layers = new List<int>();
        foreach (var (id, rank) in new[] { (10, 5), (11, 3), (12, 3), (13, 1) })
        {
            magic.CountRoom(id, rank);
            layers.Add(magic.GetLayer());
        }

        // The value is 6: a layer of 6 waits, 7 is past it.
        Assert.Equal(6, magic.GetValueInt(0));
        Assert.Equal([0, 3, 6, 0], layers);
    }

    [Fact]
    public void A_counter_the_run_does_not_own_keeps_nothing()
    {
        StartRun([]);
        var magic = (Magic3R14Entity)Template(3, 14);
        var score = Run.score;
        // 20 is well past the ten that pays out, so an ownership check missing from either the
        // layer or the score would show.
        magic.CountWin(20);

        Assert.Equal((0, score), (magic.GetLayer(), Run.score));
    }
}
