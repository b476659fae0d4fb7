using System.Collections;
using System.Numerics;
using Audio.Manager;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Game.Manager;
using Save.Constant;

namespace Bird.Entity;

/// <summary>
/// The common routine of the power attack (game time unless a step says real time): the bird vanishes into the
/// dark, the camera closes in, the lightning strikes, and the bird comes back 1.2 s in, while the type's own attack
/// runs beside it.
/// </summary>
public partial class BirdPowerEntity
{
    /// <summary>The bird's gravity entry while the power mode holds it still.</summary>
    public const string PowerGravityKey = "PowerAttack";
    public const int PowerGravityPriority = 50;

    /// <summary>The lens the camera closes in to, and the one it takes when the bird comes back.</summary>
    public const float CloseLens = 4f;
    public const float ReturnLens = 6.8f;

    /// <summary>Dissolve values of the engine's shader: 0 the sprite whole, 1 gone.</summary>
    public const float DissolveShown = 0f;
    public const float DissolveGone = 1f;

    private IEnumerator PowerAttack()
    {
        ResetLook();
        AudioManager.Instance?.PlayOneShot(disappearSound);
        HoldBird();
        SetVignette(true, 0f, VignetteRest);
        StartRoutine(VignetteRise());
        StartRoutine(CloseIn());
        var propLook = dissolveMaterial?.Clone();
        propLook?.SetFloat(MaterialParameters.DissolveValue, DissolveGone);
        SetMaterial(PropSprites(), propLook);
        var skin = DissolveSkin();
        var confiner = CameraManager.Instance?.virtualCameraConfine;
        cameraDefaultCollider = confiner?.BoundingShape;
        cameraDefaultSize = LensSize;
        if (confiner is not null)
        {
            confiner.BoundingShape = null;
        }

        yield return new WaitForSeconds(0.7f);
        Strike();
        StartRoutine(Flash());
        StartRoutine(VignetteTint());
        StartRoutine(ZoomOut());
        Tween.Delay(0.5f, () => Reappear(skin, confiner));
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>The bird out of play: invincible, healed, upright, weightless and still, without collider.</summary>
    private void HoldBird()
    {
        if (birdEntity is not { } bird)
        {
            return;
        }

        bird.attr.isInvincible = true;
        bird.ChangeHealth(bird.attr.maxHealth);
        bird.Transform.Rotation = 0f;
        bird.PushGravity(PowerGravityKey, PowerGravityPriority, 0f, 0f);
        if (bird.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = Vector2.Zero;
        }

        SetCollider(false);
    }

    /// <summary>The bird's sprites share a copy of the dissolve, whole at first and eaten away over 0.5 s from 0.2 s of real time on.</summary>
    private Material? DissolveSkin()
    {
        if (dissolveMaterial?.Clone() is not { } skin || birdEntity is null)
        {
            return null;
        }

        skin.SetFloat(MaterialParameters.DissolveValue, DissolveShown);
        skin.SetFloat(MaterialParameters.NoiseScale, 100f);
        skin.SetFloat(MaterialParameters.TwirlValue, 10f);
        SetMaterial(birdEntity.SpriteRendererList, skin);
        Tween.Delay(0.2f, () => TweenDissolve(skin, DissolveGone, 0.5f));
        return skin;
    }

    private void TweenDissolve(Material skin, float to, float time) =>
        Tween.To(() => skin.GetFloat(MaterialParameters.DissolveValue), value => skin.SetFloat(MaterialParameters.DissolveValue, value), to, time)
            .WithEase(Ease.Linear)
            .BoundTo(GameObject);

    /// <summary>The lightning strikes (not in the lowest quality), the bird trembles, and the power music starts.</summary>
    private void Strike()
    {
        var at = Transform.Position;
        if (!SaveDataConstant.GameMenuData.lowMode2)
        {
            var templates = EngineRuntime.Current.Templates;
            if (yellowLightningEffectPrefab is not null)
            {
                templates.Instantiate(yellowLightningEffectPrefab, null, new Vector3(at.X, at.Y, 0f), 0f);
            }

            if (cameraLightningPrefab is not null && CameraManager.Instance?.virtualCamera is { } camera)
            {
                cameraLightningObj = templates.Instantiate(cameraLightningPrefab, camera.Transform);
            }
        }

        Transform.PunchPosition(new Vector3(1f, 1f, 0f), 1f, 10, 1f);
        AudioManager.Instance?.PlayOneShot(appearSound);
        AudioManager.Instance?.PlayMusic(newBackgroundMusic);
    }

    /// <summary>1.2 s in: the colour curves on, the confiner back, the lens wider, and the bird comes back over 1 s.</summary>
    private void Reappear(Material? skin, Engine.Rendering.CameraConfiner? confiner)
    {
        SetColorCurves(true);
        if (confiner is { IsAlive: true })
        {
            confiner.BoundingShape = cameraDefaultCollider;
        }

        SetLens(ReturnLens);
        if (skin is not null)
        {
            skin.SetFloat(MaterialParameters.TwirlValue, 0f);
            TweenDissolve(skin, DissolveShown, 1f);
        }
    }

    /// <summary>The vignette rises to full over 0.3 s.</summary>
    private IEnumerator VignetteRise()
    {
        for (var t = 0f; t < 0.3f; t += Time.DeltaTime)
        {
            SetVignetteIntensity(t / 0.3f);
            yield return null;
        }

        SetVignetteIntensity(1f);
    }

    /// <summary>The lens closes in to 4 over 0.2 s from where it was.</summary>
    private IEnumerator CloseIn()
    {
        var from = LensSize;
        for (var t = 0f; t < 0.2f;)
        {
            t += Time.DeltaTime;
            SetLens(from + ((CloseLens - from) * MathF.Min(t, 1f)));
            yield return null;
        }

        SetLens(CloseLens);
    }

    /// <summary>The full-screen flash: the lightning shows at once and shrinks to size 10 over 1 s.</summary>
    private IEnumerator Flash()
    {
        SetLightning(alpha: 1f);
        if (fullScreenLightningMaterial is { } lightning)
        {
            yield return Tween.To(() => lightning.GetFloat(MaterialParameters.Size), size => lightning.SetFloat(MaterialParameters.Size, size), 10f, 1f)
                .WithEase(Ease.Linear)
                .BoundTo(GameObject);
        }
    }

    /// <summary>The vignette takes the tint over 0.3 s, then fades out over 2 s.</summary>
    private IEnumerator VignetteTint()
    {
        var tint = vignetteColor;
        var t = 0f;
        while (t < 0.3f)
        {
            t += Time.DeltaTime;
            var k = Math.Clamp(t, 0f, 1f);
            SetVignetteColor(new Engine.Mathematics.Color(k * tint.R, k * tint.G, k * tint.B, 1f));
            if (t > 0.1f)
            {
                SetVignetteIntensity(1f - Math.Clamp((t - 0.5f) * 2f, 0f, 1f));
            }

            yield return null;
        }

        SetVignetteColor(tint.WithAlpha(0f));
        for (t = 0f; t < 2f; t += Time.DeltaTime)
        {
            SetVignetteIntensity(1f - Math.Clamp(t * 0.5f, 0f, 1f));
            yield return null;
        }
    }

    /// <summary>The lens opens from 4 back toward its saved size over 0.15 s (it stops at 0.3 s, the size then given by the return).</summary>
    private IEnumerator ZoomOut()
    {
        for (var t = 0f; t < 0.3f;)
        {
            t += Time.DeltaTime;
            SetLens(CloseLens + ((cameraDefaultSize - CloseLens) * Math.Clamp(2f * t, 0f, 1f)));
            yield return null;
        }
    }
}
