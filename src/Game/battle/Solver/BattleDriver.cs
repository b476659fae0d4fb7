using System.Numerics;
using Bird.Enum;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using FGUI;
using Level.Enum;
using Level.Manager;
using Save.Constant;

namespace Level.Solver;

/// <summary>
/// The moves of a player through a battle on a headless host, frame by frame: wait for the offer, confirm it, pull
/// and release the bird, tap for its skill, end the flight. Every wait has a frame bound and a label, so a failure
/// says which step broke. The tests and the level solver play through this one set of moves.
/// </summary>
public sealed class BattleDriver(HeadlessHost host)
{
    /// <summary>Frames of 1/60 s a step may take before it fails.</summary>
    public const int StepFrames = 900;

    /// <summary>Frames a flight may last before the player presses next.</summary>
    public const int FlightFrames = 600;

    /// <summary>Frames the bird must stay nearly still before the flight counts as done.</summary>
    public const int StillFrames = 30;

    /// <summary>Frames the player watches after the flight is done, before pressing next.</summary>
    public const int WatchFrames = 60;

    /// <summary>Below this speed (m/s) the flown bird counts as still.</summary>
    public const float StillSpeed = 0.3f;

    /// <summary>Below this height the flown bird has left the field.</summary>
    public const float FieldFloor = -20f;

    public HeadlessHost Host { get; } = host;

    public static LevelAssetManager Battle => LevelAssetManager.Instance ?? throw new InvalidOperationException("No battle runs.");

    public static LevelCommonManager Common => LevelCommonManager.Instance ?? throw new InvalidOperationException("No battle runs.");

    public static RandomBirdManager Supply => RandomBirdManager.Instance ?? throw new InvalidOperationException("No battle runs.");

    /// <summary>The turn's offer stands and the player may act on it.</summary>
    public static bool IsOfferStanding =>
        Supply.currentBird is not null && Battle.turnEntity.currentStage == GameStageEnum.Preparation && !Common.disableOperation &&
        FGUIConstant.RandomBirdBox is not { IsInTransition: true };

    /// <summary>A tower floor waits for the player to take a squad bird from the bar.</summary>
    public static bool IsSquadStanding =>
        LevelAssetManager.Instance is { turnEntity.currentStage: GameStageEnum.Preparation } && LevelCommonManager.Instance is { disableOperation: false };

    public static Vector2 SlingshotCentre => Planar(Battle.slingshotEntity!.centerTransform.Position);

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails naming <paramref name="step"/> after <paramref name="maxFrames"/>.</summary>
    public void Await(string step, Func<bool> condition, int maxFrames = StepFrames) => Host.RunUntil(condition, maxFrames, step);

    public void WaitForOffer() => Await("the turn's offer stands", static () => IsOfferStanding);

    /// <summary>Confirms the offer, as the draw box's confirm button does, and runs until the bird sits on the slingshot.</summary>
    public void ConfirmOffer()
    {
        Supply.ConfirmAssets();
        AwaitSeated();
    }

    /// <summary>
    /// The squad's bird of kind <paramref name="birdId"/> with launches left onto the slingshot, as the tower bar's
    /// button puts it, and the view come to rest there, as a player waits for it.
    /// </summary>
    public void TakeSquadBird(int birdId)
    {
        Await("the squad's bird may be taken", static () => IsSquadStanding);
        var bird = Battle.birdList.Find(bird => bird.id == birdId && bird.number > 0)
            ?? throw new InvalidOperationException($"The squad has no bird {birdId} with launches left.");
        Battle.ConfirmCurrentBird1(bird);
        AwaitSeated();
        var view = Camera.Main!.Transform;
        var last = view.Position + Vector3.One;
        Await("the view rests", () => (last, last = view.Position).Item1 == view.Position);
    }

    /// <summary>
    /// Moves the pointer to the world point, then presses there, as a player does; true when the bird was grabbed
    /// (the stage became the drawn bow).
    /// </summary>
    public bool PressAt(Vector2 world)
    {
        PointAt(world);
        Host.RunFrames(1);
        PointAt(world);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(1);
        return Battle.turnEntity.currentStage == GameStageEnum.DrawBow;
    }

    /// <summary>Grabs the bird, pulls it by <paramref name="pull"/> from the seat and lets go; the bird then flies.</summary>
    public void Launch(Vector2 pull)
    {
        if (!PressAt(SlingshotCentre))
        {
            throw new InvalidOperationException("The press on the seat did not grab the bird.");
        }

        PointAt(SlingshotCentre + pull);
        Host.RunFrames(3);
        Host.Input.SetButton(PointerButton.Left, false);
        Host.RunFrames(1);
        if (Battle.turnEntity.currentStage != GameStageEnum.Launch)
        {
            throw new InvalidOperationException($"The release did not launch the bird (stage {Battle.turnEntity.currentStage}).");
        }
    }

    /// <summary>A press and release at the world point while the bird flies: the battle takes it as the skill's tap.</summary>
    public void Tap(Vector2 world)
    {
        if (Battle.turnEntity.currentStage != GameStageEnum.Launch)
        {
            return;
        }

        PointAt(world);
        Host.RunFrames(1);
        PointAt(world);
        Host.Input.SetButton(PointerButton.Left, true);
        Host.RunFrames(1);
        Host.Input.SetButton(PointerButton.Left, false);
    }

    /// <summary>
    /// Lets the flight run until the bird has nearly come to rest or left the field (at most <see cref="FlightFrames"/>),
    /// watches a moment, then presses the HUD's next button, which ends the flight and the turn.
    /// </summary>
    public void FinishFlight()
    {
        var still = 0;
        for (var frame = 0; frame < FlightFrames && still < StillFrames; frame++)
        {
            Host.RunFrames(1);
            if (Battle.currentAssets.currentBird is not { } bird || bird.Transform.Position.Y < FieldFloor)
            {
                break;
            }

            still = (bird.Rigidbody?.Velocity.Length() ?? 0f) < StillSpeed ? still + 1 : 0;
        }

        Host.RunFrames(WatchFrames);
        Battle.DeathCurrentBird();
        Host.RunFrames(2);
    }

    /// <summary>One whole shot of a stored play: offer, confirm, launch, the skill's tap at its frame, flight.</summary>
    public LevelShot PlayShot(LevelShot shot) => PlayShot(shot.Pull, shot.SkillFrame, () => shot.Tap);

    /// <summary>
    /// One whole shot: offer, confirm, launch by <paramref name="pull"/>; when <paramref name="skillFrame"/> is 0 or
    /// more, that many frames after the release a tap at the point <paramref name="aim"/> gives then; the flight.
    /// Returns the shot as played: its pull, tap and the kind of bird the draw offered.
    /// </summary>
    public LevelShot PlayShot(Vector2 pull, int skillFrame, Func<Vector2> aim)
    {
        WaitForOffer();
        var bird = Supply.currentBird!.id;
        ConfirmOffer();
        return Fly(bird, pull, skillFrame, aim);
    }

    /// <summary>One whole shot of a tower floor: the squad's bird of kind <paramref name="birdId"/> taken, then launched as <see cref="PlayShot(Vector2, int, Func{Vector2})"/> launches.</summary>
    public LevelShot PlaySquadShot(int birdId, Vector2 pull, int skillFrame, Func<Vector2> aim)
    {
        TakeSquadBird(birdId);
        return Fly(birdId, pull, skillFrame, aim);
    }

    /// <summary>
    /// Draws the offer of <paramref name="supply"/> again with only bird kind <paramref name="birdId"/> unlocked for the
    /// moment of the draw, and gives the shop its own locks back at once; false for a kind the shop does not know,
    /// which leaves the offer.
    /// </summary>
    public static bool OfferOnly(RandomBirdManager supply, int birdId)
    {
        var locks = SaveDataConstant.ValueShopData.birdLockDic;
        if (!locks.ContainsKey(birdId))
        {
            return false;
        }

        var kept = new Dictionary<int, bool>(locks);
        foreach (var id in kept.Keys)
        {
            locks[id] = id != birdId;
        }

        supply.SetCurrentRandomBird(false);
        foreach (var (id, locked) in kept)
        {
            locks[id] = locked;
        }

        return true;
    }

    public void PointAt(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));

    public static Vector2 Planar(Vector3 position) => new(position.X, position.Y);

    private void AwaitSeated() =>
        Await("the bird sits on the slingshot", static () => Battle.currentAssets.currentBird is { stateType: BirdState.Preparation } bird &&
            Vector2.Distance(Planar(bird.Transform.Position), SlingshotCentre) < 0.01f);

    /// <summary>The seated bird launched by <paramref name="pull"/>, its skill's tap when asked, and its flight.</summary>
    private LevelShot Fly(int bird, Vector2 pull, int skillFrame, Func<Vector2> aim)
    {
        Launch(pull);
        var tap = Vector2.Zero;
        if (skillFrame >= 0)
        {
            Host.RunFrames(skillFrame);
            tap = aim();
            Tap(tap);
        }

        FinishFlight();
        return new LevelShot(pull, skillFrame, tap, bird);
    }
}
