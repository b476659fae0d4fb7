using Engine;

namespace Building.Entity;

/// <summary>
/// The descriptor on a terrain template: its group and place in the lists; the ground pieces themselves are static
/// buildings. The template registry orders terrains by <see cref="type"/>, then <see cref="sort"/>, then <see cref="id"/>.
/// </summary>
public class TerrainEntity : Component
{
    /// <summary>The terrain group.</summary>
    public int type;

    /// <summary>The group's display name, shown by the map editor.</summary>
    public string typeText = "";

    /// <summary>0 means not registered.</summary>
    public int id;

    public string title = "";

    public int sort;
}
