using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Engine.Mathematics;

namespace Engine.Templates;

/// <summary>
/// The template files under one resources folder: object templates ("prefabs"), scene templates and data
/// templates, all JSON (the format is in docs/templates.md). Files are found once by listing the folder, parsed
/// once and kept as dormant prototypes; copies are made from the prototypes. Component and record types are
/// named only from the engine's assembly and the assemblies the game registers (<see cref="RegisterAssembly"/>).
/// One library belongs to one runtime. Files are built one at a time under a lock and what is built is found without
/// it, so a worker may load templates while the main thread copies them.
/// </summary>
public sealed class TemplateLibrary : ISceneSource
{
    /// <summary>Scene "Level" is the file "Scenes/Level.json".</summary>
    public const string ScenesFolder = "Scenes/";

    private readonly EngineRuntime _runtime;
    private readonly List<Assembly> _assemblies = [typeof(TemplateLibrary).Assembly];
    // What is built is found without the lock, so the main thread waits only to build what a worker has not.
    private readonly ConcurrentDictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, GameObject> _scenes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, object> _data = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<GameObject, Template> _templatesByPrototype = new();
    private readonly Dictionary<Type, TypeTable> _typeTables = new();
    private readonly TemplateFileBuilder _builder;

    // Held while a file is built (a nested template is built on the same thread) and while the index is listed.
    private readonly Lock _gate = new();
    private ResourceIndex? _index;
    private TypeTable? _allTypes;

    /// <param name="resourcesRoot">The folder the template paths are relative to (the assets' "Resources").</param>
    public TemplateLibrary(EngineRuntime runtime, string resourcesRoot)
    {
        _runtime = runtime;
        ResourcesRoot = resourcesRoot;
        _builder = new TemplateFileBuilder(this);
    }

    public string ResourcesRoot { get; }

    /// <summary>The properties each prototype component's file set, replayed on its copies.</summary>
    internal PrototypeProperties Properties { get; } = new();

    /// <summary>Every template file, listed on first use.</summary>
    internal ResourceIndex Index => Volatile.Read(ref _index) ?? ListIndex();

    /// <summary>
    /// Makes the components and records of an assembly (the game's) nameable in templates. Call at start, before the
    /// first template is read: the tables of types are built once.
    /// </summary>
    public void RegisterAssembly(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        if (_allTypes is not null)
        {
            throw new InvalidOperationException("Register assemblies before the first template is read; the tables of types are already built.");
        }

        if (!_assemblies.Contains(assembly))
        {
            _assemblies.Add(assembly);
        }
    }

    /// <summary>Whether a template file is at the path ("Prefabs/Bird/1", no extension; letter case counts).</summary>
    public bool Exists(string path) => Index.Contains(path);

    /// <summary>The template paths in a folder and its subfolders, in natural order ("2" before "10").</summary>
    public IReadOnlyList<string> List(string folder) => Index.Under(folder);

    public int Count(string folder) => Index.Under(folder).Count;

    /// <summary>The object template at the path, its prototype built; throws <see cref="TemplateException"/> when missing or faulty.</summary>
    public Template Load(string path)
    {
        var template = Handle(path);
        _ = template.Prototype;
        return template;
    }

    /// <summary>
    /// The handle of the object template at the path, its prototype not built: it is built on first use, so a faulty file
    /// throws only then; throws <see cref="TemplateException"/> when no such file is.
    /// </summary>
    public Template Handle(string path) => FindTemplate(path) ?? throw Missing(path);

    /// <summary>A fresh deep copy of the data template at the path, whose record must be a <typeparamref name="T"/>.</summary>
    public T LoadData<T>(string path)
    {
        if (!_data.TryGetValue(path, out var prototype))
        {
            if (!Exists(path))
            {
                throw Missing(path);
            }

            lock (_gate)
            {
                prototype = _data.GetValueOrDefault(path) ?? _builder.BuildOrThrow<object>(path, TemplateFileKind.Data);
                _data[path] = prototype;
            }
        }

        if (prototype is not T)
        {
            throw new TemplateException(new TemplateProblem(TemplateFile.DisplayName(path), "$.$type", $"the file holds a {prototype.GetType().Name}, not a {typeof(T).Name}"));
        }

        return (T)new ValueCopier(null).CopyRecord(prototype);
    }

    /// <summary>
    /// A live copy of the template in the active scene (or under <paramref name="parent"/>), made in one construction
    /// scope: every Awake runs after the whole copy exists. References inside the copy point at the copy's objects.
    /// </summary>
    /// <param name="position">World position of the copy; by default the template's own position (local to the parent).</param>
    /// <param name="rotation">World rotation in degrees; by default the template's own.</param>
    public GameObject Instantiate(Template template, Transform? parent = null, Vector3? position = null, float? rotation = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.Library != this)
        {
            throw new ArgumentException($"The template \"{template.Path}\" belongs to another library.", nameof(template));
        }

        return Copy(template.Prototype, parent, position, rotation, template.Path);
    }

    /// <summary>
    /// A live copy of one object and its children: a part of a template's prototype (a pig inside a level template)
    /// or an object of a running scene. Made like <see cref="Instantiate(Template, Transform?, Vector3?, float?)"/>;
    /// references to objects outside the copied tree keep pointing at the originals.
    /// </summary>
    public GameObject Instantiate(GameObject original, Transform? parent = null, Vector3? position = null, float? rotation = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        return Copy(original, parent, position, rotation, original.Name);
    }

    private GameObject Copy(GameObject original, Transform? parent, Vector3? position, float? rotation, string key)
    {
        var at = position is { } p ? Guard.Finite(p, nameof(position)) : (Vector3?)null;
        var angle = rotation is { } r ? Guard.Finite(r, nameof(rotation)) : (float?)null;
        using (_runtime.BeginConstruction())
        {
            var copy = CopyInto([original], _runtime.Scenes.ActiveScene, parent, key)[0];
            if (at is { } world)
            {
                copy.Transform.Position = world;
            }

            if (angle is { } degrees)
            {
                copy.Transform.Rotation = degrees;
            }

            return copy;
        }
    }

    /// <summary>
    /// A live copy of the template whose prototype root carries <paramref name="prototypeComponent"/> (as the game's
    /// registries keep templates by their own component), made as <see cref="Instantiate(Template, Transform?, Vector3?, float?)"/>
    /// does; returns the copy's counterpart of that component.
    /// </summary>
    public T Instantiate<T>(T prototypeComponent, Transform? parent = null, Vector3? position = null, float? rotation = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(prototypeComponent);
        if (!_templatesByPrototype.TryGetValue(prototypeComponent.GameObject, out var template))
        {
            throw new ArgumentException($"The {prototypeComponent.GetType().Name} of \"{prototypeComponent.Name}\" is not on the root of a template's prototype.", nameof(prototypeComponent));
        }

        var index = IndexOf(prototypeComponent.GameObject.Components, prototypeComponent);
        return (T)Instantiate(template, parent, position, rotation).Components[index];
    }

    /// <summary>
    /// The content check: reads every template file (under <paramref name="folders"/>, or all of them) afresh and
    /// returns every problem found, instead of stopping at the first; it reports and never throws.
    /// </summary>
    /// <param name="assetExists">Asked for each non-empty string of a member marked <see cref="AssetPathAttribute"/>; null skips those checks.</param>
    /// <param name="folders">Folders to walk (their subfolders included); files of other formats live elsewhere.</param>
    public IReadOnlyList<TemplateProblem> Validate(Func<AssetKind, string, bool>? assetExists = null, IEnumerable<string>? folders = null)
    {
        lock (_gate)
        {
            return ValidateFiles(folders is null ? Index.Keys : folders.SelectMany(Index.Under).Distinct(), assetExists);
        }
    }

    private List<TemplateProblem> ValidateFiles(IEnumerable<string> keys, Func<AssetKind, string, bool>? assetExists)
    {
        var found = new List<TemplateProblem>();
        foreach (var key in keys)
        {
            var problems = new ProblemList(TemplateFile.DisplayName(key));
            try
            {
                TemplateFileBuilder.Discard(_builder.Build(key, problems, expected: null, assetExists));
            }
            catch (TemplateException e)
            {
                found.AddRange(e.Problems);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A check that stops at the first fault it did not foresee would hide every later file's faults.
                problems.Add(JsonPlace.Root, $"the file could not be checked: {e.GetType().Name}: {e.Message}");
            }

            found.AddRange(problems.Items);
        }

        return found;
    }

    bool ISceneSource.HasScene(string name) => Index.Contains(ScenesFolder + name);

    void ISceneSource.Populate(string name, Scene scene) =>
        CopyInto(((ISceneSource)this).Prototypes(name).ToArray(), scene, null, ScenesFolder + name);

    IEnumerable<GameObject> ISceneSource.Prototypes(string name)
    {
        var key = ScenesFolder + name;
        if (!_scenes.TryGetValue(key, out var container))
        {
            lock (_gate)
            {
                container = _scenes.GetValueOrDefault(key) ?? _builder.BuildOrThrow<GameObject>(key, TemplateFileKind.Scene);
                _scenes[key] = container;
            }
        }

        return container.Transform.Children.Select(static t => t.GameObject);
    }

    /// <summary>The handle of an existing template file, or null; handles are made once per path.</summary>
    internal Template? FindTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var template))
        {
            return template;
        }

        return Index.Contains(path) ? _templates.GetOrAdd(path, static (key, library) => new Template(library, key), this) : null;
    }

    /// <summary>Whether the object template is being built right now (so nesting it again would never end).</summary>
    internal bool IsBuilding(string path) => _builder.IsBuilding(path);

    /// <summary>The registered concrete types deriving from <paramref name="baseType"/>; the first call freezes the assemblies.</summary>
    internal TypeTable TypesDerivedFrom(Type baseType)
    {
        lock (_gate)
        {
            _allTypes ??= new TypeTable(typeof(object), TypeTable.ConcreteTypesOf(_assemblies));
            if (!_typeTables.TryGetValue(baseType, out var table))
            {
                table = baseType == typeof(object) ? _allTypes : _allTypes.Narrow(baseType);
                _typeTables[baseType] = table;
            }

            return table;
        }
    }

    private ResourceIndex ListIndex()
    {
        lock (_gate)
        {
            if (_index is null)
            {
                Volatile.Write(ref _index, new ResourceIndex(ResourcesRoot));
            }

            return _index;
        }
    }

    /// <summary>Builds the prototype behind <see cref="Template.Prototype"/>, once, however many threads ask.</summary>
    internal GameObject BuildPrototype(Template template)
    {
        lock (_gate)
        {
            if (template.Built is { } built)
            {
                return built;
            }

            var prototype = _builder.BuildOrThrow<GameObject>(template.Path, TemplateFileKind.Object);
            _templatesByPrototype[prototype] = template;
            template.Built = prototype;
            return prototype;
        }
    }

    /// <summary>Copies prototypes into a running scene; a fault while copying leaves nothing behind.</summary>
    private List<GameObject> CopyInto(IReadOnlyList<GameObject> prototypes, Scene scene, Transform? parent, string key)
    {
        try
        {
            return TreeCopier.Copy(prototypes, scene, parent, Properties);
        }
        catch (Exception e) when (e is not TemplateException)
        {
            throw new TemplateException(new TemplateProblem(TemplateFile.DisplayName(key), "$", e.Message), e);
        }
    }

    private static int IndexOf(IReadOnlyList<Component> components, Component component)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        return -1;
    }

    private TemplateException Missing(string path) =>
        new(new TemplateProblem(TemplateFile.DisplayName(path), "$", $"no template file is at \"{path}\" under {ResourcesRoot}"));
}
