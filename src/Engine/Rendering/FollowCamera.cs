using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A virtual camera that drives a real <see cref="Rendering.Camera"/>: it follows a target with damping, keeps the view
/// inside the <see cref="CameraConfiner"/> on its object, sets the lens (orthographic size) and adds impulse shakes.
/// Its own transform holds the unshaken pose, so game code may move it directly (panning) and the confiner still holds.
/// </summary>
/// <remarks>
/// Runs at LateUpdate (step 5), after everything has moved, on real time so the view still settles and shakes
/// fade while the game is paused. Order: follow, confine, store the pose, then write pose + shake and the size to the camera.
/// </remarks>
public sealed class FollowCamera : Component
{
    private readonly List<CameraShake> _shakes = new();
    private float _orthographicSize = 5f;
    private float _minOrthographicSize = 0.01f;
    private float _maxOrthographicSize = 1000f;
    private Vector2 _appliedShake;

    /// <summary>What the view follows; none (or a destroyed object) leaves the view where it is.</summary>
    public Transform? Follow { get; set; }

    /// <summary>Added to the target's position, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Time constant of the catch-up per axis, in seconds; 0 snaps to the target.</summary>
    public Vector2 Damping { get; set; }

    /// <summary>The camera this drives; none means the camera on this object, else <see cref="Rendering.Camera.Main"/>.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The lens: half the view height in world units, kept within the minimum and maximum.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = Math.Clamp(Guard.Finite(value), _minOrthographicSize, _maxOrthographicSize);
    }

    /// <summary>The smallest lens size (most zoomed in); the size is clamped again when this changes.</summary>
    public float MinOrthographicSize
    {
        get => _minOrthographicSize;
        set
        {
            _minOrthographicSize = PositiveSize(value);
            _maxOrthographicSize = Math.Max(_maxOrthographicSize, _minOrthographicSize);
            OrthographicSize = _orthographicSize;
        }
    }

    /// <summary>The largest lens size (most zoomed out); the size is clamped again when this changes.</summary>
    public float MaxOrthographicSize
    {
        get => _maxOrthographicSize;
        set
        {
            _maxOrthographicSize = PositiveSize(value);
            _minOrthographicSize = Math.Min(_minOrthographicSize, _maxOrthographicSize);
            OrthographicSize = _orthographicSize;
        }
    }

    /// <summary>The shake displacement written to the camera at the last LateUpdate, in world units.</summary>
    public Vector2 ShakeOffset => _appliedShake;

    /// <summary>
    /// Starts an impulse: the view trembles by up to <paramref name="force"/> world units, fading to nothing over
    /// <paramref name="duration"/> real seconds. Shakes add up.
    /// </summary>
    public void Shake(float force, float duration)
    {
        Guard.NonNegative(force);
        if (Guard.NonNegative(duration) > 0f && force > 0f)
        {
            _shakes.Add(new CameraShake(force, duration, _shakes.Count));
        }
    }

    /// <summary>The camera this drives this frame, if any.</summary>
    public Camera? DrivenCamera => Camera is { IsAlive: true } assigned ? assigned : GetComponent<Camera>() ?? Rendering.Camera.Main;

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);

    protected internal override void LateUpdate()
    {
        var camera = DrivenCamera;
        var drivesOwnTransform = camera is not null && camera.Transform == Transform;
        var position = Transform.Position;
        var pose = new Vector2(position.X, position.Y) - (drivesOwnTransform ? _appliedShake : Vector2.Zero);
        var dt = EngineRuntime.Current.Clock.UnscaledDeltaTime;

        if (Follow is { GameObject.IsAlive: true } target)
        {
            var goal = new Vector2(target.Position.X, target.Position.Y) + Offset;
            pose = new Vector2(Approach(pose.X, goal.X, Damping.X, dt), Approach(pose.Y, goal.Y, Damping.Y, dt));
        }

        if (camera is not null && GetComponent<CameraConfiner>() is { Enabled: true } confiner)
        {
            var pixelSize = camera.PixelSize;
            pose = confiner.Confine(pose, new Vector2(_orthographicSize * pixelSize.X / pixelSize.Y, _orthographicSize));
        }

        _appliedShake = AdvanceShakes(dt);
        if (camera is null)
        {
            Transform.Position = new Vector3(pose, position.Z);
            return;
        }

        if (!drivesOwnTransform)
        {
            Transform.Position = new Vector3(pose, position.Z);
        }

        camera.OrthographicSize = _orthographicSize;
        camera.Transform.Position = new Vector3(pose + _appliedShake, camera.Transform.Position.Z);
    }

    private Vector2 AdvanceShakes(float dt)
    {
        var offset = Vector2.Zero;
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var shake = _shakes[i];
            shake.Elapsed += dt;
            if (shake.Elapsed >= shake.Duration)
            {
                _shakes.RemoveAt(i);
                continue;
            }

            offset += shake.Offset();
        }

        return offset;
    }

    private static float Approach(float current, float goal, float damping, float dt) =>
        damping <= 0f ? goal : current + ((goal - current) * (1f - MathF.Exp(-dt / damping)));

    private static float PositiveSize(float value) => value > 0f && float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, "A lens size must be a finite number above 0.");

    /// <summary>One running impulse; its tremble is a fixed pair of sines, so runs repeat exactly.</summary>
    private sealed class CameraShake(float force, float duration, int index)
    {
        private const float AngularSpeed = 60f;

        public float Duration { get; } = duration;

        public float Elapsed { get; set; }

        public Vector2 Offset()
        {
            var amplitude = force * (1f - (Elapsed / Duration));
            var phase = (Elapsed * AngularSpeed) + index;
            return new Vector2(MathF.Sin(phase), MathF.Sin((phase * 1.31f) + 1.7f)) * (amplitude * 0.7071f);
        }
    }
}
