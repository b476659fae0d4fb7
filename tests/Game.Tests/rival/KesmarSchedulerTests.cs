/*
 * Checks the order in which the rival's scheduler takes behaviours from its immediate, normal and
 * prediction queues, and what its own choices put there. Some tests push behaviours and run frames
 * to watch the current one change. Others call Assign directly and take the result off the queue,
 * so no frames pass between choices; they carry the lastWasWait flag from call to call, since the
 * alternation depends on it.
 */
using System.Numerics;
using Kesmar.Behavior;
using Kesmar.Entity.Area;
using Kesmar.Enum;

namespace Game.Tests.rival;

/// <summary>The rival's scheduler: the order of its three queues, and what its tree's choice queues by mode and chance.</summary>
public sealed class KesmarSchedulerTests : RivalTestBase
{
    [Fact]
    public void A_cut_in_ends_the_behaviour_in_progress_and_runs_before_the_queue_while_a_held_one_never_starts()
    {
        var hold = StartHeldRival();
        var queued = Scheduler.CreateTalk(AddLine(7, SayType.Normal, "排队的话"));
        var cutIn = Scheduler.CreateWait(0.5f);
        var held = Scheduler.CreateTalk(AddLine(8, SayType.Normal, "留着的话"));
        Scheduler.PushBehavior(queued, NextTrigger.Queue);
        Scheduler.PushBehavior(cutIn, NextTrigger.Immediate);
        Scheduler.PushBehavior(held, NextTrigger.Prediction);

        // Starts with the held wait and then records only changes, so the list shows the order of
        // behaviours whatever time each one takes. The final null means the scheduler went idle
        // although a behaviour still waited in the prediction queue.
        var seen = new List<KesmarBehaviorEntity?> { Scheduler.currentBehavior };
        for (var frame = 0; frame < 300; frame++)
        {
            Host.RunFrames(1);
            if (Scheduler.currentBehavior != seen[^1])
            {
                seen.Add(Scheduler.currentBehavior);
            }
        }

        Assert.Equal([hold, cutIn, queued, null], seen);
        Assert.Equal([held], Scheduler.predictionQueue);
        Assert.False(queued!.sayFunction!.IsAlive);
    }

    [Fact]
    public void The_script_floats_the_rival_behind_the_slingshot_and_keeps_its_wander_area_behind_the_seat_above_the_waiting_birds()
    {
        StartHeldRival();
        Host.RunFrames((int)MathF.Ceiling(LevelSayAbstract.StartMoveTime / Host.FrameTime) + 1);
        var seat = SlingshotCentre;
        var queue = Planar(Battle.initTransform!.Position);
        var (leftUp, rightDown) = (Scheduler.movePositionLeftUp, Scheduler.movePositionRightDown);
        var rival = Director.Rigidbody!.Position;

        // The area is given by its upper left and lower right corners, with y growing upwards. Its
        // right edge must lie over 2 units left of the slingshot and its lower edge over 2 units
        // above the waiting birds.
        Assert.True(rightDown.X < seat.X - 2f && leftUp.Y > rightDown.Y && rightDown.Y > queue.Y + 2f, $"wander area {leftUp} to {rightDown}, seat {seat}");
        Assert.InRange(rival.X, leftUp.X, rightDown.X);
        Assert.InRange(rival.Y, rightDown.Y, leftUp.Y);
    }

    [Fact]
    public void Waiting_and_moving_alternate_starting_with_a_wait_and_a_move_without_a_free_spot_waits()
    {
        StartHeldRival();
        Scheduler.assignBehaviorMode = AssignBehaviorMode.WaitAndMove;
        // With both corners on one point there is no spot to move to, so a turn meant for a move
        // yields a wait.
        Scheduler.movePositionLeftUp = Scheduler.movePositionRightDown = Vector2.Zero;
        var lastWasWait = false;

        var withoutArea = ChooseFourTimes(ref lastWasWait);
        var rival = Director.Rigidbody!.Position;
        Scheduler.movePositionLeftUp = rival + new Vector2(3f, 3f);
        Scheduler.movePositionRightDown = rival + new Vector2(8f, -3f);
        // The flag carries over from the first four choices. It must still say that the last one
        // was a wait, which is why this batch starts with a move. The area begins 3 units right of
        // the rival, so its spots are more than 2 units away.
        var withArea = ChooseFourTimes(ref lastWasWait);

        Assert.Equal([BehaviorType.Wait, BehaviorType.Wait, BehaviorType.Wait, BehaviorType.Wait], withoutArea.Select(static b => b.type));
        Assert.Equal([BehaviorType.Move, BehaviorType.Wait, BehaviorType.Move, BehaviorType.Wait], withArea.Select(static b => b.type));
        Assert.All(withArea.Concat(withoutArea), static b => Assert.InRange(b.duration, 2f, 6f));
        Assert.All(withArea.Where(static b => b.type == BehaviorType.Move), b => Assert.True(Vector2.Distance(b.targetPosition, rival) > 2f));
    }

    [Fact]
    public void The_chance_of_a_talk_or_action_grows_after_each_miss_resets_after_each_hit_and_repeats_with_the_seed()
    {
        StartHeldRival();
        Scheduler.assignBehaviorMode = AssignBehaviorMode.WaitAndTalkAndHandle;
        AddLine(5, SayType.Normal, "随便说说");

        var first = RunChoices(seed: 42);
        var second = RunChoices(seed: 42);

        Assert.Equal(first, second);
        Assert.Contains(first, static c => c.Kind == BehaviorType.Talk);
        for (var i = 0; i < first.Count; i++)
        {
            // A miss adds 0.1 and a hit returns the chance to 0.1: two misses from the start give
            // 0.2 and 0.3, and a hit then gives 0.1. A hit that queued nothing has the kind None
            // and so also counts as a reset.
            var chanceBefore = i == 0 ? 0.1f : first[i - 1].ChanceAfter;
            var expected = first[i].Kind == BehaviorType.Wait ? chanceBefore + 0.1f : 0.1f;
            Assert.Equal(expected, first[i].ChanceAfter, 4);
        }
    }

    [Fact]
    public void A_hit_takes_the_held_behaviour_before_drawing_a_talk()
    {
        StartHeldRival();
        Scheduler.assignBehaviorMode = AssignBehaviorMode.WaitAndMoveAndTalkAndHandle;
        // A chance of 1 makes the next choice a certain hit, so the outcome does not depend on the
        // random draw.
        Scheduler.talkAndHandleProbability = 1f;
        var held = Scheduler.CreateWait(3f);
        Scheduler.PushBehavior(held, NextTrigger.Prediction);
        var lastWasWait = false;

        Scheduler.Assign(ref lastWasWait);

        Assert.Equal([held], Scheduler.behaviorQueue);
        Assert.Empty(Scheduler.predictionQueue);
    }

    [Fact]
    public void A_move_made_after_another_has_ended_takes_its_own_time_to_its_own_target()
    {
        StartHeldRival();
        Host.RunFrames((int)MathF.Ceiling(LevelSayAbstract.StartMoveTime / Host.FrameTime) + 1);
        // The held wait would otherwise keep the moves in the queue. Waiting for the idle state
        // also makes the frame counts below start from the push.
        Scheduler.ForceEndCurrentBehavior();
        Host.RunUntil(() => Scheduler.currentBehaviorType == BehaviorType.None, 10, "the held wait ends");
        var start = Director.Rigidbody!.Position;
        var frames = new List<int>();
        // Both offsets are measured from the same start, so the second move begins at the first
        // target and only climbs 1 unit.
        foreach (var (offset, seconds) in new[] { (new Vector2(1f, 0f), 0.2f), (new Vector2(1f, 1f), 0.5f) })
        {
            var target = start + offset;
            Scheduler.PushBehavior(Scheduler.CreateMove(target.X, target.Y, seconds, snapping: false), NextTrigger.Queue);
            frames.Add(Host.RunUntil(() => Scheduler.currentBehaviorType == BehaviorType.None, 120, "the move ends"));
            Assert.True(Vector2.Distance(target, Director.Rigidbody!.Position) < 0.01f, $"the rival at {Director.Rigidbody.Position}, its target {target}");
        }

        // At 60 frames a second, 0.2 s is 12 frames and 0.5 s is 30, each with 2 more to start and
        // finish. A second move that reused the first one's time would miss 32.
        Assert.Equal([14, 32], frames);
    }

    private List<KesmarBehaviorEntity> ChooseFourTimes(ref bool lastWasWait)
    {
        var chosen = new List<KesmarBehaviorEntity>();
        for (var i = 0; i < 4; i++)
        {
            // Each choice is taken off at once, so the queue is empty before the next. Dequeue
            // throws on an empty queue, so this helper fits only modes where a choice queues
            // something.
            Scheduler.Assign(ref lastWasWait);
            chosen.Add(Scheduler.behaviorQueue.Dequeue());
        }

        return chosen;
    }

    private List<(BehaviorType Kind, float ChanceAfter)> RunChoices(int seed)
    {
        // The seed, the chance and the wait flag are all set back, so two runs with one seed start
        // from the same state and can be compared entry by entry.
        Director.Random.Reseed(seed);
        Scheduler.talkAndHandleProbability = Scheduler.defaultTalkAndHandleProbability;
        var lastWasWait = false;
        var choices = new List<(BehaviorType, float)>();
        for (var i = 0; i < 40; i++)
        {
            Scheduler.Assign(ref lastWasWait);
            // A hit whose draw found nothing (no action, no line of the kind drawn) queues nothing.
            var kind = BehaviorType.None;
            if (Scheduler.behaviorQueue.TryDequeue(out var behavior))
            {
                // The behaviour was taken off the queue and will not run, so it is ended by hand
                // before the next choice.
                behavior.OnEnd();
                kind = behavior.type;
            }

            choices.Add((kind, Scheduler.talkAndHandleProbability));
        }

        return choices;
    }
}
