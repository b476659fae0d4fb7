using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>One call a <see cref="ContactLog"/> heard, copied out of the collision (which is valid only during the call).</summary>
internal sealed record ContactRecord(string Kind, string Other, Vector2 RelativeVelocity, ContactPoint[] Points, long Frame, bool WorldLocked);

/// <summary>Records every contact and trigger call its object hears, and may act inside the call.</summary>
internal sealed class ContactLog : Component
{
    public List<ContactRecord> Records { get; } = new();

    /// <summary>Runs inside each call, after it is recorded.</summary>
    public Action<ContactLog, ContactRecord>? Act { get; set; }

    public IEnumerable<string> Kinds => Records.Select(r => r.Kind);

    public ContactRecord First(string kind) => Records.First(r => r.Kind == kind);

    public int Count(string kind) => Records.Count(r => r.Kind == kind);

    protected internal override void OnCollisionEnter(Collision collision) => Record("enter", collision);

    protected internal override void OnCollisionStay(Collision collision) => Record("stay", collision);

    protected internal override void OnCollisionExit(Collision collision) => Record("exit", collision);

    protected internal override void OnTriggerEnter(Collider other) => Record("trigger-enter", other);

    protected internal override void OnTriggerStay(Collider other) => Record("trigger-stay", other);

    protected internal override void OnTriggerExit(Collider other) => Record("trigger-exit", other);

    private void Record(string kind, Collision collision) =>
        Add(new ContactRecord(kind, collision.GameObject.Name, collision.RelativeVelocity, collision.Contacts.ToArray(), Frame, Locked));

    private void Record(string kind, Collider other) => Add(new ContactRecord(kind, other.GameObject.Name, Vector2.Zero, [], Frame, Locked));

    private void Add(ContactRecord record)
    {
        Records.Add(record);
        Act?.Invoke(this, record);
    }

    private static long Frame => EngineRuntime.Current.Clock.FrameCount;

    private static bool Locked => EngineRuntime.Current.Physics.Aether.IsLocked;
}
