namespace Engine.UI;

/// <summary>Answers whether a picture exists at a resource path ("Sprites/Author/NoHead"), for loaders.</summary>
public interface IUiResourceCatalog
{
    bool Exists(string resourcePath);
}
