using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.UI;

/// <summary>
/// A named set of components, one layout file each: <c>&lt;folder&gt;/&lt;Component&gt;.json</c> (the package "Game" lives in
/// <c>&lt;AssetsRoot&gt;/Resources/FGUI/Game/</c>). Every file is read and every component built once when the package is
/// added, so a broken layout fails at start-up with its file and place.
/// </summary>
public sealed class UiPackage
{
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    private readonly Dictionary<string, JsonDocument> _layouts = new(StringComparer.Ordinal);

    internal UiPackage(UiPackageRegistry registry, string name, string folder)
    {
        Registry = registry;
        Name = name;
        Folder = folder;
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"The UI package \"{name}\" has no folder \"{folder}\".");
        }

        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            _layouts.Add(Path.GetFileNameWithoutExtension(path), Parse(path));
        }
    }

    public string Name { get; }

    /// <summary>The folder of the layout files.</summary>
    public string Folder { get; }

    public IEnumerable<string> ComponentNames => _layouts.Keys;

    internal UiPackageRegistry Registry { get; }

    /// <summary>Loads the package at a path under Resources ("FGUI/Game") into the running host's UI (once).</summary>
    public static UiPackage AddPackage(string resourcePath) => UiRoot.Current.Packages.AddPackage(resourcePath);

    /// <summary>A new instance of a component of a loaded package, or null when the package has no such component.</summary>
    public static UiComponent? CreateObject(string packageName, string componentName) =>
        UiRoot.Current.Packages.CreateObject(packageName, componentName);

    public bool HasComponent(string componentName) => _layouts.ContainsKey(componentName);

    /// <summary>A new instance of the component, or null when there is none of that name.</summary>
    public UiComponent? CreateObject(string componentName) =>
        HasComponent(componentName) ? new UiLayoutBuilder(Registry).Build(this, componentName) : null;

    internal UiLayoutNode RootNode(string componentName)
    {
        var document = _layouts[componentName];
        var file = FileName(componentName);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? new UiLayoutNode(document.RootElement, file, string.Empty)
            : throw new UiLayoutException(file, string.Empty, "a layout file holds one JSON object");
    }

    /// <summary>Builds every component once and throws on the first broken one.</summary>
    internal void Validate()
    {
        foreach (var name in _layouts.Keys)
        {
            CreateObject(name)!.Dispose();
        }
    }

    private string FileName(string componentName) => $"{Name}/{componentName}.json";

    private JsonDocument Parse(string path)
    {
        var content = File.ReadAllBytes(path);
        if (Utf8Position.FirstInvalid(content) is { } invalid)
        {
            throw new UiLayoutException(FileName(Path.GetFileNameWithoutExtension(path)), invalid.ToString(), "the file is not UTF-8 text");
        }

        try
        {
            return JsonDocument.Parse(content, ReadOptions);
        }
        catch (JsonException e)
        {
            var place = $"line {(e.LineNumber ?? 0) + 1}, column {(e.BytePositionInLine ?? 0) + 1}";
            throw new UiLayoutException(FileName(Path.GetFileNameWithoutExtension(path)), place, "malformed JSON: " + e.Message, e);
        }
    }
}
