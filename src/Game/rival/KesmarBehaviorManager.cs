using System.Numerics;
using Engine;
using Engine.BehaviorTrees;
using Engine.Randomness;
using Kesmar.Behavior;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;

namespace Kesmar.Manager;

/// <summary>
/// The rival's behaviour scheduler: the behaviour in progress and three first-in-first-out queues of behaviours to
/// come (cut-ins first, then the normal queue; the held queue only through <see cref="Assign"/>'s talk-or-action
/// step). Its behaviour tree, ticked every frame, runs the current behaviour through the task of its kind.
/// </summary>
public sealed class KesmarBehaviorManager : Component
{
    /// <summary>False while the rival is dying: the tree chooses nothing.</summary>
    public bool enabled = true;

    /// <summary>The tree's text under the resources folder, without its extension.</summary>
    public string behaviorTree = "Behaviors/Kesmar";

    public AssignBehaviorMode assignBehaviorMode = AssignBehaviorMode.WaitAndMoveAndTalkAndHandle;
    public BehaviorType currentBehaviorType;
    public KesmarBehaviorEntity? currentBehavior;

    /// <summary>The line most recently started; read by the speech boxes and the answer keys.</summary>
    public KesmarSayEntity? currentSayEntity;

    public KesmarSayFunction? currentSayFunction;

    /// <summary>Seconds of a random wait, both ends included.</summary>
    public float minWaitTime = 2f;

    public float maxWaitTime = 6f;

    /// <summary>Seconds of a random move, both ends included.</summary>
    public float minMoveTime = 2f;

    public float maxMoveTime = 6f;

    /// <summary>Corners of the area the rival wanders in (world units), set by the level's script.</summary>
    public Vector2 movePositionLeftUp;

    public Vector2 movePositionRightDown;

    public float defaultTalkAndHandleProbability = 0.1f;
    public float talkAndHandleProbability = 0.1f;

    /// <summary>Added to the chance of a talk or action after each miss.</summary>
    public float addTalkAndHandleProbability = 0.1f;

    public int normalWeight = 5;
    public int effectWeight = 3;
    public int selectWeight = 5;
    public int talkWeight = 5;
    public int handleWeight = 5;

    public Queue<KesmarBehaviorEntity> behaviorQueue = new();
    public Queue<KesmarBehaviorEntity> immediateQueue = new();
    public Queue<KesmarBehaviorEntity> predictionQueue = new();

    /// <summary>Behaviours that have ended, made afresh by the next Create call, so the rival's steps allocate nothing.</summary>
    private readonly Stack<KesmarBehaviorEntity> _ended = new();

    private BehaviorNode? _tree;

    /// <summary>Raised when a queued talk starts.</summary>
    public event Action? OnTalkAction;

    /// <summary>The scene's scheduler, set when it is created; null outside battles.</summary>
    public static KesmarBehaviorManager? Instance { get; private set; }

    /// <summary>The rival's own random source (the director's); the run's shared one only in a scene without a director.</summary>
    private static GameRandom Random => KesmarManager.Instance?.Random ?? EngineRuntime.Current.Random;

    /// <summary>The level's script has given the rival an area to wander in.</summary>
    public bool HasMoveArea => movePositionLeftUp != movePositionRightDown;

    /// <summary>A wait; -1 draws its length from <see cref="minWaitTime"/> to <see cref="maxWaitTime"/>.</summary>
    public KesmarBehaviorEntity CreateWait(float duration)
    {
        var wait = Fresh(BehaviorType.Wait);
        wait.duration = duration == -1f ? Random.Range(minWaitTime, maxWaitTime) : duration;
        return wait;
    }

    /// <summary>A move to (x, y); -1 draws its length from <see cref="minMoveTime"/> to <see cref="maxMoveTime"/>.</summary>
    public KesmarBehaviorEntity CreateMove(float x, float y, float duration, bool snapping)
    {
        var move = Fresh(BehaviorType.Move);
        move.targetPosition = new Vector2(x, y);
        move.duration = duration == -1f ? Random.Range(minMoveTime, maxMoveTime) : duration;
        move.snapping = snapping;
        return move;
    }

    /// <summary>A move of random length to a free spot; none when there is none (the caller waits instead).</summary>
    public KesmarBehaviorEntity? CreateMove() =>
        KesmarUtils.GetProperDistance(KesmarUtils.MoveMinDistance) is { } spot ? CreateMove(spot.X, spot.Y, -1f, false) : null;

    /// <summary>A talk whose line object is made at once; none without a line.</summary>
    public KesmarBehaviorEntity? CreateTalk(KesmarSayEntity? line)
    {
        if (KesmarManager.Instance?.GetKesmarSayFunction(line) is not { } said)
        {
            return null;
        }

        var talk = Fresh(BehaviorType.Talk);
        talk.sayEntity = line;
        talk.sayFunction = said;
        return talk;
    }

    /// <summary>An action whose object is made at once (and works from its next frame); none without an action.</summary>
    public KesmarBehaviorEntity? CreateHandle(KesmarHandleEntity? handle)
    {
        if (KesmarManager.Instance?.GetKesmarHandleFunction(handle) is not { } action)
        {
            return null;
        }

        var act = Fresh(BehaviorType.Handle);
        act.handleEntity = handle;
        act.handleFunction = action;
        return act;
    }

    /// <summary>
    /// Queues a behaviour (nothing for none); a cut-in cuts the behaviour in progress short. With nothing in progress
    /// the next behaviour starts at once.
    /// </summary>
    public void PushBehavior(KesmarBehaviorEntity? behavior, NextTrigger trigger)
    {
        if (behavior is null)
        {
            return;
        }

        switch (trigger)
        {
            case NextTrigger.Prediction:
                predictionQueue.Enqueue(behavior);
                break;
            case NextTrigger.Queue:
                behaviorQueue.Enqueue(behavior);
                break;
            default:
                immediateQueue.Enqueue(behavior);
                currentBehavior?.CutShort();
                break;
        }

        if (currentBehaviorType == BehaviorType.None)
        {
            ExecuteNextBehavior();
        }
    }

    /// <summary>Starts the head of the cut-in queue, else of the normal queue; nothing when both are empty.</summary>
    public void ExecuteNextBehavior()
    {
        if (immediateQueue.TryDequeue(out var next) || behaviorQueue.TryDequeue(out next))
        {
            ExecuteBehavior(next);
        }
    }

    /// <summary>Makes a behaviour the current one; a talk starts its line, an action its activation.</summary>
    public void ExecuteBehavior(KesmarBehaviorEntity behavior)
    {
        currentBehavior = behavior;
        currentBehaviorType = behavior.type;
        switch (behavior.type)
        {
            case BehaviorType.Handle:
                behavior.handleFunction?.Activation();
                break;
            case BehaviorType.Talk:
                currentSayEntity = behavior.sayEntity;
                currentSayFunction = behavior.sayFunction;
                behavior.sayFunction?.Activation();
                OnTalkAction?.Invoke();
                break;
        }
    }

    /// <summary>Ends the current behaviour (its object is destroyed) and starts the next.</summary>
    public void BehaviorEnd()
    {
        if (currentBehavior is { } ended)
        {
            ended.OnEnd();
            _ended.Push(ended);
        }

        currentBehavior = null;
        currentBehaviorType = BehaviorType.None;
        ExecuteNextBehavior();
    }

    /// <summary>Cuts the behaviour in progress short; it ends through its task.</summary>
    public void ForceEndCurrentBehavior() => currentBehavior?.CutShort();

    /// <summary>Holds (true) or releases the voice of a running talk, with the game's pause.</summary>
    public void BehaviorPause(bool pause)
    {
        if (currentBehaviorType == BehaviorType.Talk)
        {
            KesmarManager.Instance?.PauseVoice(pause);
        }
    }

    /// <summary>
    /// One choice of the tree's <see cref="Assign"/> task when nothing is queued: by the mode, a talk or an action with
    /// a chance that grows by <see cref="addTalkAndHandleProbability"/> after each miss, else a wait, or a wait and a move
    /// in turn (starting with the wait).
    /// </summary>
    public void Assign(ref bool lastWasWait)
    {
        if (immediateQueue.Count > 0 || behaviorQueue.Count > 0)
        {
            return;
        }

        switch (assignBehaviorMode)
        {
            case AssignBehaviorMode.WaitAndMoveAndTalkAndHandle when !DrawTalkOrHandle():
                Alternate(ref lastWasWait);
                break;
            case AssignBehaviorMode.WaitAndTalkAndHandle when !DrawTalkOrHandle():
                PushBehavior(CreateWait(-1f), NextTrigger.Queue);
                break;
            case AssignBehaviorMode.WaitAndMove:
                Alternate(ref lastWasWait);
                break;
        }
    }

    protected override void Awake()
    {
        Instance = this;
        _tree = KesmarTreeTasks.Load(this, behaviorTree);
    }

    protected override void Update() => _tree?.Tick();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>An ended behaviour made afresh, else a new one.</summary>
    private KesmarBehaviorEntity Fresh(BehaviorType type)
    {
        if (!_ended.TryPop(out var behavior))
        {
            return new KesmarBehaviorEntity { type = type };
        }

        behavior.Reset(type);
        return behavior;
    }

    /// <summary>The talk-or-action step on a hit of the growing chance; false on a miss.</summary>
    private bool DrawTalkOrHandle()
    {
        if (talkAndHandleProbability < Random.Range(0f, 1f))
        {
            talkAndHandleProbability += addTalkAndHandleProbability;
            return false;
        }

        if (predictionQueue.TryDequeue(out var held))
        {
            PushBehavior(held, NextTrigger.Queue);
        }
        else if (Random.Range(0, talkWeight + handleWeight) < talkWeight)
        {
            PushBehavior(CreateTalk(KesmarManager.Instance?.GetRandomKesmarSay(GradeType.All)), NextTrigger.Queue);
        }
        else
        {
            PushBehavior(CreateHandle(KesmarManager.Instance?.GetRandomKesmarHandle(GradeType.All)), NextTrigger.Queue);
        }

        talkAndHandleProbability = defaultTalkAndHandleProbability;
        return true;
    }

    /// <summary>A wait after a move, a move after a wait; a move with no free spot waits instead.</summary>
    private void Alternate(ref bool lastWasWait)
    {
        var move = lastWasWait ? CreateMove() : null;
        lastWasWait = move is null;
        PushBehavior(move ?? CreateWait(-1f), NextTrigger.Queue);
    }
}
