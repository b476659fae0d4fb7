/*
 * The tests follow an action or a buff from its making to its end. Actions come from the
 * scheduler, from the director by id, or by hand for the test action, and Host.RunFrames or
 * Host.RunUntil moves time on. Ending and activation are separate states: an action can have ended
 * while it still waits in the queue. Buffs need a record in the director before they can be added
 * by id.
 */
using Engine;
using Kesmar.Entity;
using Kesmar.Entity.Buff.Data;
using Kesmar.Entity.Handle;
using Kesmar.Entity.Handle.Data;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Game.Tests.rival.Actions;

/// <summary>What every action and the rival's own buffs go through: made, working from the next frame, ended once; timed on game time.</summary>
public sealed class ActionFrameworkTests : RivalActionTestBase
{
    [Fact]
    public void An_id_without_a_class_ends_on_its_first_frame_and_is_activated_only_when_the_scheduler_reaches_it()
    {
        StartRival();
        var hold = Scheduler.currentBehavior!;
        var queued = Scheduler.CreateHandle(new KesmarHandleEntity { id = 0, skinName = "Joke", repeatable = true })!;
        Scheduler.PushBehavior(queued, NextTrigger.Queue);

        Host.RunFrames(2);
        // Both flags are read before the scheduler is freed, because they change afterwards. The
        // queued action has already ended on its own but is not yet available.
        var whileQueued = (queued.handleFunction!.end, queued.handleFunction.available);
        // The behaviour in progress holds up the queue, so it is cut short to let the scheduler
        // reach the queued action.
        hold.CutShort();
        Host.RunUntil(() => queued.handleFunction.available, 10, "the scheduler reaches the action");
        Host.RunUntil(() => !queued.handleFunction.IsAlive, 10, "the scheduler destroys the ended action");

        Assert.IsType<KesmarHandleFunctionDefault>(queued.handleFunction);
        Assert.Equal((true, false), whileQueued);
    }

    [Fact]
    public void Each_action_id_of_the_table_has_a_class_of_its_own()
    {
        StartHost();
        var ids = LubanUtilsRows();

        // The exact number also keeps the check below from passing on an empty table.
        Assert.Equal(58, ids.Count);
        Assert.All(ids, id => Assert.NotEqual(typeof(KesmarHandleFunctionDefault), KesmarFunctionTypes.ForHandle(new KesmarHandleEntity { id = id })));
        Assert.Equal(typeof(KesmarHandleFunctionDefault), KesmarFunctionTypes.ForHandle(new KesmarHandleEntity { id = 0 }));
    }

    [Fact]
    public void A_routine_ends_its_action_when_the_rival_dies_and_when_the_battle_goes()
    {
        StartRival();
        // Five frames put the action in the middle of its work, so the rival's death interrupts a
        // running routine.
        var shovel = Director.GetKesmarHandleFunction(new KesmarHandleEntity { id = 500 })!;
        Host.RunFrames(5);
        Director.kesmarBaseBody!.Death();
        Host.RunUntil(() => shovel.end, 120, "the shovel ends without its rival");

        // The second half needs a living rival again, so that the loss of the battle is what ends
        // the carrying.
        Director.ReviveKesmar();
        var carry = Director.GetKesmarHandleFunction(new KesmarHandleEntity { id = 4000 })!;
        Host.RunFrames(5);
        Battle.GameObject.Destroy();
        Host.RunFrames(30);

        Assert.True(carry.end);
        // An ended flag is not enough: a routine that went on touching destroyed objects would
        // show up in the log.
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_buff_runs_on_game_time_ends_at_its_duration_and_is_added_once_per_id()
    {
        StartRival();
        // Record 7 lasts one second. Record 8 has a duration of 0 and must be gone within two
        // frames, before its trigger time of one second.
        Director.AddKesmarBuffRecord(new KesmarBuffEntity { id = 7, duration = 1f, triggerTime = 0f });
        Director.AddKesmarBuffRecord(new KesmarBuffEntity { id = 8, duration = 0f, triggerTime = 1f });

        Director.AddKesmarBuff(7, -1f, -1f, -1f);
        var first = Director.currentKesmarBuffDic[7];
        // If this second add took effect, buff 7 would last 5 seconds and still be there at the
        // last check. The -1 arguments leave the recorded values in force.
        Director.AddKesmarBuff(7, 5f, -1f, -1f);
        Director.AddKesmarBuff(8, -1f, -1f, -1f);
        Host.RunFrames(2);
        var shortLived = Director.currentKesmarBuffDic.ContainsKey(8);
        Engine.Timing.Time.TimeScale = 0f;
        // These 120 frames are two seconds, twice the buff's duration, but with the time scale at
        // 0 none of them count.
        Host.RunFrames(120);
        var heldByPause = Director.currentKesmarBuffDic.ContainsKey(7);
        Engine.Timing.Time.TimeScale = 1f;
        // With the two frames before the pause this makes 64 frames of game time, just over the 60
        // that the buff lasts.
        Host.RunFrames(62);

        Assert.False(shortLived);
        Assert.True(heldByPause);
        Assert.False(Director.currentKesmarBuffDic.ContainsKey(7));
        Assert.False(first.IsAlive);
        // The buff is already gone, and removing it again must not throw.
        Director.RemoveKesmarBuff(7);
    }

    [Fact]
    public void The_test_action_moves_talks_and_wears_buff_100_for_three_rounds_and_ends_as_the_fourth_starts()
    {
        StartRival();
        Director.AddKesmarBuffRecord(new KesmarBuffEntity { id = KesmarHandle000.TestBuffId, duration = 5f });
        Director.AddKesmarSay(new KesmarSayEntity { id = 1, groupId = 1, type = SayType.Normal, content = "你好", repeatable = true, soundName = "none" });
        // No id reaches the test action: it is made as the director makes any action, then activated.
        var action = EngineRuntime.Current.Templates.Instantiate(Director.kesmarFunctionObj!, Director.Transform).AddComponent<KesmarHandle000>();
        action.kesmarHandleEntity = new KesmarHandleEntity { id = 0 };
        action.Activation();

        Host.RunFrames(90);
        var buffOn = Director.currentKesmarBuffDic.ContainsKey(KesmarHandle000.TestBuffId);
        var frames = 90;
        // The limit of 1800 frames stops the loop if the action never ends. The end is expected
        // near frame 1440.
        while (!action.end && frames < 30 * 60)
        {
            Host.RunFrames(1);
            frames++;
        }

        Assert.True(buffOn);
        Assert.Equal(KesmarBuff100.SetDuration, Director.GetKesmarBuff(KesmarHandle000.TestBuffId)!.duration);
        // Three whole rounds of 8 s; the fourth raises the count past 3 as it starts, and the action ends the frame after.
        Assert.InRange(frames, (3 * 8 * 60) - 2, (3 * 8 * 60) + 8);
    }

    private static List<int> LubanUtilsRows() => [.. Utils.LubanUtils.Tables.KesmarHandle.DataList.Select(static row => row.Id)];
}
