namespace Engine;

/// <summary>
/// Moves components through their lifecycle (see <see cref="Component"/>) and keeps the scenes' dispatch lists
/// in step with which components are active and enabled.
/// </summary>
internal static class Lifecycle
{
    /// <summary>A component was just added to its object.</summary>
    public static void Attached(Component component)
    {
        // A dormant prototype never wakes; it stays out of the main thread's construction batch even when a worker builds it.
        if (component.GameObject.Scene.IsDormant)
        {
            return;
        }

        var runtime = EngineRuntime.Current;
        if (runtime.IsConstructing)
        {
            runtime.QueueAwake(component);
        }
        else if (component.GameObject.ActiveInHierarchy)
        {
            AwakeAndEnable(component);
        }
    }

    /// <summary>Second pass of a construction: every component of the batch is attached, so Awake sees its siblings.</summary>
    public static void AwakeAndEnable(Component component)
    {
        if (component.IsDestroyed || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (!component.IsAwake)
        {
            component.IsAwake = true;
            component.Awake();
        }

        if (component.Enabled && !component.IsEnableCalled && !component.IsDestroyed && component.GameObject.ActiveInHierarchy)
        {
            Enable(component);
        }
    }

    public static void Enable(Component component)
    {
        component.IsEnableCalled = true;
        component.GameObject.Scene.Register(component);
        component.OnEnable();
    }

    public static void Disable(Component component)
    {
        if (!component.IsEnableCalled)
        {
            return;
        }

        component.IsEnableCalled = false;
        component.GameObject.Scene.Unregister(component);
        component.OnDisable();
    }

    /// <summary>The object's active-in-hierarchy state flipped; walk it and the children that follow it.</summary>
    public static void HierarchyActivationChanged(GameObject gameObject, bool active)
    {
        if (!active)
        {
            EngineRuntime.Current.Routines.StopAll(gameObject);
        }

        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (active)
            {
                AwakeAndEnable(components[i]);
            }
            else
            {
                Disable(components[i]);
            }
        }

        using var children = new ChildSnapshot(gameObject.Transform);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.ActiveSelf)
            {
                HierarchyActivationChanged(children[i].GameObject, active);
            }
        }
    }

    /// <summary>Ends one component: OnDisable if it was enabled, then OnDestroy, once.</summary>
    public static void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        Disable(component);
        component.IsDestroyed = true;
        if (component.IsAwake)
        {
            component.OnDestroy();
        }
    }

    /// <summary>Ends an object and its children, children first, and takes it out of its scene.</summary>
    public static void DestroyObject(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }

        gameObject.IsDestroyRequested = true;
        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            DestroyObject(child.GameObject);
        }

        EngineRuntime.Current.Routines.StopAll(gameObject);
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            DestroyComponent(components[i]);
        }

        gameObject.IsDestroyed = true;
        if (gameObject.Transform.Parent is null)
        {
            gameObject.Scene.RemoveRoot(gameObject);
        }
        else
        {
            gameObject.Transform.DetachFromParent();
        }
    }

    /// <summary>An object (with its children) changes scene: its enabled components change dispatch lists.</summary>
    public static void MoveToScene(GameObject gameObject, Scene scene)
    {
        var old = gameObject.Scene;
        foreach (var component in gameObject.Components)
        {
            if (component.IsEnableCalled)
            {
                old.Unregister(component);
                scene.Register(component);
            }
        }

        gameObject.Scene = scene;
        foreach (var child in gameObject.Transform.Children)
        {
            MoveToScene(child.GameObject, scene);
        }
    }
}
