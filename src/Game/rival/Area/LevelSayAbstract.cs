using System.Globalization;
using System.Numerics;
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
/// rival wait and move by itself within its wander area and queues the level's scripted lines; then it gives the
/// rival one line per turn.
/// </summary>
public abstract class LevelSayAbstract : Component, IBattleMember
{
    /// <summary>The fixed group of turn lines after a turn that killed a pig, and after one that killed none.</summary>
    public const int KilledGroupId = 100;

    public const int MissedGroupId = 200;

    /// <summary>The script has lines queued from the start, so the rival speaks in the first turn too.</summary>
    public bool isHasDefaultSay;

    /// <summary>The scripted lines, one said per turn before any is drawn at random.</summary>
    public readonly Queue<KesmarSayEntity?> defaultSayQueue = new();

    /// <summary>
    /// Where the rival floats at the start, from the birds' start point (world units, toward the field positive):
    /// above the waiting birds and a step behind the slingshot's seat.
    /// </summary>
    public static readonly Vector2 StartOffset = new(-1.5f, 4f);

    /// <summary>
    /// The corners of the wander area from the birds' start point, the back top corner first: behind the slingshot
    /// and above the waiting birds, so a moving rival keeps out of the flights, and low and near enough to stay in view
    /// below the HUD's bird card at the battle's zoom.
    /// </summary>
    public static readonly Vector2 WanderBackTop = new(-2.75f, 5.5f);

    public static readonly Vector2 WanderFrontBottom = new(-1.5f, 3f);

    /// <summary>Seconds the float to the start spot takes.</summary>
    public const float StartMoveTime = 2f;

    public LevelAssetManager? Battle { get; set; }

    /// <summary>Gives the rival its line for the turn after <paramref name="previousTurn"/>; nothing while it is gone or dying.</summary>
    public virtual void NextSay(TurnInfoStruct previousTurn)
    {
        if (KesmarManager.Instance is not { kesmarObj: { ActiveInHierarchy: true }, kesmarBaseBody.IsDying: false } director)
        {
            return;
        }

        var line = defaultSayQueue.Count > 0 ? defaultSayQueue.Dequeue()
            : LevelUtils.HasKesPig() ? director.GetRandomKesmarSay(SayType.Effect, GradeType.Bad)
            : TurnLine(director, previousTurn);
        KesmarBehaviorUtils.PushTalk(line, NextTrigger.Immediate);
    }

    protected abstract void OnStart();

    /// <summary>
    /// The first of a level's fixed groups: the area id, a "0" when the level number is 9 or less, the level number and
    /// "00", read as one number (area 2 level 5: 20500; area 1 level 12: 11200).
    /// </summary>
    public static int FirstGroupId(int areaId, int level) =>
        int.Parse(areaId.ToString(CultureInfo.InvariantCulture) + (level <= 9 ? "0" : "") + level.ToString(CultureInfo.InvariantCulture) + "00", CultureInfo.InvariantCulture);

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

        for (var group = FirstGroupId(AreaStatic.LinesAreaId, AreaStatic.currentLevel.level); director.GetKesmarSay(group, SayType.Fixed, false) is { } line; group++)
        {
            defaultSayQueue.Enqueue(line);
            isHasDefaultSay = true;
        }
    }

    /// <summary>
    /// Floats the rival to its start spot and gives the scheduler the wander area, both mirrored when the level faces
    /// the other way; nothing before the battle has a start point.
    /// </summary>
    protected virtual void SetMoveDistance()
    {
        if (Battle?.initTransform is not { } start || KesmarManager.Instance is not { } director || KesmarBehaviorManager.Instance is not { } scheduler)
        {
            return;
        }

        var p = new Vector2(start.Position.X, start.Position.Y);
        var toward = Battle.isInitRight ? new Vector2(-1f, 1f) : Vector2.One;
        var spot = p + (StartOffset * toward);
        director.Move(spot.X, spot.Y, StartMoveTime, false);
        var back = p + (WanderBackTop * toward);
        var front = p + (WanderFrontBottom * toward);
        scheduler.movePositionLeftUp = new Vector2(MathF.Min(back.X, front.X), back.Y);
        scheduler.movePositionRightDown = new Vector2(MathF.Max(back.X, front.X), front.Y);
    }

    protected override void Start()
    {
        if (KesmarManager.Instance is { kesmarObj: { ActiveInHierarchy: true }, kesmarBaseBody.IsDying: false })
        {
            SetAssignBehaviorMode();
            SetDefaultSayQueue();
            SetMoveDistance();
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
