using Engine;

namespace Tower.Manager;

/// <summary>
/// The room map's manager, one per scene "Tower", reachable through <see cref="Instance"/>. What it holds so far
/// are the changes of the run's inventory that the map's rooms, events, rewards and heroes ask for, each with an
/// optional notice in the goods feed.
/// </summary>
public sealed partial class TowerManager : Component
{
    public static TowerManager? Instance { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        CreatePreviewRoots();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
