/*
 * Each test adds probe buffs to a pig, steps the host a counted number of frames and compares the
 * hooks written so far. AddBuff only places the buff in the held list; start, remove and destroy
 * are then seen at different frames, so the frame counts are part of what is tested. Lifecycle
 * builds a new list at each read, which makes it usable as a snapshot. Frames last a sixtieth of a
 * second at normal time scale.
 */
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>When the hooks of a held buff run: the start at a later flush, the tick every late update, the end and its destroy.</summary>
public sealed class BuffTimingTests : BuffTestBase
{
    [Fact]
    public void An_added_buff_is_held_at_once_but_starts_only_at_a_later_frame()
    {
        AddBuffManager(Collection(20, Probe(3, 2f)));
        var pig = BuffPig();

        Buffs(pig).AddBuff(3, null);
        var heldAtOnce = Buffs(pig).GetBuff(3) is not null;
        var startedAtOnce = Hooks.Count;
        Host.RunFrames(2);

        Assert.True(heldAtOnce);
        Assert.Equal(0, startedAtOnce);
        Assert.Equal(["start:3"], Lifecycle);
    }

    [Fact]
    public void A_buff_whose_time_runs_out_leaves_with_its_remove_hook_and_is_destroyed_a_frame_later()
    {
        AddBuffManager(Collection(20, Probe(3, 0.5f), Probe(4, 0.5f)));
        var pig = BuffPig();
        var removeEvents = 0;
        Buffs(pig).RegisterOnRemoveBuff(() => removeEvents++);
        Buffs(pig).AddBuff(3, null);
        Buffs(pig).AddBuff(4, null);

        // Both timers are 0.5 s, about 30 frames, so 60 is only an upper bound.
        Host.RunUntil(() => !Buffs(pig).HasBuff(3), 60);
        var afterRemoval = Lifecycle;
        Host.RunFrames(1);

        // Buffs that end in the same frame leave from the last added to the first, so 4 goes
        // before 3.
        Assert.Equal(["start:3", "start:4", "remove:4", "remove:3"], afterRemoval);
        Assert.Equal(["destroy:4", "destroy:3"], Lifecycle.Skip(afterRemoval.Count));
        // The event came once for the frame in which both left, not once for each buff.
        Assert.Equal(1, removeEvents);
    }

    [Fact]
    public void A_periodic_tick_runs_once_per_interval_of_game_time()
    {
        AddBuffManager(Collection(20, Probe(3, 10f, tickEvery: 1f)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);

        // The interval counts from the start hook, which runs after the add. 60 frames after the
        // add, a full second since the start has therefore not passed.
        Host.RunFrames(58);
        var beforeASecond = Hooks.Count(hook => hook == "tick:3");
        // The 4 frames cover that delay: 124 frames in all are about 2.07 s, enough for two ticks
        // but not three.
        Host.RunFrames(4 + 60);

        Assert.Equal(0, beforeASecond);
        Assert.Equal(2, Hooks.Count(hook => hook == "tick:3"));
    }

    [Fact]
    public void A_time_scale_of_zero_freezes_every_timer_and_tick()
    {
        AddBuffManager(Collection(20, Probe(3, 2f, tickEvery: 0.5f)));
        var pig = BuffPig();
        Buffs(pig).AddBuff(3, null);
        // The buff must have started first, or the missing ticks would prove nothing about the
        // time scale.
        Host.RunFrames(2);
        var remaining = Buffs(pig).GetBuff(3)!.RemainingTime;

        Runtime.Clock.TimeScale = 0f;
        // 300 frames would be 5 s at normal speed, well past both the 2 s duration and the 0.5 s
        // interval.
        Host.RunFrames(300);

        Assert.Equal(remaining, Buffs(pig).GetBuff(3)!.RemainingTime);
        Assert.DoesNotContain("tick:3", Hooks);
    }

    [Fact]
    public void An_interrupted_buff_leaves_at_once_and_never_runs_its_remove_hook()
    {
        AddBuffManager(Collection(20, Probe(3, 5f)));
        var pig = BuffPig();
        var removeEvents = 0;
        Buffs(pig).RegisterOnRemoveBuff(() => removeEvents++);
        Buffs(pig).AddBuff(3, null);
        Host.RunFrames(2);

        Buffs(pig).InterruptBuff(3);
        var heldAfter = Buffs(pig).HasBuff(3);
        // Gives a remove hook that was merely delayed the chance to show up before the list is
        // checked.
        Host.RunFrames(1);

        Assert.False(heldAfter);
        Assert.Equal(["start:3", "destroy:3"], Lifecycle);
        Assert.Equal(0, removeEvents);
    }

    [Fact]
    public void Removing_or_interrupting_a_buff_that_is_not_held_only_logs()
    {
        Game.Constant.GameConstant.IsEditor = true;
        AddBuffManager(Collection(20, Probe(3, 5f)));
        var pig = BuffPig();

        // Neither call throws; each writes a message that names the body's type and the id.
        Buffs(pig).RemoveBuff(3);
        Buffs(pig).InterruptBuff(3);

        Assert.Contains(Log.Lines, line => line.Message.Contains("尝试从PigEntity移除没有添加的Buff。 id:3", StringComparison.Ordinal));
        Assert.Contains(Log.Lines, line => line.Message.Contains("尝试从PigEntity打断没有添加的Buff。 id:3", StringComparison.Ordinal));
    }

    private static ProbeBuff Probe(int id, float duration, float tickEvery = 0f) =>
        new() { id = id, buffName = "probe" + id, duration = duration, tickEvery = tickEvery };
}
