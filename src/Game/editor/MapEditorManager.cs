using BirdCommon.Entity;
using Engine;

namespace MapEditor.Manager;

/// <summary>The map editor's scene controller, reachable through <see cref="Instance"/>; none outside the editor.</summary>
/// <remarks>todo: the editor lands with its own work; until then only the body selection hook exists.</remarks>
public class MapEditorManager : Component
{
    public static MapEditorManager? Instance { get; private set; }

    /// <summary>Selects a body the player pressed in the editor.</summary>
    public void OnClickBody(BaseBody body)
    {
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
