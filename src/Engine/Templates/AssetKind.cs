namespace Engine.Templates;

/// <summary>The kind of resource a string field names (see <see cref="AssetPathAttribute"/>).</summary>
public enum AssetKind
{
    Sprite,
    Sound,

    /// <summary>A template by its path; <see cref="AssetPaths"/> also gives the paths of the templates objects refer to.</summary>
    Template,
}
