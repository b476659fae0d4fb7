using System.Collections;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using Game.Manager;
using Level.Manager;
using Level.Modes;
using Level.Util;

namespace Level.Turn;

/// <summary>
/// The opening camera show of a level: the densest part of the level, then the slingshot, then the first
/// preparation. It locks the battle while it runs and gives operation, then damage, back. One per level start.
/// </summary>
public sealed class OpeningCameraShow(LevelAssetManager battle)
{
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

        // Locked, the level's pictures are painted on worker threads before the show begins, so no frame of play paints one.
        var rendering = EngineRuntime.Current.Rendering;
        rendering.PaintAhead(battle.GameObject.Scene.RootObjects);
        while (!rendering.AllPicturesPainted)
        {
            yield return null;
        }

        if (battle.slingshotEntity is not { IsAlive: true } slingshot)
        {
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
        PutCamera(new Vector3(dense, LevelAssetManager.CameraDepth));
        yield return new WaitForSeconds(0.5f);
        var towards = dense - new Vector2(end.X, end.Y);
        var direction = towards.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(towards);
        MoveCamera(new Vector3(dense.X + (2f * direction.X), dense.Y, LevelAssetManager.CameraDepth), 0.5f);
        yield return new WaitForSeconds(1f);
        MoveCamera(end, 1f);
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

    private static Transform? CameraTransform => CameraManager.Instance?.virtualCamera?.Transform;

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
}
