using Engine;

namespace Quarnel.BuffSystem.Dependence;

/// <summary>
/// A component of which one lives per running game: the first created becomes <see cref="GetInstance"/> and its root
/// object is kept across scene loads; a later one destroys its own object at creation.
/// </summary>
/// <remarks>The instance belongs to the runtime it was created in; another runtime (a new host) starts without one.</remarks>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static T? instance;
    private static EngineRuntime? instanceRuntime;

    /// <summary>The live instance of the running game, or none.</summary>
    public static T? GetInstance() =>
        instance is { IsAlive: true } && instanceRuntime == EngineRuntime.Current ? instance : null;

    /// <summary>Whether this component is the instance (false for a duplicate that is going away).</summary>
    protected bool IsInstance => GetInstance() == this;

    protected override void Awake()
    {
        if (GetInstance() is not null)
        {
            GameObject.Destroy();
            return;
        }

        instance = (T)this;
        instanceRuntime = EngineRuntime.Current;
        var root = Transform;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        EngineRuntime.Current.Scenes.KeepAcrossScenes(root.GameObject);
    }
}
