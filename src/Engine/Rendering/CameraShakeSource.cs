using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// An impulse source on an effect object: firing it shakes every enabled <see cref="FollowCamera"/>.
/// </summary>
public sealed class CameraShakeSource : Component
{
    private float _duration = 0.3f;

    /// <summary>How long each shake lasts, in real seconds.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = Guard.NonNegative(value);
    }

    /// <summary>Shakes the cameras by up to <paramref name="force"/> world units.</summary>
    public void Fire(float force)
    {
        foreach (var camera in EngineRuntime.Current.Rendering.FollowCameras)
        {
            camera.Shake(force, _duration);
        }
    }
}
