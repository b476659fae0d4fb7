using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Benchmarks;

/// <summary>
/// The game world's bodies in a plain Aether world, in the game world's order, copied fixture by fixture (shape,
/// friction, bounce, sensor and collision filter) with the game's masses and inertias as they stood when taken (pose,
/// velocity, asleep or awake) and their contacts touching as the game's did, with the same warm-start impulses, stepped
/// once per frame; the birds are launched on the same frames with the same gravity ramp, the bodies the game
/// moved by hand or let go are moved or removed after the frames it did so, and after every frame each body is awake
/// or asleep as the game's is. The baseline the game's cost per frame is measured against.
/// </summary>
public sealed class BattleBareWorld
{
    private const float Gravity = 9.81f;

    /// <summary>Seconds over which a launched bird's gravity returns, as the game's launch does.</summary>
    private const float GravityRampTime = 3f;

    private readonly World _world = new(new AetherVector2(0f, -Gravity));
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _birds = [];
    private readonly List<(Body Body, float Scale)> _scaled = [];
    private readonly float[] _launchedAt;
    private readonly (int BirdId, int Frame, Vector2 Position, Vector2 Velocity)[] _launches;
    private readonly BodyEvents _events;
    private readonly bool[] _gameAwake;
    private int _frame;
    private int _nextRemoval;
    private int _nextMove;
    private int _nextSleep;

    /// <param name="capture">The game world's bodies, the birds last, in launch order, and the frame they were taken
    /// after: launches and removals up to it are behind both worlds, and the launches still to come belong to the last birds.</param>
    /// <param name="events">What the game did to the captured bodies besides stepping them, and after which frames.</param>
    /// <param name="launches">When and how each bird flies; those of <see cref="BattleBenchScene"/> by default.</param>
    public BattleBareWorld(
        BodyCapture capture,
        BodyEvents events,
        IReadOnlyList<(int BirdId, int Frame, Vector2 Position, Vector2 Velocity)>? launches = null)
    {
        _launches = [.. (launches ?? BattleBenchScene.Launches).Where(launch => launch.Frame > capture.Frame)];
        _events = events;
        _frame = capture.Frame;
        foreach (var spec in capture.Bodies)
        {
            _bodies.Add(Build(spec));
        }

        TouchAsTheGame(capture.Contacts);

        // Once every body stands and touches, since building a body next to another wakes it.
        for (var i = 0; i < _bodies.Count; i++)
        {
            Start(_bodies[i], capture.Bodies[i]);
        }

        _gameAwake = [.. capture.Bodies.Select(static spec => spec.IsAwake)];
        _birds.AddRange(_bodies.Where((_, i) => capture.Bodies[i].IsBird));
        _birds.RemoveRange(0, _birds.Count - _launches.Length);
        _launchedAt = [.. _birds.Select(_ => -1f)];
    }

    /// <summary>The world's bodies in the order of the specs they were made from.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;

    public World World => _world;

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _frame++;
            for (var bird = 0; bird < _birds.Count; bird++)
            {
                var (_, frame, position, velocity) = _launches[bird];
                if (frame == _frame)
                {
                    _birds[bird].Enabled = true;
                    _birds[bird].Position = new AetherVector2(position.X, position.Y);
                    _birds[bird].LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
                    _launchedAt[bird] = _frame * BattleBenchScene.FrameTime;
                }

                RampGravity(bird);
            }

            PushScaledGravity();
            _world.Step(BattleBenchScene.FrameTime);
            MoveAsTheGameDid();
            RestAsTheGameDid();
            RemoveLetGo();
        }
    }

    /// <summary>Bodies not resting, for the set-up's note that both worlds start alike.</summary>
    public int AwakeBodies => _world.BodyList.Count(body => body.Awake && body.BodyType != BodyType.Static);

    private Body Build(BodySpec spec)
    {
        var body = _world.CreateBody(new AetherVector2(spec.Position.X, spec.Position.Y), spec.Rotation, spec.Type);
        body.LinearDamping = spec.LinearDamping;
        body.AngularDamping = spec.AngularDamping;
        body.FixedRotation = spec.FixedRotation;
        body.IsBullet = spec.IsBullet;
        body.SleepingAllowed = spec.SleepingAllowed;
        // A launched bird's gravity ramps (see RampGravity); another body's scale is pushed as the game pushes it.
        body.IgnoreGravity = !spec.IsBird && spec.GravityScale != 1f;
        if (body.IgnoreGravity && spec.GravityScale != 0f)
        {
            _scaled.Add((body, spec.GravityScale));
        }
        foreach (var source in spec.Fixtures)
        {
            var fixture = body.CreateFixture(source.Shape.Clone());
            fixture.Friction = source.Friction;
            fixture.Restitution = source.Restitution;
            fixture.IsSensor = source.IsSensor;
            fixture.CollisionCategories = source.CollisionCategories;
            fixture.CollidesWith = source.CollidesWith;
            fixture.CollisionGroup = source.CollisionGroup;
        }

        // Mass before inertia, as the game sets them: the fixtures' densities place the centre, the game's values weigh.
        if (spec.Type == BodyType.Dynamic)
        {
            body.Mass = spec.Mass;
            body.Inertia = spec.Inertia;
        }

        body.Enabled = spec.IsSimulated;
        return body;
    }

    /// <summary>
    /// The contacts that touch in the game's world touch here too, with its manifolds, so the solver warm-starts from
    /// the impulses the game's last step left: one step with every body asleep makes the contacts (and the step ratio
    /// the game's world holds) and moves nothing.
    /// </summary>
    private void TouchAsTheGame(IReadOnlyList<ContactSpec> contacts)
    {
        foreach (var body in _bodies)
        {
            body.Awake = false;
        }

        _world.Step(BattleBenchScene.FrameTime);
        foreach (var contact in contacts)
        {
            contact.RestoreIn(_bodies);
        }
    }

    private static void Start(Body body, BodySpec spec)
    {
        if (spec.Type == BodyType.Static)
        {
            return;
        }

        // A velocity wakes a body, and falling asleep stills it: the velocity first.
        body.LinearVelocity = new AetherVector2(spec.Velocity.X, spec.Velocity.Y);
        body.AngularVelocity = spec.AngularVelocity;
        body.Awake = spec.IsAwake;
    }

    /// <summary>The game moves a body by hand after the frame's step (a dead bird back to the slingshot).</summary>
    private void MoveAsTheGameDid()
    {
        var moves = _events.Moves;
        for (; _nextMove < moves.Count && moves[_nextMove].Frame <= _frame; _nextMove++)
        {
            var (_, index, position, velocity) = moves[_nextMove];
            var body = _bodies[index];
            body.Position = new AetherVector2(position.X, position.Y);
            body.LinearVelocity = new AetherVector2(velocity.X, velocity.Y);
        }
    }

    /// <summary>
    /// After each frame every body is awake or asleep as the game's was after it: a body the game's world kept awake
    /// (a slow roll the bare world's own step let rest, or the reverse) costs both worlds the same.
    /// </summary>
    private void RestAsTheGameDid()
    {
        var sleeps = _events.Sleeps;
        for (; _nextSleep < sleeps.Count && sleeps[_nextSleep].Frame <= _frame; _nextSleep++)
        {
            _gameAwake[sleeps[_nextSleep].Body] = sleeps[_nextSleep].Awake;
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Awake != _gameAwake[i] && body.World is not null && body.Enabled && body.BodyType != BodyType.Static)
            {
                body.Awake = _gameAwake[i];
            }
        }
    }

    /// <summary>The game destroys a body at the end of a frame: it takes part in that frame's step and no later one.</summary>
    private void RemoveLetGo()
    {
        var removals = _events.Removals;
        for (; _nextRemoval < removals.Count && removals[_nextRemoval].Frame <= _frame; _nextRemoval++)
        {
            _world.Remove(_bodies[removals[_nextRemoval].Body]);
        }
    }

    /// <summary>Gravity of a body whose scale is neither 0 nor 1, as a force on it while awake, as the game applies it.</summary>
    private void PushScaledGravity()
    {
        foreach (var (body, scale) in _scaled)
        {
            if (body.Awake && body.World is not null)
            {
                body.ApplyForce(new AetherVector2(0f, -Gravity * scale * body.Mass));
            }
        }
    }

    /// <summary>
    /// A launched bird's gravity scale rises from 0 to 1 over three seconds: the missing part is pushed up as a force,
    /// and only while it is missing, so the bird can fall asleep with the blocks it lies on.
    /// </summary>
    private void RampGravity(int bird)
    {
        var body = _birds[bird];
        if (_launchedAt[bird] < 0f || body.World is null)
        {
            return;
        }

        var scale = ((_frame * BattleBenchScene.FrameTime) - _launchedAt[bird]) / GravityRampTime;
        if (scale < 1f)
        {
            body.ApplyForce(new AetherVector2(0f, body.Mass * Gravity * (1f - scale)));
        }
    }
}
