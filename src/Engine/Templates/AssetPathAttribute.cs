namespace Engine.Templates;

/// <summary>
/// Marks a string field or property (or a list of strings) as a resource path of the given kind, so the content
/// check of <see cref="TemplateLibrary.Validate"/> can ask whether each path a template gives resolves.
/// An empty or missing path means "none" and is not checked.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = true)]
public sealed class AssetPathAttribute(AssetKind kind) : Attribute
{
    public AssetKind Kind { get; } = kind;
}
