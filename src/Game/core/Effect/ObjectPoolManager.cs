using Engine;

namespace Game.Manager;

/// <summary>The scene objects under which pooled objects live. One per scene, reachable through <see cref="Instance"/>.</summary>
public sealed class ObjectPoolManager : Component
{
    /// <summary>The root of the pools; set in the scene.</summary>
    public GameObject? objectPoolObj;

    /// <summary>Parent of the pooled effects; set in the scene.</summary>
    public GameObject? particlePoolParent;

    /// <summary>Parent of the pooled bullets; set in the scene.</summary>
    public GameObject? bulletPoolParent;

    /// <summary>The scene's pool manager, set when it is created.</summary>
    public static ObjectPoolManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
