namespace Engine.UI;

/// <summary>
/// Pictures as image files under <c>&lt;AssetsRoot&gt;/Resources/</c> (.png or .jpg). A path that leaves that folder
/// ("../x", a rooted path) never exists. The desktop backend may replace this with a catalog that also knows its
/// painted sprite families.
/// </summary>
public sealed class FileResourceCatalog : IUiResourceCatalog
{
    private static readonly string[] Extensions = [".png", ".jpg"];
    private readonly string _resourcesFolder;

    public FileResourceCatalog(string assetsRoot) =>
        _resourcesFolder = Path.GetFullPath(Path.Combine(assetsRoot, "Resources")) + Path.DirectorySeparatorChar;

    public bool Exists(string resourcePath)
    {
        if (string.IsNullOrWhiteSpace(resourcePath) || Path.IsPathRooted(resourcePath))
        {
            return false;
        }

        var basePath = Path.GetFullPath(Path.Combine(_resourcesFolder, resourcePath));
        if (!basePath.StartsWith(_resourcesFolder, StringComparison.Ordinal))
        {
            return false;
        }

        foreach (var extension in Extensions)
        {
            if (File.Exists(basePath + extension))
            {
                return true;
            }
        }

        return false;
    }
}
