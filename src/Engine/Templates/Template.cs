namespace Engine.Templates;

/// <summary>
/// A resource template ("prefab") by path, such as "Prefabs/Bird/1". Its prototype is built from the file once,
/// on first use, and stays dormant: it sits in a scene that never runs, so none of its hooks are ever called.
/// Game code may read the prototype's components, and may write into them: <see cref="TemplateLibrary.Instantiate"/>
/// copies the prototype as it stands, so such writes reach every copy made after them.
/// </summary>
public sealed class Template
{
    /// <summary>By <see cref="AssetKind"/>, the last of which is <see cref="AssetKind.Template"/>.</summary>
    private readonly IReadOnlySet<string>?[] _knownPaths = new IReadOnlySet<string>?[(int)AssetKind.Template + 1];

    internal Template(TemplateLibrary library, string path)
    {
        Library = library;
        Path = path;
    }

    /// <summary>The path under the resources folder, without extension.</summary>
    public string Path { get; }

    /// <summary>The root object's name: the file's "name", else the last part of the path ("1" for "Prefabs/Bird/1").</summary>
    public string Name => Prototype.Name;

    /// <summary>The dormant root object; building it throws <see cref="TemplateException"/> when the file is faulty.</summary>
    public GameObject Prototype => Built ?? Library.BuildPrototype(this);

    internal TemplateLibrary Library { get; }

    /// <summary>The prototype once built; the library sets it under its lock, and other threads read it through a barrier.</summary>
    internal GameObject? Built
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }

    /// <summary>A component of the prototype's root, to read the template's values without making a copy.</summary>
    public T? GetComponent<T>() where T : class => Prototype.GetComponent<T>();

    public override string ToString() => Path;

    /// <summary>The paths of a kind its prototype and the templates it leads to use, once <see cref="AssetPaths"/> walked them.</summary>
    internal IReadOnlySet<string>? KnownPaths(AssetKind kind) => _knownPaths[(int)kind];

    internal void KeepPaths(AssetKind kind, IReadOnlySet<string> paths) => _knownPaths[(int)kind] = paths;
}
