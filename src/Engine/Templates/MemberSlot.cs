using System.Reflection;

namespace Engine.Templates;

/// <summary>
/// One public field or property of a type, read and written through the runtime's reflection, whose field and property
/// accessors make themselves fast after their first calls; compiling an accessor per member instead cost more at start-up
/// than all later calls together. Struct targets are written in their box.
/// </summary>
internal sealed class MemberSlot
{
    private readonly MemberInfo _member;
    private ValueShape? _shape;

    public MemberSlot(FieldInfo field)
    {
        _member = field;
        Name = field.Name;
        Type = field.FieldType;
        IsField = true;
        CanWrite = !field.IsInitOnly;
        AssetKind = field.GetCustomAttribute<AssetPathAttribute>()?.Kind;
    }

    public MemberSlot(PropertyInfo property)
    {
        _member = property;
        Name = property.Name;
        Type = property.PropertyType;
        CanWrite = property.SetMethod is { IsPublic: true } && property.GetMethod is { IsPublic: true };
        AssetKind = property.GetCustomAttribute<AssetPathAttribute>()?.Kind;
    }

    public string Name { get; }

    public Type Type { get; }

    public ValueShape Shape => _shape ??= ValueShape.Of(Type);

    public bool IsField { get; }

    /// <summary>Settable and readable from outside: public and not read-only (init-only properties count as settable).</summary>
    public bool CanWrite { get; }

    /// <summary>The kind of resource the member's strings name, when it carries <see cref="AssetPathAttribute"/>.</summary>
    public AssetKind? AssetKind { get; }

    public object? Get(object target) => _member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)_member).GetValue(target);

    public void Set(object target, object? value)
    {
        if (_member is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)_member).SetValue(target, value);
        }
    }
}
