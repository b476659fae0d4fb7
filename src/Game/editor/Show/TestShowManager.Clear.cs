using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using FGUI;
using Game.Manager;
using Level.Entity;
using Level.Manager;
using Level.Util;

namespace TestShow.Manager;

/// <summary>
/// The end of a level: its bodies dissolve and fly off with a burst, the battle forgets them, and the terrain slides
/// away to the left while the next level comes (the clearing ends when the battle has forgotten the level, so the
/// next one loads after it); and the change of background, which keeps the shown one while the next level has the same.
/// </summary>
public sealed partial class TestShowManager
{
    /// <summary>Where a leaving background or terrain slides to, and the size it grows to on its way.</summary>
    private static readonly Vector3 LeftOff = new(-10f, 0f, 0f);

    private static readonly Vector3 RightOff = new(10f, 0f, 0f);

    private const float OffScale = 1.5f;

    private IEnumerator ClearCurrentAssets()
    {
        PlayTransitionSound();
        FGUIConstant.TestShowMainBox?.CloseAuthor();
        if (battle is null)
        {
            yield break;
        }

        foreach (var bird in battle.birdList.Where(static bird => bird.IsAlive))
        {
            StopAnimator(bird.GameObject);
            MakeStatic(bird.GameObject);
        }

        foreach (var pig in battle.pigList.Where(static pig => pig.IsAlive))
        {
            StopAnimator(pig.GameObject);
        }

        FadeLevelOut();
        var option = battle.AssetsEntity?.showOption ?? new ShowOptionEntity();
        foreach (var body in battle.buildingList.Cast<BaseBody>().Concat(battle.pigList).Where(static body => body.IsAlive))
        {
            var at = body.Transform.Position;
            var to = option.endDirection == ShowDirections.Camera && CameraManager.Instance?.virtualCamera is { } view
                ? view.Transform.Position with { Z = at.Z }
                : at + new Vector3(ShowDirections.LeaveOffset(option.endDirection), 0f);
            body.Transform.MoveTo(to, clearTime);
            SpawnEffect(showParticle2, at with { Z = 0f }, ShowDirections.BurstAngle(option.endDirection));
        }

        yield return new WaitForSeconds(clearTime);
        ForgetLevel(battle);
        if (battle.terrainTransform?.GameObject.GetComponentInChildren<TerrainEntity>(includeInactive: true) is not { } terrain)
        {
            yield break;
        }

        terrain.Transform.SetParent(tempBackgroundObj?.Transform);
        SlideAway(terrain.GameObject);
        terrain.GameObject.Destroy(clearTime);
    }

    /// <summary>
    /// The level's background takes the place of the shown one: the old one fades and slides away to the left while the
    /// new one comes in from the right at half again its size and fades in; the show screen names it.
    /// </summary>
    public void UpdateBackground(BackgroundEntity background)
    {
        if (tempBackgroundObj?.GetComponentInChildren<BackgroundEntity>(includeInactive: true) is { } shown)
        {
            SlideAway(shown.GameObject);
            shown.GameObject.Destroy(clearTime);
        }

        FGUIConstant.TestShowMainBox?.ShowTitle(background.title);
        background.Transform.SetParent(tempBackgroundObj?.Transform);
        foreach (var sprite in background.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            var full = sprite.Color;
            sprite.Color = full.WithAlpha(0f);
            FadeTo(sprite, full.A, clearTime);
        }

        var transform = background.Transform;
        transform.Position = RightOff;
        transform.LocalScale = new Vector2(OffScale);
        transform.MoveTo(Vector3.Zero, clearTime);
        transform.ScaleTo(Vector2.One, clearTime);
    }

    /// <summary>The level's background replaces the shown one when their ids differ; otherwise the shown one stays.</summary>
    private void ShowLevelBackground(LevelAssetManager battle)
    {
        if (battle.backgroundTransform?.GameObject.GetComponentInChildren<BackgroundEntity>(includeInactive: true) is not { } level)
        {
            return;
        }

        var shown = tempBackgroundObj?.GetComponentInChildren<BackgroundEntity>(includeInactive: true);
        if (shown is null || shown.id != level.id)
        {
            UpdateBackground(level);
            return;
        }

        level.Transform.SetParent(null);
        level.GameObject.Destroy();
    }

    /// <summary>Every renderer of the level dissolves away, or fades when it cannot.</summary>
    private void FadeLevelOut()
    {
        if (assetsObj is null)
        {
            return;
        }

        foreach (var renderer in assetsObj.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (IsCanDissolve(MaterialNameOf(renderer)))
            {
                TweenDissolve(renderer, 0f, clearTime);
            }
            else if (renderer is SpriteRenderer sprite)
            {
                FadeTo(sprite, 0f, clearTime);
            }
        }
    }

    /// <summary>The battle lets the level go: slingshot, stock, buildings and pigs, with their objects.</summary>
    private static void ForgetLevel(LevelAssetManager battle)
    {
        DeleteAllChildren(battle.slingshotTransform);
        foreach (var bird in LevelUtils.GetBirdList(false))
        {
            battle.RemoveBird(bird.id);
        }

        foreach (var prop in LevelUtils.GetPropList(-1, false))
        {
            battle.RemoveProp(prop);
        }

        battle.Field.Clear();
        DeleteAllChildren(battle.buildingTransform);
        DeleteAllChildren(battle.pigTransform);
    }

    /// <summary>The object fades and slides to the left, growing, over the clearing time.</summary>
    private void SlideAway(GameObject leaving)
    {
        FadeOut(leaving, clearTime);
        leaving.Transform.MoveTo(LeftOff, clearTime);
        leaving.Transform.ScaleTo(new Vector2(OffScale), clearTime);
    }
}
