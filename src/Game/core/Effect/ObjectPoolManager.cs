using Engine;

namespace Game.Manager;

/// <summary>Holds the scene objects under which pooled objects live. One per scene, reachable through <see cref="Instance"/>.</summary>
/// <remarks>todo: the effect pools land with the effects; until then only the bullets' parent exists.</remarks>
public class ObjectPoolManager : Component
{
    /// <summary>Parent of every pooled bullet; set in the scene.</summary>
    public GameObject? bulletPoolParent;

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
