using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// A move of a body to a target pose over one sub-step (<see cref="Rigidbody.MovePosition"/>, <see cref="Rigidbody.MoveRotation"/>):
/// the velocity is set so the step lands on the target, and put back after it.
/// </summary>
internal struct BodyMove
{
    private Vector2 _position;
    private float _rotation;
    private bool _hasPosition;
    private bool _hasRotation;
    private AetherVector2 _velocityBefore;
    private float _angularVelocityBefore;

    /// <summary>A target waits for the next sub-step.</summary>
    public readonly bool IsPending => (_hasPosition || _hasRotation) && !IsRunning;

    /// <summary>The sub-step that carries the move is running.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>World position target in metres.</summary>
    public void SetPosition(Vector2 position)
    {
        _position = position;
        _hasPosition = true;
    }

    /// <summary>World rotation target in radians.</summary>
    public void SetRotation(float rotation)
    {
        _rotation = rotation;
        _hasRotation = true;
    }

    /// <summary>Before the sub-step of <paramref name="step"/> seconds. <paramref name="gravity"/> is what the step adds to
    /// a dynamic body's velocity per second (the world's gravity × the body's scale), taken back so the body lands on target.</summary>
    public void Begin(Body body, float step, Vector2 gravity)
    {
        var position = _hasPosition ? _position.ToAether() : body.Position;
        var rotation = _hasRotation ? _rotation : body.Rotation;
        if (body.BodyType == AetherBodyType.Static)
        {
            body.SetTransform(position, rotation);
            this = default;
            return;
        }

        _velocityBefore = body.LinearVelocity;
        _angularVelocityBefore = body.AngularVelocity;
        IsRunning = true;

        // A dynamic body's step: v = (v + step × gravity) × (1 − step × drag), then it moves by v × step.
        var dynamic = body.BodyType == AetherBodyType.Dynamic;
        var keep = dynamic ? 1f - (step * body.LinearDamping) : 1f;
        var angularKeep = dynamic ? 1f - (step * body.AngularDamping) : 1f;
        if (_hasPosition && keep > 0f)
        {
            var velocity = (_position - body.Position.ToNumerics()) / step / keep;
            body.LinearVelocity = (dynamic ? velocity - (gravity * step) : velocity).ToAether();
        }

        if (_hasRotation && angularKeep > 0f)
        {
            body.AngularVelocity = (_rotation - body.Rotation) / step / angularKeep;
        }

        body.Awake = true;
    }

    /// <summary>After the sub-step: the body keeps the velocity it had before the move.</summary>
    public void End(Body body)
    {
        body.LinearVelocity = _velocityBefore;
        body.AngularVelocity = _angularVelocityBefore;
        this = default;
    }
}
