namespace Tower.Config;

/// <summary>A hero definition, one per hero under the resource folder "Configs/Hero".</summary>
/// <remarks>todo: the rest of the definition lands with the heroes; until then only the id the unlock record reads exists.</remarks>
public sealed class HeroConfig
{
    /// <summary>0 means not registered.</summary>
    public int id;
}
