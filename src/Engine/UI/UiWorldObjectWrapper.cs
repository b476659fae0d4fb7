using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Shows a scene object and its children inside a UI graph instead of in the world. The object's world point (0, 0)
/// sits at the graph's centre and one world unit is one design pixel, y up; scale the object to size it (an effect
/// scaled by 60 is 60 pixels per unit). While wrapped the subtree is put on the "UI" layer, so world cameras leave
/// it out; the drawing backend paints it when it draws the graph.
/// </summary>
public sealed class UiWorldObjectWrapper
{
    private const int UiLayer = 5;

    public UiWorldObjectWrapper(GameObject target)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
        SetLayer(target.Transform, UiLayer);
    }

    /// <summary>The wrapped object; the scene owns it, the wrapper only shows it.</summary>
    public GameObject Target { get; }

    /// <summary>The graph that shows it, or null.</summary>
    public UiGraph? Host { get; private set; }

    /// <summary>World point to the host graph's local space (design pixels from its top left).</summary>
    public Vector2 WorldToGraph(Vector2 world)
    {
        var size = Host?.Size ?? Vector2.Zero;
        return new Vector2((size.X / 2f) + world.X, (size.Y / 2f) - world.Y);
    }

    internal void Attach(UiGraph graph)
    {
        var previous = Host;
        Host = graph;
        if (previous is not null && previous != graph)
        {
            previous.WorldObject = null;
        }
    }

    internal void Detach(UiGraph graph)
    {
        if (Host == graph)
        {
            Host = null;
        }
    }

    private static void SetLayer(Transform transform, int layer)
    {
        transform.GameObject.Layer = layer;
        foreach (var child in transform.Children)
        {
            SetLayer(child, layer);
        }
    }
}
