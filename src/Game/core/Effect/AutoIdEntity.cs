using Engine;

namespace Game.Entity;

/// <summary>
/// The pooling id of a template: the particle manager numbers the effect templates 1, 2, 3 … when it is created, and
/// objects made from a template carry its id. Objects of one id share one pool; id 0 is never pooled.
/// </summary>
public class AutoIdEntity : Component
{
    /// <summary>0 until the template is numbered.</summary>
    public int autoId;

    /// <summary>Off: the template keeps id 0, and its objects are made anew and destroyed each time.</summary>
    public bool isUseAutoId = true;

    /// <summary>The auto id of the object's <see cref="AutoIdEntity"/>; 0 when it has none.</summary>
    public static int GetId(GameObject? gameObject) => gameObject?.GetComponent<AutoIdEntity>()?.autoId ?? 0;
}
