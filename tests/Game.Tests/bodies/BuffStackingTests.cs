/*
 * These tests add buff 3 again while it is held, or ask for what cannot be added, and check the
 * held list, the timers and the recorded hooks. Probe builds the buff, Collection puts it at its
 * id and ties it to Hooks, and AddBuffManager makes it available to AddBuff. Some checks run no
 * frames after a call, to see its immediate effect; others run a few so that queued starts,
 * removals and destroys happen. A frame is a sixtieth of a second, so 30 frames take 0.5 s off a
 * timer.
 */
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>Adding a buff that is held already, layers, several instances, and the manager's errors.</summary>
public sealed class BuffStackingTests : BuffTestBase
{
    [Fact]
    public void Adding_a_held_reset_time_buff_restarts_the_held_timer_and_drops_the_copy()
    {
        AddBuffManager(Collection(20, Probe(3, 2f, BuffMutilAddType.resetTime)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(30);
        var held = Buffs(pig).GetBuff(3)!;
        // The number is copied here because the second add restarts the timer on this same object:
        // about 2 - 0.5 = 1.5 now, and about 1.97 two frames after the restart.
        var runDown = held.RemainingTime;

        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);

        Assert.InRange(runDown, 1.4f, 1.6f);
        Assert.Same(held, Buffs(pig).GetBuff(3));
        Assert.Single(Buffs(pig).GetBuffs);
        Assert.Single(Hooks, hook => hook == "start:3");
        Assert.InRange(held.RemainingTime, 1.9f, 2f);
    }

    [Fact]
    public void An_extra_time_on_a_held_buff_lengthens_its_restarted_timer()
    {
        AddBuffManager(Collection(20, Probe(3, 2f, BuffMutilAddType.resetTime)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(30);

        Buffs(pig).AddBuff(3, null, 0.5f);

        // No frame runs after the second add, so the sum is exact: 2 s restarted plus 0.5 s extra.
        Assert.Equal(2.5f, Buffs(pig).GetBuff(3)!.RemainingTime, 4);
    }

    [Fact]
    public void A_layered_buff_that_drops_a_layer_at_time_out_ends_with_its_last_layer()
    {
        var probe = Probe(3, 0.5f, BuffMutilAddType.multipleLayer);
        probe.removeOneLayerOnTimeUp = true;
        AddBuffManager(Collection(20, probe));
        var pig = BuffPig();
        for (var i = 0; i < 3; i++)
        {
            Buffs(pig).AddBuff(3, null);
        }

        // The readings fall after 2, 32 and 62 frames, each 30 frame step crossing one 0.5 s
        // time-out. The last step is one frame longer because destroy comes a frame after removal.
        Host.RunFrames(2);
        var layers = new List<int> { Buffs(pig).GetBuff(3)!.Layer };
        Host.RunFrames(30);
        layers.Add(Buffs(pig).GetBuff(3)!.Layer);
        Host.RunFrames(30);
        layers.Add(Buffs(pig).GetBuff(3)!.Layer);
        Host.RunFrames(31);

        Assert.Equal([3, 2, 1], layers);
        Assert.False(Buffs(pig).HasBuff(3));
        // Three adds before the first flush reach the hook as a single change of 3. Each time-out
        // then reports -1, also the one that takes the last layer, and a change of 0 is reported
        // between remove and destroy.
        Assert.Equal(["start:3", "layer3:3", "layer-1:3", "layer-1:3", "layer-1:3", "remove:3", "layer0:3", "destroy:3"], Hooks);
    }

    [Fact]
    public void A_second_layer_on_a_buff_that_is_not_layered_throws()
    {
        AddBuffManager(Collection(20, Probe(3, 2f, BuffMutilAddType.resetTime)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);

        // The held instance is asked directly, since a second AddBuff of this type would only
        // restart the timer. The message says that the layers of a buff without layers were to be
        // changed.
        var error = Assert.Throws<InvalidOperationException>(() => Buffs(pig).GetBuff(3)!.ModifyLayer(1));

        Assert.Equal("试图修改非层级Buff的层数", error.Message);
    }

    [Fact]
    public void Several_instances_are_removed_one_or_all_and_interrupted_all_at_once()
    {
        AddBuffManager(Collection(20, Probe(3, 5f, BuffMutilAddType.multipleCount)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Buffs(pig).AddBuff(3, null);
        // Both instances are in the list before any frame runs, in the order they were added.
        var (older, newer) = (Buffs(pig).GetBuffs[0], Buffs(pig).GetBuffs[1]);

        // RemoveBuff only clears IsEffective and leaves the instance in the list; with false it
        // marks the older one alone. No frame may run before the flags are read, or the marked
        // instance could leave.
        Buffs(pig).RemoveBuff(3, false);
        var marked = (older.IsEffective, newer.IsEffective);
        // Takes the mark back, so that the next call has to mark both instances by itself.
        older.SetEffective(true);
        Buffs(pig).RemoveBuff(3, true);
        var allMarked = (older.IsEffective, newer.IsEffective);
        Buffs(pig).InterruptBuff(3, true);

        Assert.Equal((false, true), marked);
        Assert.Equal((false, false), allMarked);
        Assert.Empty(Buffs(pig).GetBuffs);
    }

    [Fact]
    public void Interrupting_all_takes_both_instances_out_with_the_first_and_logs_the_second()
    {
        Game.Constant.GameConstant.IsEditor = true;
        AddBuffManager(Collection(20, Probe(3, 5f, BuffMutilAddType.multipleCount)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Buffs(pig).AddBuff(3, null);

        // The interruption for the first instance already takes out all with id 3, so the one for
        // the second finds nothing held and writes the single log line expected below.
        Buffs(pig).InterruptAllBuff();

        Assert.Empty(Buffs(pig).GetBuffs);
        Assert.Single(Log.Lines, line => line.Message.Contains("打断没有添加的Buff。 id:3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(-1)]
    public void An_id_outside_the_collection_is_a_clear_error(int id)
    {
        AddBuffManager(Collection(20));
        var pig = BuffPig();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Buffs(pig).AddBuff(id, null));

        Assert.Contains("超出范围", error.Message, StringComparison.Ordinal);
        Assert.Contains("共20个", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_id_of_an_empty_slot_is_an_error_and_an_empty_instance_is_refused_with_a_log()
    {
        AddBuffManager(Collection(20));
        var pig = BuffPig();

        var error = Assert.Throws<InvalidOperationException>(() => Buffs(pig).AddBuff(5, null));
        // An empty buff passed as an instance is only logged and dropped, while the id of an empty
        // slot throws.
        Buffs(pig).AddBuff(new PlaceholderBuff(), null);

        Assert.Contains("为空", error.Message, StringComparison.Ordinal);
        Assert.Contains("尝试加入空Buff", Log.Errors);
        Assert.Empty(Buffs(pig).GetBuffs);
    }

    [Fact]
    public void A_collection_shorter_than_its_size_is_filled_with_placeholders_that_keep_their_ids()
    {
        // Built by hand, since the Collection helper would already resize it. Slots 1 to 5 are
        // left for the manager to fill, and each placeholder's id must equal its index.
        var collection = new BuffCollection { size = 6, buffList = [Probe(0, 1f, BuffMutilAddType.resetTime)] };

        AddBuffManager(collection);

        Assert.Equal(6, collection.buffList.Count);
        Assert.All(collection.buffList.Skip(1), buff => Assert.IsType<PlaceholderBuff>(buff));
        Assert.Equal([0, 1, 2, 3, 4, 5], collection.buffList.Select(buff => buff.id));
    }

    /// <summary>
    /// The id must be below the collection's size, because Collection uses it as the index.
    /// </summary>
    private static ProbeBuff Probe(int id, float duration, BuffMutilAddType type) =>
        new() { id = id, buffName = "probe" + id, duration = duration, mutilAddType = type };
}
