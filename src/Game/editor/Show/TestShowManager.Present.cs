using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Tweening;
using FGUI;
using Game.Manager;
using Level.Entity;
using Level.Manager;
using Level.Util;
using Pig.Entity;

namespace TestShow.Manager;

/// <summary>
/// The presentation of the loaded level, in units of <see cref="duration"/> (a fifth of the time it is shown): the
/// camera flies to the start point as the terrain slides in; the slingshot and birds fill in; the bodies fly in one
/// after another over two units, each landing a unit and a half after it set off, while the camera follows its path
/// and zooms out to frame the level; a last unit brings the camera to the level's centre.
/// </summary>
public sealed partial class TestShowManager
{
    /// <summary>The camera's place in depth, behind every sprite.</summary>
    private const float CameraDepth = -10f;

    /// <summary>A zoom or a start point that is not above this is unset.</summary>
    private const float UnsetLength = 1e-10f;

    /// <summary>Half the view's height at the start point when the level gives none.</summary>
    private const float DefaultStartZoom = 10f;

    /// <summary>The smallest final view, for a level whose bodies stand at one point.</summary>
    private const float SmallestZoom = 1f;

    /// <summary>Seconds over which the appear sounds are spread.</summary>
    private const float AppearSoundSpread = 2.5f;

    /// <summary>The trail is this much wider while its body sets off, and narrows back as it lands.</summary>
    private const float TrailFlare = 3f;

    /// <summary>The densest point is looked for on a grid of this cell size within this half range, in units.</summary>
    private const float DenseGrid = 1f;

    private const float DenseHalfRange = 72f;

    private IEnumerator ShowCurrentAssets()
    {
        if (battle is not { AssetsEntity: { } level })
        {
            yield break;
        }

        _notDissolveADic.Clear();
        var option = level.showOption;
        PickParticleMaterial(option.color);
        var bodies = new List<BaseBody>(battle.buildingList.Count + battle.pigList.Count);
        bodies.AddRange(battle.buildingList.Where(static body => body.IsAlive));
        bodies.AddRange(battle.pigList.Where(static body => body.IsAlive));
        ShowOrder.Arrange(bodies, option.order, static body => Flat(body.Transform.Position));
        FrameBodies(bodies);
        var densest = LevelUtils.FindMostDense(DenseGrid, DenseHalfRange);
        SetTheStage(battle);
        HideForArrival();
        duration = intervalTime / 5f;
        var startTarget = IsSet(option.startCameraPosition) ? option.startCameraPosition : densest;
        var startZoom = option.startCameraZoom > 0f ? option.startCameraZoom : DefaultStartZoom;
        ZoomCamera(startZoom, duration, Ease.OutQuad);
        MoveCamera(startTarget, duration);
        SlideTerrainIn(battle);
        yield return new WaitForSeconds(duration);

        FillIn(battle.slingshotTransform);
        FillIn(battle.birdTransform);
        EngineRuntime.Current.Routines.Invoke(() => WakeBirds(battle), duration * 1.5f, realTime: true, owner: GameObject);
        FillIn(battle.propTransform);
        var sounds = ShowOrder.AppearSoundCount(bodies.Count);
        for (var i = 0; i < sounds; i++)
        {
            EngineRuntime.Current.Routines.Invoke(PlayAppearSound, i * AppearSoundSpread / sounds, realTime: true, owner: GameObject);
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            ShowBody(bodies[i], i * duration * 2f / bodies.Count);
        }

        var (centre, endZoom) = FinalView(option);
        FlyCameraPath(option, duration * 2f);
        ZoomCamera(endZoom, duration * 2.5f, Ease.Linear);
        yield return new WaitForSeconds(duration * 2f);
        MoveCamera(centre, duration);
        yield return new WaitForSeconds(duration * 0.5f);
    }

    /// <summary>
    /// One building or pig flies in after <paramref name="delay"/> real seconds: from the start direction (or the
    /// camera), turning to its own angle unless it keeps it, growing or shrinking to its size by the show effect, its
    /// sprites filling in, with a flared trail; it lands with a burst and takes part in physics again a little later.
    /// </summary>
    public void ShowBody(BaseBody body, float delay) =>
        EngineRuntime.Current.Routines.Invoke(() => FlyIn(body), delay, realTime: true, owner: body.GameObject);

    private void FlyIn(BaseBody body)
    {
        if (!body.IsAlive || battle is not { AssetsEntity.showOption: { } option })
        {
            return;
        }

        var transform = body.Transform;
        var targetScale = transform.LocalScale;
        transform.LocalScale = option.showEffect switch
        {
            1 => targetScale * 0.1f,
            2 => targetScale * 3f,
            _ => targetScale,
        };
        var trail = AttachTrail(body);
        var travel = duration * 1.5f;
        RevealSprites(body.GameObject, travel);
        var rigidbody = body.GameObject.GetComponent<Rigidbody>();
        var wasDynamic = rigidbody?.BodyType == RigidbodyType.Dynamic;
        rigidbody?.BodyType = RigidbodyType.Static;

        var place = transform.Position;
        var angle = transform.LocalRotation;
        var start = option.startDirection == ShowDirections.Camera && CameraManager.Instance?.virtualCamera is { } view
            ? Flat(view.Transform.Position)
            : Flat(place) + ShowDirections.StartOffset(option.startDirection);
        transform.Position = new Vector3(start, place.Z);
        transform.LocalRotation = option.rotate == 1 ? angle : Rng.Range(0, 360);
        transform.RotateTo(angle, travel).WithEase(Ease.Linear);
        transform.ScaleTo(targetScale, travel).WithEase(Ease.Linear);
        if (trail is not null)
        {
            var (startWidth, endWidth) = (trail.StartWidth / TrailFlare, trail.EndWidth / TrailFlare);
            Tween.To(() => trail.StartWidth, value => trail.StartWidth = value, startWidth, travel).WithEase(Ease.Linear).BoundTo(trail);
            Tween.To(() => trail.EndWidth, value => trail.EndWidth = value, endWidth, travel).WithEase(Ease.Linear).BoundTo(trail);
        }

        transform.MoveTo(place, travel).WithEase(Ease.Linear).WhenComplete(() => Land(body, trail, rigidbody, wasDynamic, travel));
    }

    private void Land(BaseBody body, TrailRenderer? trail, Rigidbody? rigidbody, bool wasDynamic, float settle)
    {
        if (trail is { IsAlive: true })
        {
            foreach (var emitter in trail.GameObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
            {
                emitter.Stop();
            }

            trail.Enabled = false;
        }

        var at = body.Transform.Position;
        SpawnEffect(showParticle3, new Vector3(at.X, at.Y, 0f), 0f);
        EngineRuntime.Current.Routines.Invoke(() =>
        {
            if (wasDynamic && rigidbody is { IsAlive: true })
            {
                rigidbody.BodyType = RigidbodyType.Dynamic;
            }

            if (body is PigEntity { Animator: { } animator })
            {
                animator.Enabled = true;
            }
        }, settle, realTime: true, owner: body.GameObject);
    }

    /// <summary>The trail effect under the body in the level's colours, flared to three times its widths.</summary>
    private TrailRenderer? AttachTrail(BaseBody body)
    {
        if (showParticle is null)
        {
            return null;
        }

        var effect = EngineRuntime.Current.Templates.Instantiate(showParticle, body.Transform, body.Transform.Position);
        currentShowParticleMaterial?.ApplyTo(effect);
        var trail = effect.GetComponentInChildren<TrailRenderer>(includeInactive: true);
        if (trail is not null)
        {
            trail.StartWidth *= TrailFlare;
            trail.EndWidth *= TrailFlare;
        }

        return trail;
    }

    /// <summary>The level's particle colours: the option's entry, 1-based, or one at random for 0.</summary>
    private void PickParticleMaterial(int color)
    {
        var palette = showParticleMaterialList;
        if (palette.Count == 0)
        {
            return;
        }

        currentShowParticleMaterial = color == 0 ? palette[Rng.Range(0, palette.Count)] : palette[Math.Clamp(color - 1, 0, palette.Count - 1)];
        if (initEffect is not null)
        {
            currentShowParticleMaterial.ApplyTo(initEffect);
        }
    }

    /// <summary>The smallest and largest x and y over the bodies; both stay as they were when there is none.</summary>
    private void FrameBodies(List<BaseBody> bodies)
    {
        if (bodies.Count == 0)
        {
            return;
        }

        leftUpPosition = rightDownPosition = Flat(bodies[0].Transform.Position);
        foreach (var body in bodies)
        {
            var at = Flat(body.Transform.Position);
            leftUpPosition = Vector2.Min(leftUpPosition, at);
            rightDownPosition = Vector2.Max(rightDownPosition, at);
        }
    }

    /// <summary>
    /// The view a level ends on: the end point, else the centre of its bodies; the end zoom, else half the larger side
    /// of their box (an area level's own largest view in its place), never below the smallest view.
    /// </summary>
    private (Vector2 Centre, float Zoom) FinalView(ShowOptionEntity option)
    {
        var centre = IsSet(option.endCameraPosition) ? option.endCameraPosition : (leftUpPosition + rightDownPosition) / 2f;
        var size = rightDownPosition - leftUpPosition;
        var zoom = option.endCameraZoom > 0f ? option.endCameraZoom : Math.Max(size.X, size.Y) / 2f;
        if (currentAssetsEntity is { showInfoEntity.maxScale: > 0f } framed)
        {
            zoom = framed.showInfoEntity.maxScale;
        }

        return (centre, Math.Max(zoom, SmallestZoom));
    }

    /// <summary>The level's bodies are held, its author named on the show screen and its background shown.</summary>
    private void SetTheStage(LevelAssetManager battle)
    {
        HoldBodies(battle);
        if (currentAssetsEntity is { } shown)
        {
            FGUIConstant.TestShowMainBox?.ShowAuthor(shown);
        }

        ShowLevelBackground(battle);
    }

    /// <summary>Bodies hang where they are placed: no gravity, no contacts, buildings static until they land.</summary>
    private static void HoldBodies(LevelAssetManager battle)
    {
        foreach (var building in battle.buildingList.Where(static body => body.IsAlive))
        {
            Hold(building, everyBody: true);
        }

        foreach (var pig in battle.pigList.Where(static body => body.IsAlive))
        {
            Hold(pig, everyBody: false);
        }
    }

    private static void Hold(BaseBody body, bool everyBody)
    {
        body.Rigidbody?.GravityScale = 0f;
        foreach (var collider in body.GameObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            collider.Enabled = false;
        }

        if (!everyBody)
        {
            return;
        }

        foreach (var rigidbody in body.GameObject.GetComponentsInChildren<Rigidbody>(includeInactive: true))
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }
    }

    /// <summary>The terrain slides in from the right at half again its size, fading in with the plain material.</summary>
    private void SlideTerrainIn(LevelAssetManager battle)
    {
        if (battle.terrainTransform?.GameObject.GetComponentInChildren<TerrainEntity>(includeInactive: true) is not { } terrain)
        {
            return;
        }

        foreach (var renderer in terrain.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.SharedMaterial = defaultMaterial;
            if (renderer is SpriteRenderer sprite)
            {
                var full = sprite.Color;
                sprite.Color = full.WithAlpha(0f);
                FadeTo(sprite, full.A, duration * 2f);
            }
        }

        var transform = terrain.Transform;
        transform.Position = new Vector3(10f, 0f, 0f);
        transform.LocalScale = new Vector2(1.5f);
        transform.MoveTo(Vector3.Zero, duration);
        transform.ScaleTo(Vector2.One, duration);
        foreach (var body in terrain.GameObject.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            MakeStatic(body.GameObject);
        }
    }

    /// <summary>
    /// Every renderer of the level is hidden for its arrival: one that can dissolve gets its own copy of this level's
    /// dissolve material at nothing; another sprite keeps its alpha aside and goes transparent.
    /// </summary>
    private void HideForArrival()
    {
        if (assetsObj is null)
        {
            return;
        }

        var dissolve = dissolveMaterialList.Count > 0 ? dissolveMaterialList[Rng.Range(0, dissolveMaterialList.Count)] : null;
        foreach (var renderer in assetsObj.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (dissolve is not null && IsCanDissolve(MaterialNameOf(renderer)))
            {
                var copy = dissolve.Clone();
                copy.SetFloat(MaterialParameters.DissolveValue, 0f);
                renderer.SharedMaterial = copy;
            }
            else if (renderer is SpriteRenderer sprite)
            {
                _notDissolveADic[sprite] = sprite.Color.A;
                sprite.Color = sprite.Color.WithAlpha(0f);
            }
        }
    }

    /// <summary>The body's sprites come back over <paramref name="seconds"/>: those hidden by their alpha fade back to it, the others dissolve in.</summary>
    private void RevealSprites(GameObject body, float seconds)
    {
        foreach (var sprite in body.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (_notDissolveADic.TryGetValue(sprite, out var alpha))
            {
                FadeTo(sprite, alpha, seconds);
            }
            else if (IsCanDissolve(MaterialNameOf(sprite)))
            {
                TweenDissolve(sprite, 1f, seconds);
            }
        }
    }

    /// <summary>Every renderer under <paramref name="parent"/> dissolves in over a unit and a half.</summary>
    private void FillIn(Transform? parent)
    {
        if (parent is null)
        {
            return;
        }

        foreach (var renderer in parent.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            TweenDissolve(renderer, 1f, duration * 1.5f);
        }
    }

    private static void WakeBirds(LevelAssetManager battle)
    {
        foreach (var bird in battle.birdList.Where(static bird => bird.IsAlive))
        {
            if (bird.GameObject.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = true;
            }
        }
    }

    /// <summary>The camera's path points that are set, middle 0 to 2, then the flight along them.</summary>
    private static void FlyCameraPath(ShowOptionEntity option, float seconds)
    {
        var path = new List<Vector3>(3);
        foreach (var point in new[] { option.middleCameraPosition0, option.middleCameraPosition1, option.middleCameraPosition2 })
        {
            if (IsSet(point))
            {
                path.Add(new Vector3(point, CameraDepth));
            }
        }

        if (path.Count > 0 && CameraManager.Instance?.virtualCamera is { } view)
        {
            view.Transform.PathTo(path, seconds).WithEase(Ease.Linear);
        }
    }

    private static void MoveCamera(Vector2 target, float seconds)
    {
        if (CameraManager.Instance?.virtualCamera is { } view)
        {
            view.Transform.MoveTo(new Vector3(target, CameraDepth), seconds).WithEase(Ease.Linear);
        }
    }

    private static void ZoomCamera(float size, float seconds, Ease ease)
    {
        if (CameraManager.Instance?.virtualCamera is { } view)
        {
            Tween.To(() => view.OrthographicSize, value => view.OrthographicSize = value, size, seconds).WithEase(ease).BoundTo(view);
        }
    }

    /// <summary>A point counts as set when it is not the origin.</summary>
    private static bool IsSet(Vector2 point) => point.LengthSquared() >= UnsetLength;

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
