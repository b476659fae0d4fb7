using Engine;

namespace Game.Entity;

/// <summary>
/// A template component numbered by its scene's manager so that copies of the template share one pool: the manager
/// gives the templates with <see cref="isUseAutoId"/> the ids 1, 2, 3 … in load order; the others keep 0 and are
/// never pooled. Copies carry their template's id.
/// </summary>
public abstract class AutoIdEntity : Component
{
    /// <summary>0 until the manager numbers the template.</summary>
    public int autoId;

    public bool isUseAutoId = true;

    /// <summary>The auto id of the object's numbered component; 0 when it has none.</summary>
    public static int GetId(GameObject? obj) => obj?.GetComponent<AutoIdEntity>()?.autoId ?? 0;
}
