using System.Linq.Expressions;
using System.Reflection;

namespace Engine.Templates;

/// <summary>
/// One public field or property of a type, with a getter and a setter compiled on first use, so building and
/// copying objects looks nothing up by reflection per value. Struct targets are written in their box.
/// </summary>
internal sealed class MemberSlot
{
    private readonly MemberInfo _member;
    private ValueShape? _shape;
    private Func<object, object?>? _getter;
    private Action<object, object?>? _setter;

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

    public object? Get(object target) => (_getter ??= CompileGetter())(target);

    public void Set(object target, object? value) => (_setter ??= CompileSetter())(target, value);

    private Func<object, object?> CompileGetter()
    {
        var target = Expression.Parameter(typeof(object), "target");
        var read = Expression.MakeMemberAccess(Typed(target), _member);
        return Expression.Lambda<Func<object, object?>>(Expression.Convert(read, typeof(object)), target).Compile();
    }

    private Action<object, object?> CompileSetter()
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        var write = Expression.Assign(Expression.MakeMemberAccess(Typed(target), _member), Expression.Convert(value, Type));
        return Expression.Lambda<Action<object, object?>>(write, target, value).Compile();
    }

    /// <summary>The target as its declaring type; a struct is unboxed in place so a write lands in the box.</summary>
    private Expression Typed(ParameterExpression target)
    {
        var declaring = _member.DeclaringType!;
        return declaring.IsValueType ? Expression.Unbox(target, declaring) : Expression.Convert(target, declaring);
    }
}
