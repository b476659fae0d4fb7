namespace Engine.Rendering;

/// <summary>
/// A skin: named groups of renderers of which one is shown at a time (a character's looks, a body's parts).
/// Without authored <see cref="Groups"/>, Awake makes one group per direct child, named after the child, holding the
/// renderers under it (inactive ones included).
/// </summary>
public sealed class RendererGroupSwitch : Component
{
    public List<RendererGroup> Groups { get; set; } = new();

    /// <summary>Name of the group shown last; none before the first <see cref="Show"/>.</summary>
    public string? Current { get; private set; }

    /// <summary>
    /// Enables the renderers of the named group and disables those of every other group.
    /// An unknown name changes nothing and returns false.
    /// </summary>
    public bool Show(string name)
    {
        var shown = Groups.Find(g => string.Equals(g.Name, name, StringComparison.Ordinal));
        if (shown is null)
        {
            return false;
        }

        foreach (var group in Groups)
        {
            if (group != shown)
            {
                SetEnabled(group, false);
            }
        }

        SetEnabled(shown, true);
        Current = name;
        return true;
    }

    protected internal override void Awake()
    {
        if (Groups.Count > 0)
        {
            return;
        }

        foreach (var child in Transform.Children)
        {
            Groups.Add(new RendererGroup
            {
                Name = child.GameObject.Name,
                Renderers = child.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true),
            });
        }
    }

    private static void SetEnabled(RendererGroup group, bool enabled)
    {
        foreach (var renderer in group.Renderers)
        {
            if (renderer.IsAlive)
            {
                renderer.Enabled = enabled;
            }
        }
    }
}
