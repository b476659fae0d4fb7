namespace Engine.UI;

/// <summary>The UI packages a runtime has loaded, by name. Package folders are read from under
/// <c>&lt;AssetsRoot&gt;/Resources/</c>; a path that leaves that folder is refused.</summary>
public sealed class UiPackageRegistry
{
    private readonly string _resourcesFolder;
    private readonly Dictionary<string, UiPackage> _packages = new(StringComparer.Ordinal);

    internal UiPackageRegistry(string assetsRoot) =>
        _resourcesFolder = Path.GetFullPath(Path.Combine(assetsRoot, "Resources")) + Path.DirectorySeparatorChar;

    public IEnumerable<UiPackage> Packages => _packages.Values;

    /// <summary>Loads the package at a resource path ("FGUI/Game", named by its last part "Game"); adding it again
    /// returns the one already loaded.</summary>
    public UiPackage AddPackage(string resourcePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(resourcePath);
        var folder = Path.GetFullPath(Path.Combine(_resourcesFolder, resourcePath));
        if (Path.IsPathRooted(resourcePath) || !folder.StartsWith(_resourcesFolder, StringComparison.Ordinal))
        {
            throw new ArgumentException($"The UI package path \"{resourcePath}\" leaves the Resources folder.", nameof(resourcePath));
        }

        return AddPackageFromFolder(Path.GetFileName(folder.TrimEnd(Path.DirectorySeparatorChar)), folder);
    }

    /// <summary>Loads a package from any folder (tests, the showcase); adding a name again returns the one already loaded.</summary>
    public UiPackage AddPackageFromFolder(string name, string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (_packages.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        var package = new UiPackage(this, name, folder);
        _packages.Add(name, package);
        try
        {
            package.Validate();
        }
        catch
        {
            _packages.Remove(name);
            throw;
        }

        return package;
    }

    public UiPackage? GetPackage(string name) => _packages.GetValueOrDefault(name);

    /// <summary>A new instance of a component; null when the loaded package has no such component.</summary>
    /// <exception cref="InvalidOperationException">The package is not loaded.</exception>
    public UiComponent? CreateObject(string packageName, string componentName) =>
        (GetPackage(packageName) ?? throw new InvalidOperationException($"The UI package \"{packageName}\" is not loaded; add it first."))
            .CreateObject(componentName);

    /// <summary>A component by its address "Package/Component", or null when the package has no such component.</summary>
    internal UiComponent? CreateByAddress(string address)
    {
        var slash = address.IndexOf('/');
        return slash < 0
            ? throw new ArgumentException($"\"{address}\" is not an address of the form \"Package/Component\".", nameof(address))
            : CreateObject(address[..slash], address[(slash + 1)..]);
    }
}
