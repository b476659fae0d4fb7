using Engine;

namespace Building.Entity;

/// <summary>A level's background: the sky, hills and ground layers behind the field.</summary>
/// <remarks>todo: terrain — the darkening and the parallax land with the scenery.</remarks>
public class BackgroundEntity : Component
{
    /// <summary>1 to 8 for the backgrounds battles use; 0 means not registered.</summary>
    public int id;

    public int sort;
}
