using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using Game.Manager;
using Level.Entity;
using Level.Manager;
using Level.Modes;
using Level.Util;

namespace Level.Turn;

/// <summary>
/// The opening camera show of a level: the densest part of the level, then the slingshot, then the first
/// preparation, the lens widened at first to hold every pig. It locks the battle while it runs and gives operation, then damage, back. One per level start.
/// </summary>
public sealed class OpeningCameraShow(LevelAssetManager battle)
{
    /// <summary>The star the HUD's rank shows once the score earns one, first seen in a flight.</summary>
    private const string EarnedStarPicture = "Sprites/UI/Star";

    /// <summary>
    /// Locks the battle, waits for the level's pictures, shows the densest spot, travels to the slingshot, opens the first preparation (the same path
    /// as every later turn's, so the HUD's button that reopens the offer is there from the first turn) and then gives
    /// the player operation and, two seconds later, damage back. Waits are in game time unless said.
    /// </summary>
    public IEnumerator Run()
    {
        var common = LevelCommonManager.Instance;
        SetShowLocks(common, operation: true, damage: true);
        if (CameraManager.Instance is { } cameraManager)
        {
            cameraManager.disabledDrag = true;
            if (cameraManager.virtualCameraConfine is { } confiner && battle.virtualCameraBoundary.Count >= 3)
            {
                confiner.BoundingShape = new ConfinerShape(battle.virtualCameraBoundary);
            }
        }

        // Locked, the level's pictures are painted on worker threads and uploaded a few a frame before the show begins,
        // so no frame of play paints or uploads one; its sounds are made meanwhile, so no first hit or oink synthesises
        // on a frame. Where a host draws, the level's objects also start first (in the frame after the build made them),
        // so the show's first frame carries none of the build; headless, nothing waits.
        var rendering = EngineRuntime.Current.Rendering;
        var roots = battle.GameObject.Scene.RootObjects;
        rendering.PaintAhead(roots);
        EngineRuntime.Current.Audio.Clips.MakeAhead(roots);
        var later = BattleModes.Current.ArrivingLater().ToList();
        var effectCopies = WaitingEffectCopies(later);
        if (rendering.Pictures is not null)
        {
            yield return null;

            // What later turns may bring is readied too, a few objects a frame, so no frame of play walks it; then waiting
            // copies of the effects the field and the arrivals may spawn, and the score pictures of every bird and body
            // met on the way with the rank's earned star, which a flight would otherwise make as it hits and scores.
            var arrivals = ArrivalsAhead.Walk(later);
            while (arrivals.MoveNext())
            {
                yield return null;
            }

            while (effectCopies.MoveNext())
            {
                yield return null;
            }

            rendering.PaintAhead(ScoreEntity.PicturesOf(roots.Concat(later)).Append(EarnedStarPicture));
        }
        else
        {
            // Headless, nothing waits: the copies are made at once.
            while (effectCopies.MoveNext())
            {
            }
        }

        while (!rendering.AllPicturesReady)
        {
            yield return null;
        }

        if (battle.slingshotEntity is not { IsAlive: true } slingshot)
        {
            battle.OpeningShowBegun = true;
            PutCamera(Vector3.Zero);
            SetShowLocks(common, operation: false, damage: false);
            LevelAssetManager.SetCameraDrag(locked: false);
            battle.StartPreparationStage();
            yield break;
        }

        var centre = slingshot.centerTransform.Position;
        var end = new Vector3(centre.X + (battle.isInitRight ? -LevelAssetManager.ShowEndOffset : LevelAssetManager.ShowEndOffset), centre.Y, LevelAssetManager.CameraDepth);
        if (BattleModes.Current.ShortOpeningShow)
        {
            battle.OpeningShowBegun = true;
            PutCamera(end);
            MoveCamera(new Vector3(centre.X, centre.Y, LevelAssetManager.CameraDepth), 0.5f);
            yield return new WaitForSeconds(0.5f);
            battle.StartPreparationStage();
            SetShowLocks(common, operation: false, damage: true);
            LevelAssetManager.SetCameraDrag(locked: false);
            EngineRuntime.Current.Routines.Invoke(() => SetShowLocks(common, operation: false, damage: false), LevelAssetManager.DamageGraceTime, realTime: true, owner: battle.GameObject);
            yield break;
        }

        var dense = LevelUtils.FindMostDense(1f, 72f);
        var restLens = Lens?.OrthographicSize ?? 0f;
        dense = FrameThePigs(dense);
        PutCamera(new Vector3(dense, LevelAssetManager.CameraDepth));
        // The held view's first frame draws, for the first time, what came into view, and the frame after it steps the
        // field through that long frame's time; where a host draws, both pass before the show counts as begun, still
        // and locked like the rest of the hold.
        if (rendering.Pictures is not null)
        {
            yield return null;
            yield return null;
        }

        battle.OpeningShowBegun = true;
        yield return new WaitForSeconds(0.5f);
        var towards = dense - new Vector2(end.X, end.Y);
        var direction = towards.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(towards);
        MoveCamera(new Vector3(dense.X + (2f * direction.X), dense.Y, LevelAssetManager.CameraDepth), 0.5f);
        yield return new WaitForSeconds(1f);
        MoveCamera(end, 1f);
        ZoomLens(restLens, 1f);
        yield return new WaitForSeconds(1f);
        battle.StartPreparationStage();
        SetShowLocks(common, operation: false, damage: true);
        LevelAssetManager.SetCameraDrag(locked: false);
        yield return new WaitForSeconds(2f);
        SetShowLocks(common, operation: false, damage: false);
    }

    internal static void SetShowLocks(LevelCommonManager? common, bool operation, bool damage)
    {
        if (common is { IsAlive: true })
        {
            common.disableOperation = operation;
            common.disableDamage = damage;
        }
    }

    /// <summary>World units kept between a pig and the edge of the show's view.</summary>
    public const float ShowPigMargin = 1f;

    private static Transform? CameraTransform => CameraManager.Instance?.virtualCamera?.Transform;

    private static FollowCamera? Lens => CameraManager.Instance?.virtualCamera;

    /// <summary>
    /// Widens the lens, up to the widest zoom, until every pig stands inside the view around <paramref name="centre"/>
    /// with <see cref="ShowPigMargin"/> to spare; a fort that fits the lens leaves it as it is. When the pigs do not
    /// fit around that centre even at the widest zoom, the view centres on them instead. Returns the centre to hold.
    /// </summary>
    private Vector2 FrameThePigs(Vector2 centre)
    {
        if (Lens is not { } lens || Camera.Main is not { } camera || CameraManager.Instance is not { } manager || battle.pigList.Count == 0)
        {
            return centre;
        }

        var pixels = camera.PixelSize;
        var aspect = pixels.Y > 0f ? pixels.X / pixels.Y : 1f;
        var widest = manager.virtualCameraMaxZoom;
        var size = LensHolding(centre, lens.OrthographicSize, aspect);
        if (size > widest)
        {
            var pigs = WorldRect.Enclosing([.. battle.pigList.Select(static pig => pig.Position)]);
            centre = pigs.Center;
            size = LensHolding(centre, lens.OrthographicSize, aspect);
        }

        lens.OrthographicSize = MathF.Min(size, widest);
        return centre;
    }

    /// <summary>The smallest lens, from <paramref name="size"/> up, whose view around <paramref name="centre"/> holds every pig with the margin.</summary>
    private float LensHolding(Vector2 centre, float size, float aspect)
    {
        foreach (var pig in battle.pigList)
        {
            var offset = Vector2.Abs(pig.Position - centre) + new Vector2(ShowPigMargin);
            size = MathF.Max(size, MathF.Max(offset.Y, offset.X / aspect));
        }

        return size;
    }

    /// <summary>A tween of the lens back to <paramref name="size"/>, or none without a camera.</summary>
    private static void ZoomLens(float size, float duration)
    {
        if (Lens is { } lens && size > 0f)
        {
            Tween.To(() => lens.OrthographicSize, value => lens.OrthographicSize = value, size, duration);
        }
    }

    private static void PutCamera(Vector3 position)
    {
        if (CameraTransform is { } camera)
        {
            camera.Position = position;
        }
    }

    /// <summary>A tween of the camera's position, or none without a camera (then the show only waits).</summary>
    private static TweenHandle? MoveCamera(Vector3 position, float duration) =>
        CameraTransform?.MoveTo(position, duration);

    /// <summary>
    /// Makes, a few a frame, waiting copies of the pooled effects that the field's bodies, the rest of the scene and the
    /// arrivals may spawn: as many of each as there are bodies and objects that may spawn it, within the pools' limit.
    /// </summary>
    private IEnumerator WaitingEffectCopies(IEnumerable<GameObject> arrivals)
    {
        if (ParticleManager.Instance is not { } particles)
        {
            yield break;
        }

        var scene = battle.GameObject.Scene;
        var bodies = scene.FindObjectsOfType<BaseBody>(includeInactive: true).Select(static body => body.GameObject);
        var copies = ArrivalsAhead.InFrames(particles.CopiesToMake(bodies.Concat(scene.RootObjects).Concat(arrivals)), particles.MakeWaitingCopy);
        while (copies.MoveNext())
        {
            yield return null;
        }
    }

}
