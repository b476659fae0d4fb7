using System.Collections;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.Manager;

namespace Bird.Entity.Bird;

/// <summary>
/// Moves the power attacks of the black, blue, white and yellow birds share: the camera on the bird, linear tweens of
/// the lens and the bird, the bird's spin, the flow effect's fade and the dissolve of a line. Tweens and spins run in
/// game time and end with the object they are bound to.
/// </summary>
internal static class PowerMoves
{
    /// <summary>The spin of the birds' power attacks, in degrees per second.</summary>
    public const float SpinSpeed = 720f;

    /// <summary>The follow camera follows <paramref name="bird"/>.</summary>
    public static void Follow(BirdEntity bird)
    {
        if (CameraManager.Instance is { } camera)
        {
            camera.FollowTarget = bird.Transform;
        }
    }

    /// <summary>The follow camera's lens moves linearly to <paramref name="size"/> in <paramref name="seconds"/>.</summary>
    public static TweenHandle Lens(float size, float seconds, GameObject owner) =>
        Tween.To(() => BirdPowerEntity.LensSize, BirdPowerEntity.SetLens, size, seconds).WithEase(Ease.Linear).BoundTo(owner);

    /// <summary>The object moves linearly to <paramref name="to"/> (z 0) in <paramref name="seconds"/>.</summary>
    public static TweenHandle MoveTo(GameObject obj, Vector2 to, float seconds) =>
        obj.Transform.MoveTo(new Vector3(to, 0f), seconds).WithEase(Ease.Linear).BoundTo(obj);

    /// <summary>Turns <paramref name="target"/> about z at 720° a second of frame time for <paramref name="seconds"/>.</summary>
    public static IEnumerator Spin(Transform target, float seconds)
    {
        for (var t = 0f; t < seconds && target.GameObject.IsAlive; t += Time.DeltaTime)
        {
            target.Rotation += SpinSpeed * Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>The power screen's flow effect fades to <paramref name="fade"/> (0 gone); nothing once its volume is gone.</summary>
    public static void SetFlowFade(BirdPowerEntity power, float fade)
    {
        if (power.flowVolume is { IsAlive: true } flow)
        {
            flow.Weight = fade;
        }
    }

    /// <summary>The line's own material shows fully ("_DissolveValue" 1) and fades out linearly in <paramref name="seconds"/>.</summary>
    public static void FadeLine(LineRenderer line, float seconds)
    {
        var material = line.Material;
        material.SetFloat(MaterialParameters.DissolveValue, 1f);
        Tween.To(() => material.GetFloat(MaterialParameters.DissolveValue), value => material.SetFloat(MaterialParameters.DissolveValue, value), 0f, seconds)
            .WithEase(Ease.Linear).BoundTo(line.GameObject);
    }
}
