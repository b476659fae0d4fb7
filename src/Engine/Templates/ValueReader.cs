using System.Collections;
using System.Text.Json;

namespace Engine.Templates;

/// <summary>
/// Turns the JSON of one file into typed values for fields and properties: scalars, lists, arrays, dictionaries,
/// plain records (of a concrete kind named by "$type" where the declared type is abstract) and references (see
/// <see cref="ReferenceReader"/>). Every fault is reported
/// with its place and the value is skipped, so one pass finds all faults of a file.
/// </summary>
internal sealed class ValueReader
{
    private readonly TemplateLibrary _library;
    private readonly ProblemList _problems;
    private readonly ReferenceReader _references;
    private readonly Func<AssetKind, string, bool>? _assetExists;

    /// <param name="findObject">Finds an object by its path from the file's root; null where references cannot be made (data templates).</param>
    /// <param name="assetExists">Asks whether a sprite or sound path resolves; null leaves asset paths unchecked.</param>
    public ValueReader(TemplateLibrary library, ProblemList problems, Func<string, GameObject?>? findObject, Func<AssetKind, string, bool>? assetExists)
    {
        _library = library;
        _problems = problems;
        _references = new ReferenceReader(library, problems, findObject);
        _assetExists = assetExists;
    }

    /// <summary>Sets every member the JSON object names on <paramref name="target"/>.</summary>
    /// <param name="setProperties">Receives the properties that were set (a component's copies replay them); null for records.</param>
    public void ReadMembers(JsonElement json, object target, JsonPlace place, List<MemberSlot>? setProperties)
    {
        var table = MemberTable.For(target.GetType());
        foreach (var member in json.EnumerateObject())
        {
            if (setProperties is null && member.NameEquals(TemplateFile.TypeKey))
            {
                continue;
            }

            var at = place.Key(member.Name);
            if (!table.TryGet(member.Name, out var slot))
            {
                var like = table.NameLike(member.Name);
                _problems.Add(at, $"{table.Type.Name} has no public field or property \"{member.Name}\"" + (like is null ? string.Empty : $" (did you mean \"{like}\"?)"));
                continue;
            }

            if (!slot.CanWrite)
            {
                _problems.Add(at, $"{table.Type.Name}.{slot.Name} cannot be set from a template (it is read-only)");
                continue;
            }

            if (!TryRead(member.Value, slot.Type, at, slot.AssetKind, out var value))
            {
                continue;
            }

            try
            {
                slot.Set(target, value);
            }
            catch (Exception e)
            {
                _problems.Add(at, $"setting {table.Type.Name}.{slot.Name} failed: {e.Message}");
                continue;
            }

            if (!slot.IsField)
            {
                setProperties?.Add(slot);
            }
        }
    }

    /// <summary>Reads a value of the declared <paramref name="type"/>; false (with the fault reported) when it does not fit.</summary>
    /// <param name="asset">The resource kind that strings of this value name, when the member is marked with <see cref="AssetPathAttribute"/>.</param>
    public bool TryRead(JsonElement json, Type type, JsonPlace place, AssetKind? asset, out object? value)
    {
        var shape = ValueShape.Of(type);
        value = null;
        if (json.ValueKind == JsonValueKind.Null && !type.IsValueType)
        {
            // null is "none" for every reference kind: strings, templates, objects, collections, class records.
            return shape.Kind != ValueKind.Unsupported || Unsupported(type, place);
        }

        switch (shape.Kind)
        {
            case ValueKind.Template:
                return _references.TryReadTemplate(json, place, out value);
            case ValueKind.GameObject or ValueKind.Transform or ValueKind.Component:
                return _references.TryReadObject(json, shape, place, out value);
            case ValueKind.List or ValueKind.Array:
                return TryReadList(json, shape, place, asset, out value);
            case ValueKind.Dictionary:
                return TryReadDictionary(json, shape, place, asset, out value);
            case ValueKind.Record:
                return TryReadRecord(json, type, place, out value);
            case ValueKind.Unsupported:
                return Unsupported(type, place);
        }

        if (!ScalarReader.TryRead(json, shape, out value))
        {
            return _problems.Mismatch(place, ScalarReader.Expected(shape), json);
        }

        if (asset is { } kind && value is string { Length: > 0 } path && _assetExists?.Invoke(kind, path) == false)
        {
            _problems.Add(place, $"no {kind.ToString().ToLowerInvariant()} is at \"{path}\"");
        }

        return true;
    }

    /// <summary>The root of a data template: a record whose type "$type" names among the game's own record types.</summary>
    public object? ReadDataRoot(JsonElement json)
    {
        var place = JsonPlace.Root.Key(TemplateFile.TypeKey);
        var name = JsonText.OptionalString(json, TemplateFile.TypeKey, JsonPlace.Root, _problems);
        if (name is null)
        {
            return null;
        }

        if (!_library.TypesDerivedFrom(typeof(object)).TryFind(name, out var type, out var error))
        {
            _problems.Add(place, error);
            return null;
        }

        if (ValueShape.Of(type).Kind != ValueKind.Record || typeof(Component).IsAssignableFrom(type))
        {
            _problems.Add(place, $"{type.Name} is not a plain record, so it cannot be a data template");
            return null;
        }

        return TryCreateRecord(json, type, JsonPlace.Root, out var record) ? record : null;
    }

    private bool TryReadList(JsonElement json, ValueShape shape, JsonPlace place, AssetKind? asset, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Array)
        {
            return _problems.Mismatch(place, $"an array of {TypeNames.Of(shape.ElementType!)}", json);
        }

        var items = shape.Kind == ValueKind.List ? (IList)InstanceFactory.Create(shape.Type) : new List<object?>();
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            if (TryRead(item, shape.ElementType!, place.Index(index++), asset, out var element))
            {
                items.Add(element);
            }
        }

        if (shape.Kind == ValueKind.Array)
        {
            var array = Array.CreateInstance(shape.ElementType!, items.Count);
            items.CopyTo(array, 0);
            value = array;
            return true;
        }

        value = items;
        return true;
    }

    private bool TryReadDictionary(JsonElement json, ValueShape shape, JsonPlace place, AssetKind? asset, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Object)
        {
            return _problems.Mismatch(place, $"an object whose keys are {TypeNames.Of(shape.KeyType!)}", json);
        }

        var entries = (IDictionary)InstanceFactory.Create(shape.Type);
        foreach (var entry in json.EnumerateObject())
        {
            var at = place.Key(entry.Name);
            if (!TryReadKey(entry.Name, shape.KeyType!, out var key))
            {
                _problems.Add(at, $"the key \"{entry.Name}\" is not {ScalarReader.Expected(ValueShape.Of(shape.KeyType!))}");
                continue;
            }

            if (TryRead(entry.Value, shape.ElementType!, at, asset, out var element))
            {
                entries[key] = element;
            }
        }

        value = entries;
        return true;
    }

    private static bool TryReadKey(string text, Type keyType, out object key)
    {
        object? parsed = ValueShape.Of(keyType).Kind switch
        {
            ValueKind.String => text,
            ValueKind.Enum => ScalarReader.TryParseEnum(text, keyType, out var name) ? name : null,
            _ => ScalarReader.TryParseInteger(text, keyType, out var number) ? number : null,
        };
        key = parsed!;
        return parsed is not null;
    }

    private bool TryReadRecord(JsonElement json, Type declared, JsonPlace place, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Object)
        {
            return _problems.Mismatch(place, $"an object with the fields of {declared.Name}", json);
        }

        var concrete = declared;
        if (JsonText.OptionalString(json, TemplateFile.TypeKey, place, _problems) is { } name)
        {
            if (!_library.TypesDerivedFrom(declared).TryFind(name, out var named, out var error))
            {
                _problems.Add(place.Key(TemplateFile.TypeKey), error);
                return false;
            }

            concrete = named;
        }
        else if (declared.IsAbstract)
        {
            _problems.Add(place, $"{declared.Name} is abstract: name the kind of record with \"{TemplateFile.TypeKey}\"");
            return false;
        }

        return TryCreateRecord(json, concrete, place, out value);
    }

    private bool TryCreateRecord(JsonElement json, Type type, JsonPlace place, out object? value)
    {
        value = null;
        if (!InstanceFactory.CanCreate(type))
        {
            _problems.Add(place, $"{type.Name} has no public parameterless constructor, so a template cannot make one");
            return false;
        }

        try
        {
            value = InstanceFactory.Create(type);
        }
        catch (Exception e)
        {
            _problems.Add(place, $"making a {type.Name} failed: {e.Message}");
            return false;
        }

        ReadMembers(json, value, place, setProperties: null);
        return true;
    }

    private bool Unsupported(Type type, JsonPlace place)
    {
        _problems.Add(place, $"a template cannot hold a value of type {TypeNames.Of(type)}");
        return false;
    }

}
