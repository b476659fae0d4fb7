/*
 * Turns parsed JSON into a tree of game objects through two entry points, one for a single
 * template and one for a scene. Both descend through BuildEntry, which either creates an object
 * and recurses into its children or copies in another template's prototype. AddComponent attaches
 * each component at once but queues its fields in shared state, and ReadPendingFields drains that
 * queue after the whole tree stands. Faults land in the problem list given to the constructor, and
 * nothing here throws on them, so the caller has to look at that list before using the result.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.Templates;

/// <summary>
/// Builds the dormant prototype of one object template or scene file from its JSON, in two passes: first the
/// objects (name, tag, layer, active flag, pose), their components and children, with nested templates copied
/// in; then the components' fields, once every object exists, so <c>{"$ref": "Body/Eye"}</c> can point anywhere
/// in the file's tree. Faults are reported to the problem list and the faulty part is skipped.
/// </summary>
internal sealed class PrototypeBuilder
{
    /// <summary>
    /// CheckKeys accepts exactly these names and lists them in its message, so a newly supported
    /// key has to be added here as well as read in the matching method.
    /// </summary>
    private static readonly string[] ObjectKeys = ["name", "tag", "layer", "active", "position", "rotation", "scale", "components", "children"];
    /// <summary>
    /// A nested entry can override only name and pose; tag, layer, active, components or children
    /// beside "template" are reported as unknown and not read.
    /// </summary>
    private static readonly string[] NestedKeys = ["template", "name", "position", "rotation", "scale"];
    private static readonly string[] ComponentKeys = ["type", "fields"];

    private readonly TemplateLibrary _library;
    private readonly ProblemList _problems;
    private readonly Func<AssetKind, string, bool>? _assetExists;

    /// <summary>Reads the values of the object entries themselves (active flag, pose), which never hold references.</summary>
    private readonly ValueReader _entryReader;
    /// <summary>
    /// Filled parent first, in file order. The elements are views into the parsed JsonDocument,
    /// which must therefore stay undisposed until ReadPendingFields has run.
    /// </summary>
    private readonly List<(Component Component, JsonElement Fields, JsonPlace Place)> _pendingFields = new();

    public PrototypeBuilder(TemplateLibrary library, ProblemList problems, Func<AssetKind, string, bool>? assetExists)
    {
        _library = library;
        _problems = problems;
        _assetExists = assetExists;
        _entryReader = new ValueReader(library, problems, null, assetExists);
    }

    /// <summary>The prototype of an object template, made under <paramref name="holder"/>; paths of references start at its root.</summary>
    public GameObject? BuildObjectTemplate(JsonElement root, string defaultName, Transform holder)
    {
        // The result is null when the root is not a JSON object or its nested template fails. A
        // root that names a template keeps the copy's name, since the default name reaches only
        // BuildObject.
        var prototype = BuildEntry(root, JsonPlace.Root, holder, defaultName);
        if (prototype is not null)
        {
            ReadPendingFields(path => prototype.Transform.Find(path)?.GameObject);
        }

        return prototype;
    }

    /// <summary>A container under <paramref name="holder"/> whose children are the scene's root objects; paths of references start with a root's name.</summary>
    public GameObject BuildScene(JsonElement root, string name, Transform holder)
    {
        var container = new GameObject(name, holder);
        foreach (var key in root.EnumerateObject())
        {
            if (!key.NameEquals(TemplateFile.SceneObjectsKey))
            {
                _problems.Add(JsonPlace.Root.Key(key.Name), $"unknown key \"{key.Name}\" (a scene file has only \"{TemplateFile.SceneObjectsKey}\")");
            }
        }

        // GetProperty throws when the key is missing, so the caller must have established that the
        // root is an object with this key.
        var objects = root.GetProperty(TemplateFile.SceneObjectsKey);
        var place = JsonPlace.Root.Key(TemplateFile.SceneObjectsKey);
        if (objects.ValueKind != JsonValueKind.Array)
        {
            _problems.Add(place, $"expected an array of objects, found {JsonText.Describe(objects)}");
            return container;
        }

        var index = 0;
        foreach (var entry in objects.EnumerateArray())
        {
            // The index advances even when an entry yields nothing, so reported places keep
            // matching positions in the file: after a faulty entry 0, the next is still [1].
            BuildEntry(entry, place.Index(index++), container.Transform, "GameObject");
        }

        // An empty path gives null here because the container is only a holder and not an object
        // the scene file describes.
        ReadPendingFields(path => path.Length == 0 ? null : container.Transform.Find(path)?.GameObject);
        return container;
    }

    /// <summary>One entry of a tree: a nested template when it names one, else an object of its own.</summary>
    private GameObject? BuildEntry(JsonElement json, JsonPlace place, Transform parent, string defaultName)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            _problems.Add(place, $"expected an object, found {JsonText.Describe(json)}");
            return null;
        }

        // The mere presence of "template" decides, whatever its value, so a non-string value is
        // reported by BuildNested and does not fall back to a plain object.
        return json.TryGetProperty("template", out _) ? BuildNested(json, place, parent) : BuildObject(json, place, parent, defaultName);
    }

    /// <summary>
    /// Tag, layer, active flag and pose are set only when present and readable; otherwise the new
    /// object keeps what it was created with. The object is returned even if parts of it were
    /// faulty.
    /// </summary>
    private GameObject BuildObject(JsonElement json, JsonPlace place, Transform parent, string defaultName)
    {
        CheckKeys(json, place, ObjectKeys, "an object");
        var gameObject = new GameObject(JsonText.OptionalString(json, "name", place, _problems) ?? defaultName, parent);
        if (JsonText.OptionalString(json, "tag", place, _problems) is { } tag)
        {
            gameObject.Tag = tag;
        }

        if (json.TryGetProperty("layer", out var layer))
        {
            ReadLayer(layer, place.Key("layer"), gameObject);
        }

        if (json.TryGetProperty("active", out var active) && _entryReader.TryRead(active, typeof(bool), place.Key("active"), null, out var isActive))
        {
            gameObject.SetActive((bool)isActive!);
        }

        ReadPose(json, place, gameObject.Transform);
        // Components come before children, so the fields of a parent are queued, and later read,
        // ahead of those of its descendants.
        ForEachItem(json, "components", place, (component, at) => AddComponent(component, at, gameObject));
        ForEachItem(json, "children", place, (child, at) => BuildEntry(child, at, gameObject.Transform, "GameObject"));
        return gameObject;
    }

    /// <summary>A copy of another template's prototype as a child, with its name and pose optionally overridden.</summary>
    private GameObject? BuildNested(JsonElement json, JsonPlace place, Transform parent)
    {
        CheckKeys(json, place, NestedKeys, "a nested template");
        var at = place.Key("template");
        // The key is known to exist here, so null means a non-string value, which OptionalString
        // has already reported.
        var path = JsonText.OptionalString(json, "template", place, _problems);
        if (path is null)
        {
            return null;
        }

        if (_library.FindTemplate(path) is not { } template)
        {
            _problems.Add(at, $"no template is at \"{path}\"");
            return null;
        }

        // This must be asked before Prototype is read below, so a template still under
        // construction is reported at this place and not requested again from within its own
        // build.
        if (_library.IsBuilding(path))
        {
            _problems.Add(at, $"the template \"{path}\" contains itself");
            return null;
        }

        GameObject prototype;
        try
        {
            prototype = template.Prototype;
        }
        catch (TemplateException e)
        {
            // Only the first fault of the inner file is quoted, with the total count, so one
            // broken template adds a single problem to each place that nests it.
            _problems.Add(at, $"the template \"{path}\" cannot be built ({e.Problems.Count} problem(s) in {e.File}, the first: {e.Problems[0].Message})");
            return null;
        }

        // The copied components do not enter the pending queue: their values come from the
        // prototype. The copier receives the same Properties object that ReadPendingFields fills.
        var copy = TreeCopier.Copy([prototype], parent.GameObject.Scene, parent, _library.Properties)[0];
        if (JsonText.OptionalString(json, "name", place, _problems) is { } name)
        {
            copy.Name = name;
        }

        ReadPose(json, place, copy.Transform);
        return copy;
    }

    /// <summary>
    /// Reports and returns without a component when the type is missing, unknown or cannot be
    /// constructed. Faulty fields do not remove the component, which then stays as its constructor
    /// left it.
    /// </summary>
    private void AddComponent(JsonElement json, JsonPlace place, GameObject gameObject)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            _problems.Add(place, $"expected a component {{\"type\": ..., \"fields\": {{...}}}}, found {JsonText.Describe(json)}");
            return;
        }

        CheckKeys(json, place, ComponentKeys, "a component");
        var name = JsonText.OptionalString(json, "type", place, _problems);
        if (name is null)
        {
            _problems.Add(place, "a component needs its \"type\"");
            return;
        }

        if (!_library.TypesDerivedFrom(typeof(Component)).TryFind(name, out var type, out var error))
        {
            _problems.Add(place.Key("type"), error);
            return;
        }

        Component component;
        try
        {
            // Create runs the component's own constructor and also throws for a type without a
            // public parameterless one, hence the catch of every exception: one bad component
            // becomes a problem and the build continues.
            component = (Component)InstanceFactory.Create(type);
        }
        catch (Exception e)
        {
            _problems.Add(place.Key("type"), $"making a {type.Name} failed: {e.Message}");
            return;
        }

        gameObject.AddComponent(component);
        if (!json.TryGetProperty("fields", out var fields))
        {
            return;
        }

        if (fields.ValueKind != JsonValueKind.Object)
        {
            _problems.Add(place.Key("fields"), $"expected an object of field values, found {JsonText.Describe(fields)}");
            return;
        }

        _pendingFields.Add((component, fields, place.Key("fields")));
    }

    /// <summary>Second pass: every object of the file exists, so references resolve.</summary>
    private void ReadPendingFields(Func<string, GameObject?> findObject)
    {
        var reader = new ValueReader(_library, _problems, findObject, _assetExists);
        foreach (var (component, fields, place) in _pendingFields)
        {
            // Each component gets a fresh list, because it is handed to Remember afterwards and
            // must not mix with the properties set on another component.
            var setProperties = new List<MemberSlot>();
            reader.ReadMembers(fields, component, place, setProperties);
            _library.Properties.Remember(component, setProperties);
        }

        // Emptied so that a further build with the same builder would not read these components
        // again.
        _pendingFields.Clear();
    }

    /// <summary>
    /// Each part is independent: a missing or unreadable one leaves the transform's current value,
    /// which for a nested copy is the pose taken from its prototype. The casts unbox, so they must
    /// name exactly the type passed to TryRead.
    /// </summary>
    private void ReadPose(JsonElement json, JsonPlace place, Transform transform)
    {
        if (json.TryGetProperty("position", out var position) && _entryReader.TryRead(position, typeof(Vector3), place.Key("position"), null, out var value))
        {
            transform.LocalPosition = (Vector3)value!;
        }

        if (json.TryGetProperty("rotation", out var rotation) && _entryReader.TryRead(rotation, typeof(float), place.Key("rotation"), null, out value))
        {
            transform.LocalRotation = (float)value!;
        }

        if (json.TryGetProperty("scale", out var scale) && _entryReader.TryRead(scale, typeof(Vector2), place.Key("scale"), null, out value))
        {
            transform.LocalScale = (Vector2)value!;
        }
    }

    /// <summary>A layer by number (0 to 31) or by a name the game defined (see <see cref="Layers"/>).</summary>
    private void ReadLayer(JsonElement json, JsonPlace place, GameObject gameObject)
    {
        // Every rejected form ends as -1: the number 7 gives 7, while 32 is out of range and 2.5
        // fails TryGetInt32. A name counts as unknown when its lookup gives a negative number.
        var layer = json.ValueKind switch
        {
            JsonValueKind.String => Layers.NameToLayer(json.GetString()!),
            JsonValueKind.Number when json.TryGetInt32(out var number) && number is >= 0 and < Layers.Count => number,
            _ => -1,
        };
        if (layer < 0)
        {
            _problems.Add(place, json.ValueKind == JsonValueKind.String
                ? $"no layer is named \"{json.GetString()}\""
                : $"expected a layer name or a number from 0 to {Layers.Count - 1}, found {JsonText.Describe(json)}");
            return;
        }

        gameObject.Layer = layer;
    }

    /// <summary>
    /// A missing key counts as an empty list, but an explicit null is reported because it is not an
    /// array. The callback receives each item with its indexed place, such as $.children[2].
    /// </summary>
    private void ForEachItem(JsonElement json, string key, JsonPlace place, Action<JsonElement, JsonPlace> build)
    {
        if (!json.TryGetProperty(key, out var items))
        {
            return;
        }

        var at = place.Key(key);
        if (items.ValueKind != JsonValueKind.Array)
        {
            _problems.Add(at, $"expected an array, found {JsonText.Describe(items)}");
            return;
        }

        var index = 0;
        foreach (var item in items.EnumerateArray())
        {
            build(item, at.Index(index++));
        }
    }

    /// <summary>
    /// Matching is by exact case, so "Name" is reported although "name" is allowed. Unknown keys
    /// are only reported; the known ones beside them are still read.
    /// </summary>
    private void CheckKeys(JsonElement json, JsonPlace place, string[] allowed, string what)
    {
        foreach (var key in json.EnumerateObject())
        {
            if (Array.IndexOf(allowed, key.Name) < 0)
            {
                _problems.Add(place.Key(key.Name), $"unknown key \"{key.Name}\" ({what} has {string.Join(", ", allowed.Select(static k => $"\"{k}\""))})");
            }
        }
    }
}
