using System.Collections;
using System.Numerics;
using Audio.Manager;
using Engine;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Game.Manager;
using Level.Manager;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The end show of the turn's super pink bird: it grows huge and glows, a glowing copy retraces its whole flight ever
/// faster while the view zooms out, the glow and trails fade, the view snaps back, and only then the real death.
/// The player's operation, the camera's drag and zoom stay off and the bird is invincible until it is over.
/// </summary>
public partial class SuperPinkBirdEntity
{
    /// <summary>The glow's reach while charging, when put away, and at the end show's peak.</summary>
    public const float ChargeGlowSize = 10f;
    public const float HiddenGlowSize = 35f;
    public const float ShowGlowSize = 5f;

    /// <summary>The bird's size at the height of the show, and where it settles.</summary>
    public const float ShowScale = 10f;
    public const float ShowSettleScale = 9f;

    /// <summary>The view's size while the flight is retraced.</summary>
    public const float ShowLens = 25f;

    private bool _isEnding;

    /// <summary>The show runs.</summary>
    public bool IsEnding => _isEnding;

    protected override void Awake()
    {
        base.Awake();
        if (glowRenderer is not null)
        {
            glowRenderer.SharedMaterial = superPinkMaterial;
        }
    }

    /// <summary>A new flight starts a new recorded path.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        FlightTrail?.Clear();
    }

    /// <summary>The end show, then the real death; with the low quality setting the real death at once.</summary>
    public IEnumerator SuperPinkEnd1()
    {
        if (SaveDataConstant.GameMenuData.lowMode2)
        {
            RealDeath();
            yield break;
        }

        _isEnding = true;
        var common = LevelCommonManager.Instance;
        SetLocked(common, true);
        attr.isInvincible = true;
        StopCharge();
        if (Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }

        Transform.RotateTo(0f, 0.2f).BoundTo(GameObject);
        PlaySkillAnimation(1, true);
        var endEffect = SkillSpawn.At(endEffectPrefab, Position);
        AudioManager.Instance?.PlayOneShot(endSound);
        _isPinkEndSound = true;
        EngineRuntime.Current.Routines.Invoke(() => StartRoutine(SuperPinkEnd3()), 0.5f, realTime: true, owner: GameObject);
        var lens = BirdPowerEntity.LensSize;
        var facing = MathF.Sign(Transform.LocalScale.X) is 0 ? 1f : MathF.Sign(Transform.LocalScale.X);
        Transform.ScaleTo(new Vector2(facing * ShowScale, ShowScale), 0.5f).BoundTo(GameObject)
            .WhenComplete(() => Transform.ScaleTo(new Vector2(facing * ShowSettleScale, ShowSettleScale), 0.25f).BoundTo(GameObject));
        TweenGlow(MaterialParameters.Size, ShowGlowSize, 3f);

        if (FlightTrail is not { PositionCount: > 1 } trail)
        {
            RealDeath();
            SetLocked(common, false);
            endEffect?.Destroy();
            _isEnding = false;
            yield break;
        }

        StartRoutine(SuperPinkEnd2(lens));
        yield return Retrace(trail, endEffect, common, lens);
    }

    /// <summary>Over 1 s, frame by frame, the view's size goes linearly from <paramref name="tempSize"/> to 25.</summary>
    public IEnumerator SuperPinkEnd2(float tempSize) => Over(1f, k => BirdPowerEntity.SetLens(tempSize + ((ShowLens - tempSize) * k)));

    /// <summary>The show's sound loop while it runs: one sound, a second, the other, a second.</summary>
    public IEnumerator SuperPinkEnd3()
    {
        while (IsAlive && _isPinkEndSound)
        {
            AudioManager.Instance?.PlayOneShot(endSound1);
            yield return new WaitForSeconds(1f);
            AudioManager.Instance?.PlayOneShot(endSound2);
            yield return new WaitForSeconds(1f);
        }
    }

    private TrailRenderer? FlightTrail => subSubEffectObj?.GetComponent<TrailRenderer>();

    /// <summary>The copy runs the recorded path ever faster, its trail flares, everything fades, the view snaps back and the bird really dies.</summary>
    private IEnumerator Retrace(TrailRenderer trail, GameObject? endEffect, LevelCommonManager? common, float lens)
    {
        var points = new List<Vector2>(trail.PositionCount);
        foreach (var point in trail.Points)
        {
            points.Add(point.Position);
        }

        var retracer = SkillSpawn.At(endTrailEffectPrefab, points[0]);
        var retracerTrail = retracer?.GetComponent<TrailRenderer>();
        var distanceRatio = 0.05f;
        var timeRatio = 0.2f;
        for (var j = 0; j + 1 < points.Count; j++)
        {
            var seconds = Vector2.Distance(points[j], points[j + 1]) * distanceRatio * timeRatio;
            retracer?.Transform.MoveTo(new Vector3(points[j + 1], 0f), seconds).WithEase(Ease.Linear).BoundTo(retracer);
            for (var t = 0f; t < seconds; t += Time.DeltaTime)
            {
                if (distanceRatio > 0.01f)
                {
                    distanceRatio -= 0.05f * Time.DeltaTime;
                }

                if (timeRatio > 0.1f)
                {
                    timeRatio -= 0.1f * Time.DeltaTime;
                }

                yield return null;
            }
        }

        _isPinkEndSound = false;
        AudioManager.Instance?.PlayOneShot(endSound4);
        if (retracerTrail is not null)
        {
            yield return Over(0.2f, k => SetWidth(retracerTrail, 2f + (3f * k)));
            yield return Over(0.2f, k => SetWidth(retracerTrail, 3f + (17f * k)));
        }

        TweenGlow(MaterialParameters.Size, 0f, 1f);
        TweenGlow(MaterialParameters.Alpha, 0.5f, 0.7f)?.WhenComplete(() => TweenGlow(MaterialParameters.Alpha, 0f, 0.3f));
        var faded = new List<TrailRenderer>(4) { trail };
        AddTrail(faded, effectObj);
        AddTrail(faded, subEffectObj);
        yield return Over(0.2f, k =>
        {
            var colour = Color.White.WithAlpha(1f - k);
            foreach (var each in faded)
            {
                each.StartColor = colour;
            }

            if (retracerTrail is not null)
            {
                retracerTrail.StartColor = colour;
                retracerTrail.EndColor = colour;
            }
        });

        AudioManager.Instance?.PlayOneShot(endSound3);
        yield return Over(0.2f, k => BirdPowerEntity.SetLens(ShowLens + ((lens - ShowLens) * k)));
        retracer?.Destroy();
        endEffect?.Destroy();
        RealDeath();
        SetLocked(common, false);
        if (CameraManager.Instance is { } camera)
        {
            camera.disabledDrag = false;
        }

        _isEnding = false;
    }

    /// <summary>The glow put away and the common death, with the reward.</summary>
    private void RealDeath()
    {
        isDeathEffect = true;
        SetGlow(HiddenGlowSize, 0f);
        attr.isInvincible = false;
        Death();
    }

    /// <summary>Calls <paramref name="step"/> every frame with the share of <paramref name="seconds"/> elapsed, ending on 1.</summary>
    private static IEnumerator Over(float seconds, Action<float> step)
    {
        for (var t = 0f; t < seconds;)
        {
            t += Time.DeltaTime;
            step(MathF.Min(t / seconds, 1f));
            yield return null;
        }
    }

    private static void SetWidth(TrailRenderer trail, float width)
    {
        trail.StartWidth = width;
        trail.EndWidth = width;
    }

    private static void AddTrail(List<TrailRenderer> trails, GameObject? obj)
    {
        if (obj?.GetComponent<TrailRenderer>() is { } trail)
        {
            trails.Add(trail);
        }
    }

    private static void SetLocked(LevelCommonManager? common, bool locked)
    {
        if (common is not null)
        {
            common.DisableAll = locked;
        }
    }

    private void SetGlow(float size, float alpha)
    {
        superPinkMaterial?.SetFloat(MaterialParameters.Size, size);
        superPinkMaterial?.SetFloat(MaterialParameters.Alpha, alpha);
    }

    private TweenHandle? TweenGlow(string parameter, float to, float seconds) =>
        superPinkMaterial is { } glow
            ? Tween.To(() => glow.GetFloat(parameter), value => glow.SetFloat(parameter, value), to, seconds).WithEase(Ease.Linear).BoundTo(GameObject)
            : null;
}
