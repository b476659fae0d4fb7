namespace Engine.Templates;

/// <summary>
/// Copies object trees in two passes: first every object (name, tag, layer, active flag, local pose, children)
/// and every component in order, then the components' members, so a reference anywhere in the trees can be
/// pointed at its copy. A component copy takes over the original's public fields as they stand and the
/// properties its template file set. When a copy fails part way, the objects made so far are destroyed at once.
/// </summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = new();
    private readonly PrototypeProperties _properties;

    private TreeCopier(PrototypeProperties properties) => _properties = properties;

    /// <summary>Copies the trees as one batch: references between them are mapped too.</summary>
    /// <param name="scene">The scene of root copies when <paramref name="parent"/> is null.</param>
    /// <returns>The root copies, in the order of <paramref name="originals"/>.</returns>
    public static List<GameObject> Copy(IReadOnlyList<GameObject> originals, Scene scene, Transform? parent, PrototypeProperties properties)
    {
        var copier = new TreeCopier(properties);
        var roots = new List<GameObject>(originals.Count);
        try
        {
            foreach (var original in originals)
            {
                var root = new GameObject(original.Name, parent?.GameObject.Scene ?? scene, parent);
                roots.Add(root);
                copier.CopyObject(original, root);
            }

            copier.CopyMembers();
            return roots;
        }
        catch
        {
            foreach (var root in roots)
            {
                Lifecycle.DestroyObject(root);
            }

            throw;
        }
    }

    private void CopyObject(GameObject original, GameObject copy)
    {
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        foreach (var component in original.Components)
        {
            if (component.IsAlive)
            {
                var componentCopy = (Component)InstanceFactory.Create(component.GetType());
                copy.AddComponent(componentCopy);
                _copies[component] = componentCopy;
                _components.Add((component, componentCopy));
            }
        }

        foreach (var child in original.Transform.Children)
        {
            if (child.GameObject.IsAlive)
            {
                CopyObject(child.GameObject, new GameObject(child.GameObject.Name, copy.Scene, copy.Transform));
            }
        }
    }

    private void CopyMembers()
    {
        var values = new ValueCopier(_copies);
        foreach (var (original, copy) in _components)
        {
            var properties = _properties.Of(original);
            try
            {
                values.CopyMembers(MemberTable.For(original.GetType()).CopiedFields, original, copy);
                values.CopyMembers(properties, original, copy);
            }
            catch (Exception e)
            {
                throw new InvalidOperationException($"Copying the {original.GetType().Name} of \"{original.Name}\" failed: {e.Message}", e);
            }

            // Every copy keeps the replay list, so a copy of a copy (a part of a nested template, or a scene's level
            // object copied into the battle) takes over the same properties.
            _properties.Remember(copy, properties);
        }
    }
}
