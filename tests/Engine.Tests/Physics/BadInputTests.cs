/*
 * Aims one bad call per table row at a small physics scene and checks both the refusal and that
 * the scene did not change. The test builds a fresh scene for each row, lets it run a few frames,
 * takes a snapshot, performs the act and takes a second snapshot. Subjects holds the objects that
 * the acts reach, and State is a record, so a single equality assert covers its values. No frame
 * runs between the two snapshots, so a difference can only come from the act.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Every bad number is refused with an exception naming the argument, and the world is left as it was.</summary>
[Collection(PhysicsCollection.Name)]
public sealed class BadInputTests
{
    /// <summary>
    /// Each row has a label for the failure message, the act, and the parameter name the exception
    /// must carry. Property setters expect "value", which is what C# calls a setter's implicit
    /// parameter; methods expect the name of their own parameter. The acts are lambdas over
    /// Subjects because the objects exist only once the scene of that row is loaded.
    /// </summary>
    public static TheoryData<string, Action<Subjects>, string> BadInputs => new()
    {
        { "velocity", s => s.Body.Velocity = new Vector2(float.NaN, 0f), "value" },
        { "angular velocity", s => s.Body.AngularVelocity = float.PositiveInfinity, "value" },
        { "body position", s => s.Body.Position = new Vector2(0f, float.NegativeInfinity), "value" },
        { "mass not a number", s => s.Body.Mass = float.NaN, "value" },
        { "mass zero", s => s.Body.Mass = 0f, "value" },
        { "mass negative", s => s.Body.Mass = -1f, "value" },
        { "linear drag", s => s.Body.LinearDrag = -0.1f, "value" },
        { "angular drag", s => s.Body.AngularDrag = float.NaN, "value" },
        { "gravity scale", s => s.Body.GravityScale = float.PositiveInfinity, "value" },
        { "force", s => s.Body.AddForce(new Vector2(float.NaN, 1f)), "force" },
        { "impulse", s => s.Body.AddImpulse(new Vector2(1f, float.PositiveInfinity)), "impulse" },
        { "impulse point", s => s.Body.AddImpulseAtPoint(Vector2.One, new Vector2(float.NaN, 0f)), "point" },
        { "torque", s => s.Body.AddTorque(float.NaN), "torque" },
        { "move position", s => s.Body.MovePosition(new Vector2(float.PositiveInfinity, 0f)), "position" },
        { "move rotation", s => s.Body.MoveRotation(float.NaN), "rotation" },
        { "box size not a number", s => s.Box.Size = new Vector2(float.NaN, 1f), "value" },
        { "box size negative", s => s.Box.Size = new Vector2(1f, -1f), "value" },
        { "box rotation", s => s.Box.Rotation = float.NegativeInfinity, "value" },
        { "circle radius negative", s => s.Ball.Radius = -0.5f, "value" },
        { "circle radius not a number", s => s.Ball.Radius = float.NaN, "value" },
        { "offset", s => s.Ball.Offset = new Vector2(float.PositiveInfinity, 0f), "value" },
        { "friction", s => s.Box.Friction = -1f, "value" },
        { "bounciness", s => s.Box.Bounciness = float.NaN, "value" },
        { "density", s => s.Ball.Density = -2f, "value" },
        { "polygon point", s => s.Polygon.Points = [Vector2.Zero, Vector2.UnitX, new Vector2(float.NaN, 1f)], "value" },
        { "edge point", s => s.Edge.Points = [Vector2.Zero, new Vector2(float.PositiveInfinity, 1f)], "value" },
        { "transform position", s => s.Body.Transform.Position = new Vector3(float.NaN, 0f, 0f), "value" },
        { "transform scale", s => s.Body.Transform.LocalScale = new Vector2(1f, float.NaN), "value" },
        { "step not a number", s => s.World.Simulate(float.NaN, s.CountFixedUpdate), "gameDelta" },
        { "step infinite", s => s.World.Simulate(float.PositiveInfinity, s.CountFixedUpdate), "gameDelta" },
        { "step negative", s => s.World.Simulate(-0.01f, s.CountFixedUpdate), "gameDelta" },
        { "overlap circle centre", s => s.World.OverlapCircle(new Vector2(float.NaN, 0f), 1f), "centre" },
        { "overlap circle radius", s => s.World.OverlapCircle(Vector2.Zero, -1f), "radius" },
        { "overlap box size", s => s.World.OverlapBox(Vector2.Zero, new Vector2(1f, float.NaN), 0f), "size" },
        { "overlap box angle", s => s.World.OverlapBox(Vector2.Zero, Vector2.One, float.PositiveInfinity), "angle" },
        { "overlap point", s => s.World.OverlapPoint(new Vector2(0f, float.NaN)), "point" },
        { "ray origin", s => s.World.Raycast(new Vector2(float.NaN, 0f), Vector2.UnitX, 1f), "origin" },
        { "ray direction", s => s.World.Raycast(Vector2.Zero, new Vector2(1f, float.NaN), 1f), "direction" },
        { "ray distance", s => s.World.Raycast(Vector2.Zero, Vector2.UnitX, float.NaN), "distance" },
        { "pointer press", s => s.World.DispatchPointerPress(new Vector2(float.PositiveInfinity, 0f)), "worldPoint" },
    };

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void A_bad_number_is_refused_by_name_and_changes_nothing(string label, Action<Subjects> act, string argument)
    {
        // Assigned by the load callback, so it can be used only after Load has returned.
        Subjects subjects = null!;
        using var scene = PhysicsScene.Load(() => subjects = new Subjects());
        // The crate is falling by now, and it then gets a velocity with two different components.
        // A refused call that cleared or swapped them would show in the snapshot.
        scene.RunFrames(3);
        subjects.Body.Velocity = new Vector2(1f, 2f);
        var before = subjects.Snapshot();

        // Throws accepts this exact type only; a plain ArgumentException would fail the row.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => act(subjects));

        // Assert.True is used instead of Assert.Equal because its message can carry the row's
        // label.
        Assert.True(argument == error.ParamName, $"{label}: named {error.ParamName}");
        Assert.Equal(before, subjects.Snapshot());
        // Matters for the step rows, which pass CountFixedUpdate to Simulate: a bad delta has to
        // be refused before the first fixed update is called.
        Assert.Equal(0, subjects.FixedUpdates);
    }

    /// <summary>What the bad inputs are aimed at: a falling body with a box and a circle, a polygon and an edge chain.</summary>
    public sealed class Subjects
    {
        /// <summary>
        /// Called from the scene's load callback, so that the objects are created in that scene and
        /// EngineRuntime.Current is its runtime. The box and the circle share the crate's
        /// Rigidbody, while the polygon and the edge chain have none and keep the points they are
        /// created with.
        /// </summary>
        public Subjects()
        {
            // The ground's top is at y = 0 and the crate's lower face starts at 2.5, so the crate
            // is still in the air after three frames.
            Bodies.Ground();
            var crate = Bodies.Box("Crate", new Vector2(0f, 3f), Vector2.One);
            Body = crate.Body();
            Body.Mass = 2f;
            Box = crate.GetComponent<BoxCollider>()!;
            Ball = crate.AddComponent<CircleCollider>();
            // An offset other than zero shows in the snapshot if the refused infinite one resets
            // it.
            Ball.Offset = new Vector2(0f, 0.5f);
            Polygon = new GameObject("Polygon").AddComponent<PolygonCollider>();
            Edge = new GameObject("Edge").AddComponent<EdgeCollider>();
            World = EngineRuntime.Current.Physics;
        }

        public PhysicsWorld World { get; }

        public Rigidbody Body { get; }

        public BoxCollider Box { get; }

        public CircleCollider Ball { get; }

        public PolygonCollider Polygon { get; }

        public EdgeCollider Edge { get; }

        public int FixedUpdates { get; private set; }

        public void CountFixedUpdate() => FixedUpdates++;

        /// <summary>
        /// Reads the engine's own values together with what the Aether world holds, its body mass
        /// and body count, so a change on just one of the two sides is noticed. The points are
        /// joined into strings because a record compares an array member by reference, and the text
        /// compares by content.
        /// </summary>
        public State Snapshot() => new(
            Body.Position,
            Body.Rotation,
            Body.Velocity,
            Body.AngularVelocity,
            Body.Mass,
            Body.Body.Mass,
            Body.LinearDrag,
            Body.AngularDrag,
            Body.GravityScale,
            Body.Transform.Position,
            Body.Transform.LocalScale,
            Box.Size,
            Box.Rotation,
            Box.Friction,
            Box.Bounciness,
            Ball.Radius,
            Ball.Offset,
            Ball.Density,
            Box.Bounds,
            Ball.Bounds,
            string.Join(";", Polygon.Points),
            string.Join(";", Edge.Points),
            World.Aether.BodyList.Count);
    }

    /// <summary>
    /// The test relies on the record's member-by-member equality, which is exact, without a
    /// tolerance. Snapshot fills it by position, and neighbours of the same type could be swapped
    /// without a compile error, so a new member needs the same place in both.
    /// </summary>
    public sealed record State(
        Vector2 Position,
        float Rotation,
        Vector2 Velocity,
        float AngularVelocity,
        float Mass,
        float AetherMass,
        float LinearDrag,
        float AngularDrag,
        float GravityScale,
        Vector3 TransformPosition,
        Vector2 Scale,
        Vector2 BoxSize,
        float BoxRotation,
        float Friction,
        float Bounciness,
        float Radius,
        Vector2 Offset,
        float Density,
        Bounds BoxBounds,
        Bounds BallBounds,
        string PolygonPoints,
        string EdgePoints,
        int Bodies);
}
