namespace Level.Entity;

/// <summary>The rival character's options of one level; a missing record counts as a default one.</summary>
public sealed class KesmarOptionEntity
{
    /// <summary>Position of the skin in the editor's list of skins.</summary>
    public int skinIndex;

    public string skin = "Normal";

    /// <summary>The rival's maximum and starting health; 0 or less starts the level without the rival.</summary>
    public int health = 500;

    /// <summary>The rival's like value (work rank) in this level.</summary>
    public int work = 5;

    public KesmarOptionEntity Clone() => (KesmarOptionEntity)MemberwiseClone();
}
