using Engine;
using Engine.Physics;

namespace Benchmarks;

/// <summary>
/// The game world's live bodies after one frame, as the bare world rebuilds them: the bodies that are not birds in the
/// order the game's Aether world holds them (the order its solver seeds islands in), then the birds in launch order;
/// and the contacts between them that touch, with the manifolds the solver warm-starts from. <see cref="Rigidbodies"/>
/// keeps the game's side of the same list, so the bodies the game lets go later can be named by their place in it.
/// </summary>
public sealed class BodyCapture
{
    public BodyCapture(int frame, IReadOnlyList<Rigidbody> bodies, IReadOnlyList<Rigidbody> birds)
    {
        Frame = frame;
        Rigidbodies = [.. bodies.Where(body => body.IsActiveAndEnabled && !birds.Contains(body)).OrderBy(PlaceInWorld), .. birds];
        Bodies = [.. Rigidbodies.Select(body => BodySpec.Of(body, birds.Contains(body)))];
        Contacts = ContactSpec.Of([.. Rigidbodies.Select(static body => body.Body)]);
    }

    /// <summary>The frame the bodies were taken after (0 before the first).</summary>
    public int Frame { get; }

    public IReadOnlyList<BodySpec> Bodies { get; }

    public IReadOnlyList<Rigidbody> Rigidbodies { get; }

    public IReadOnlyList<ContactSpec> Contacts { get; }

    private static int PlaceInWorld(Rigidbody body) => body.Body.World.BodyList.IndexOf(body.Body);

    /// <summary>The moving bodies of the scene that are not resting.</summary>
    public static int Awake(Scene scene) => scene.FindObjectsOfType<Rigidbody>()
        .Count(static body => body.IsActiveAndEnabled && body.BodyType != RigidbodyType.Static && !body.IsSleeping);
}
