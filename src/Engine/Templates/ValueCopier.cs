using System.Collections;

namespace Engine.Templates;

/// <summary>
/// Deep copies of template values: immutable kinds are shared, lists, arrays, dictionaries and plain records are
/// copied, and references to objects of a tree being copied become references to their copies (references to
/// anything else stay as they are).
/// </summary>
internal sealed class ValueCopier(IReadOnlyDictionary<object, object>? copies)
{
    /// <summary>Deeper than this a value is taken for a cycle (records that contain themselves).</summary>
    private const int MaximumDepth = 64;

    /// <summary>Copies a value declared with <paramref name="declared"/>; the runtime type decides for records.</summary>
    public object? Copy(object? value, ValueShape declared, int depth = 0)
    {
        if (value is null || declared.IsImmutable)
        {
            return value;
        }

        if (declared.IsObjectReference)
        {
            return copies is not null && copies.TryGetValue(value, out var copy) ? copy : value;
        }

        if (depth > MaximumDepth)
        {
            throw new InvalidOperationException($"A {TypeNames.Of(declared.Type)} value is nested more than {MaximumDepth} levels deep; a record probably contains itself.");
        }

        return declared.Kind switch
        {
            ValueKind.List => CopyList((IList)value, declared, depth),
            ValueKind.Array => CopyArray((Array)value, declared, depth),
            ValueKind.Dictionary => CopyDictionary((IDictionary)value, declared, depth),
            ValueKind.Record => CopyRecord(value, depth),
            _ => value,
        };
    }

    /// <summary>Sets each member of <paramref name="target"/> to a copy of the same member of <paramref name="source"/>.</summary>
    public void CopyMembers(IReadOnlyList<MemberSlot> slots, object source, object target, int depth = 0)
    {
        foreach (var slot in slots)
        {
            slot.Set(target, Copy(slot.Get(source), slot.Shape, depth + 1));
        }
    }

    /// <summary>A new record of the same runtime type with copies of its writable fields and properties.</summary>
    public object CopyRecord(object source, int depth = 0)
    {
        var copy = InstanceFactory.Create(source.GetType());
        var table = MemberTable.For(source.GetType());
        CopyMembers(table.CopiedFields, source, copy, depth);
        CopyMembers(table.CopiedProperties, source, copy, depth);
        return copy;
    }

    private IList CopyList(IList source, ValueShape declared, int depth)
    {
        var element = declared.ElementShape;
        var copy = (IList)InstanceFactory.Create(source.GetType());
        foreach (var item in source)
        {
            copy.Add(Copy(item, element, depth + 1));
        }

        return copy;
    }

    private Array CopyArray(Array source, ValueShape declared, int depth)
    {
        var element = declared.ElementShape;
        var copy = Array.CreateInstance(declared.ElementType!, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            copy.SetValue(Copy(source.GetValue(i), element, depth + 1), i);
        }

        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source, ValueShape declared, int depth)
    {
        var element = declared.ElementShape;
        var copy = (IDictionary)InstanceFactory.Create(source.GetType());
        foreach (DictionaryEntry entry in source)
        {
            copy.Add(entry.Key, Copy(entry.Value, element, depth + 1));
        }

        return copy;
    }
}
