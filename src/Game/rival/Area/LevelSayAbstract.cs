using System.Globalization;
using Engine;
using Kesmar.Behavior;
using Kesmar.Entity;
using Kesmar.Enum;
using Kesmar.Manager;
using Level.Entity;
using Level.Field;
using Level.Manager;
using Level.Static;
using Level.Util;

namespace Kesmar.Entity.Area;

/// <summary>
/// The rival's script of one battle, on a copy of the director's function object: on its first frame it lets the
/// rival wait by itself and queues the level's scripted lines; then it gives the rival one line per turn.
/// </summary>
/// <remarks>
/// todo: the wander area and the float above the start point land with the rival's dodge, so that a moving rival
/// never stands in a flight's way (the shipped plays were found without it).
/// </remarks>
public abstract class LevelSayAbstract : Component, IBattleMember
{
    /// <summary>The fixed group of turn lines after a turn that killed a pig, and after one that killed none.</summary>
    public const int KilledGroupId = 100;

    public const int MissedGroupId = 200;

    /// <summary>The script has lines queued from the start, so the rival speaks in the first turn too.</summary>
    public bool isHasDefaultSay;

    /// <summary>The scripted lines, one said per turn before any is drawn at random.</summary>
    public readonly Queue<KesmarSayEntity?> defaultSayQueue = new();

    public LevelAssetManager? Battle { get; set; }

    /// <summary>Gives the rival its line for the turn after <paramref name="previousTurn"/>; nothing while it is gone.</summary>
    public virtual void NextSay(TurnInfoStruct previousTurn)
    {
        if (KesmarManager.Instance is not { kesmarObj: { ActiveInHierarchy: true } } director)
        {
            return;
        }

        var line = defaultSayQueue.Count > 0 ? defaultSayQueue.Dequeue()
            : LevelUtils.HasKesPig() ? director.GetRandomKesmarSay(SayType.Effect, GradeType.Bad)
            : TurnLine(director, previousTurn);
        KesmarBehaviorUtils.PushTalk(line, NextTrigger.Immediate);
    }

    protected abstract void OnStart();

    /// <summary>The scheduler may only wait and move by itself; the turns' lines come from here.</summary>
    protected virtual void SetAssignBehaviorMode()
    {
        if (KesmarBehaviorManager.Instance is { } scheduler)
        {
            scheduler.assignBehaviorMode = AssignBehaviorMode.WaitAndMove;
        }
    }

    /// <summary>
    /// The level's fixed groups, from area × 10000 + level × 100 upward, one line each, until a group has none.
    /// </summary>
    protected virtual void SetDefaultSayQueue()
    {
        if (KesmarManager.Instance is not { } director || AreaStatic.LinesAreaId <= 0)
        {
            return;
        }

        var level = AreaStatic.currentLevel.level;
        var first = int.Parse(
            AreaStatic.LinesAreaId.ToString(CultureInfo.InvariantCulture) + (level <= 9 ? "0" : "") + level.ToString(CultureInfo.InvariantCulture) + "00",
            CultureInfo.InvariantCulture);
        for (var group = first; director.GetKesmarSay(group, SayType.Fixed, false) is { } line; group++)
        {
            defaultSayQueue.Enqueue(line);
            isHasDefaultSay = true;
        }
    }

    protected override void Start()
    {
        if (KesmarManager.Instance is { kesmarObj: { ActiveInHierarchy: true } })
        {
            SetAssignBehaviorMode();
            SetDefaultSayQueue();
        }

        OnStart();
    }

    /// <summary>
    /// A turn's own line: one time in ten a fixed line on the last turn's kills, else a random line of a grade drawn by
    /// the level's work value w (good (w − 1) / 9, neutral 1 / 9, bad (9 − w) / 9; a third each at 5).
    /// </summary>
    private KesmarSayEntity? TurnLine(KesmarManager director, TurnInfoStruct previousTurn)
    {
        var random = director.Random;
        var u = random.Value;
        var w = Battle?.AssetsEntity?.kesmarOption?.work ?? 5;
        var good = (w - 1) / 9f;
        var grade = w == 5 ? (GradeType)random.Range(0, 3)
            : u < good ? GradeType.Good
            : u < good + (1f - good - ((9 - w) / 9f)) ? GradeType.Neutral
            : GradeType.Bad;
        return random.Range(0, 10) == 0
            ? director.GetKesmarSay(previousTurn.killPigCount == 0 ? MissedGroupId : KilledGroupId, SayType.Fixed, false)
            : director.GetRandomKesmarSay(grade);
    }
}
