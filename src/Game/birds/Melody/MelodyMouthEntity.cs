using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Bird.Entity.Bird.Sub;

/// <summary>
/// The melody bird's mouth: a box in front of the bird, one unit square at the object's own scale, with its picture.
/// It reads what it holds when asked rather than keeping a standing trigger, so water, portals and trigger skills
/// never take the mouth for the bird itself. Main thread only.
/// </summary>
public sealed class MelodyMouthEntity : Component
{
    /// <summary>The bodies inside the mouth at the last <see cref="Collect"/>: once per collider inside.</summary>
    public readonly List<BaseBody> targetBodyList = [];

    /// <summary>The mouth's picture, taken from the mouth object.</summary>
    public SpriteRenderer? spriteRenderer;

    private readonly List<Collider> _found = [];

    /// <summary>Shows or hides the mouth's picture.</summary>
    public void Show(bool shown)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = shown;
        }
    }

    /// <summary>Fills <see cref="targetBodyList"/> with the body on the object of every collider the mouth's box now touches.</summary>
    public List<BaseBody> Collect()
    {
        targetBodyList.Clear();
        var size = Transform.LossyScale;
        var at = Transform.Position;
        EngineRuntime.Current.Physics.OverlapBox(new Vector2(at.X, at.Y), Vector2.Abs(size), Transform.Rotation, _found);
        foreach (var collider in _found)
        {
            if (collider.GameObject.GetComponent<BaseBody>() is { } body)
            {
                targetBodyList.Add(body);
            }
        }

        _found.Clear();
        return targetBodyList;
    }

    protected override void Awake() => spriteRenderer ??= GetComponent<SpriteRenderer>();
}
