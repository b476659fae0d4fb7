namespace Engine.Templates;

/// <summary>The kind of resource a string field names (see <see cref="AssetPathAttribute"/>).</summary>
public enum AssetKind
{
    Sprite,
    Sound,
}
