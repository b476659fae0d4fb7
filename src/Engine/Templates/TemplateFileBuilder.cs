namespace Engine.Templates;

/// <summary>
/// Reads one template file of a library and builds what it holds: the dormant prototype of an object template,
/// the container of a scene's root objects, or the record of a data template. Prototypes and containers are
/// made under one holder object that is inactive and sits in a scene of its own that no frame runs.
/// </summary>
internal sealed class TemplateFileBuilder(TemplateLibrary library)
{
    private readonly HashSet<string> _building = new(StringComparer.Ordinal);
    private GameObject? _holder;

    private Transform Holder => (_holder ??= CreateHolder()).Transform;

    /// <summary>Whether the object template is being built right now, further up the nesting.</summary>
    public bool IsBuilding(string key) => _building.Contains(key);

    /// <summary>Builds a file of the expected kind; throws <see cref="TemplateException"/> with all its problems, leaving nothing built.</summary>
    public T BuildOrThrow<T>(string key, TemplateFileKind kind)
        where T : class
    {
        var problems = new ProblemList(TemplateFile.DisplayName(key));
        var built = Build(key, problems, kind, assetExists: null);
        if (!problems.IsEmpty)
        {
            Discard(built);
            problems.ThrowIfAny();
        }

        return (T)built!;
    }

    /// <summary>Builds what the file holds, reporting every problem; null when not even the root could be built.</summary>
    /// <param name="expected">The kind the caller wants; another kind is a problem. Null takes any kind (the content check).</param>
    public object? Build(string key, ProblemList problems, TemplateFileKind? expected, Func<AssetKind, string, bool>? assetExists)
    {
        using var document = TemplateFile.Read(library.Index.FileOf(key), problems);
        if (document is null || TemplateFile.KindOf(document.RootElement, problems) is not { } kind)
        {
            return null;
        }

        if (expected is { } wanted && kind != wanted)
        {
            problems.Add(JsonPlace.Root, $"the file holds {Describe(kind)}, not {Describe(wanted)}");
            return null;
        }

        var root = document.RootElement;
        switch (kind)
        {
            case TemplateFileKind.Object:
                _building.Add(key);
                try
                {
                    return new PrototypeBuilder(library, problems, assetExists).BuildObjectTemplate(root, key[(key.LastIndexOf('/') + 1)..], Holder);
                }
                finally
                {
                    _building.Remove(key);
                }

            case TemplateFileKind.Scene:
                return new PrototypeBuilder(library, problems, assetExists).BuildScene(root, key, Holder);
            default:
                return new ValueReader(library, problems, null, assetExists).ReadDataRoot(root);
        }
    }

    /// <summary>Destroys a prototype or scene container at once (it never woke, so no hook runs); records need nothing.</summary>
    public static void Discard(object? built)
    {
        if (built is GameObject prototype)
        {
            Lifecycle.DestroyObject(prototype);
        }
    }

    private static GameObject CreateHolder()
    {
        var holder = new GameObject("Templates", new Scene("Templates") { IsDormant = true }, null);
        holder.SetActive(false);
        return holder;
    }

    private static string Describe(TemplateFileKind kind) => kind switch
    {
        TemplateFileKind.Object => "an object template",
        TemplateFileKind.Scene => "a scene",
        _ => "a data template",
    };
}
