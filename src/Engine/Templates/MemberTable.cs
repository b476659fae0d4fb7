using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Templates;

/// <summary>
/// The public instance fields and properties of a type by name (a member hidden by a derived one is left out),
/// worked out once per type and shared by every template.
/// </summary>
internal sealed class MemberTable
{
    private static readonly ConcurrentDictionary<Type, MemberTable> Tables = new();

    private readonly Dictionary<string, MemberSlot> _byName = new(StringComparer.Ordinal);

    private MemberTable(Type type)
    {
        Type = type;
        var copiedFields = new List<MemberSlot>();
        var copiedProperties = new List<MemberSlot>();
        for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            const BindingFlags declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            foreach (var field in declaring.GetFields(declared))
            {
                Add(new MemberSlot(field), copiedFields);
            }

            foreach (var property in declaring.GetProperties(declared))
            {
                if (property.GetIndexParameters().Length == 0)
                {
                    Add(new MemberSlot(property), copiedProperties);
                }
            }
        }

        CopiedFields = copiedFields;
        CopiedProperties = copiedProperties;
    }

    public Type Type { get; }

    /// <summary>Writable fields of a kind templates can hold: what a copy of an object takes over as it stands.</summary>
    public IReadOnlyList<MemberSlot> CopiedFields { get; }

    /// <summary>Writable properties of a kind templates can hold (copied for plain records, not for components).</summary>
    public IReadOnlyList<MemberSlot> CopiedProperties { get; }

    public static MemberTable For(Type type) => Tables.GetOrAdd(type, static t => new MemberTable(t));

    public bool TryGet(string name, [NotNullWhen(true)] out MemberSlot? slot) => _byName.TryGetValue(name, out slot);

    /// <summary>A member whose name differs only in letter case, to suggest for a misspelt one.</summary>
    public string? NameLike(string name) =>
        _byName.Keys.FirstOrDefault(known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase));

    private void Add(MemberSlot slot, List<MemberSlot> copied)
    {
        if (!_byName.TryAdd(slot.Name, slot))
        {
            return;
        }

        if (slot.CanWrite && slot.Shape.Kind != ValueKind.Unsupported)
        {
            copied.Add(slot);
        }
    }
}
