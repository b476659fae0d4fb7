using System.Collections.Concurrent;
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Templates;

/// <summary>The kinds of value a template can hold; the order puts the immutable kinds first.</summary>
internal enum ValueKind
{
    Unsupported,
    Bool,
    Integer,
    Float,
    String,
    Enum,
    Vector2,
    Vector3,
    Color,
    Template,
    GameObject,
    Transform,
    Component,
    List,
    Array,
    Dictionary,
    Record,
}

/// <summary>
/// How a declared type is read from JSON and copied: its <see cref="ValueKind"/> and, for collections, the element
/// and key types. Worked out once per type.
/// </summary>
internal sealed class ValueShape
{
    private static readonly ConcurrentDictionary<Type, ValueShape> Shapes = new();

    private ValueShape? _elementShape;

    private ValueShape(Type type, ValueKind kind, Type? elementType = null, Type? keyType = null)
    {
        Type = type;
        Kind = kind;
        ElementType = elementType;
        KeyType = keyType;
    }

    public Type Type { get; }

    public ValueKind Kind { get; }

    /// <summary>The element type of a list or array, the value type of a dictionary.</summary>
    public Type? ElementType { get; }

    public Type? KeyType { get; }

    /// <summary>The shape of <see cref="ElementType"/>; only for lists, arrays and dictionaries.</summary>
    public ValueShape ElementShape => _elementShape ??= Of(ElementType!);

    /// <summary>Values of this kind are shared between copies as they are.</summary>
    public bool IsImmutable => Kind is > ValueKind.Unsupported and <= ValueKind.Template;

    /// <summary>Kinds that point at objects of a template's tree.</summary>
    public bool IsObjectReference => Kind is ValueKind.GameObject or ValueKind.Transform or ValueKind.Component;

    public static ValueShape Of(Type type) => Shapes.GetOrAdd(type, Classify);

    private static ValueShape Classify(Type type)
    {
        if (type == typeof(bool))
        {
            return new ValueShape(type, ValueKind.Bool);
        }

        if (type.IsEnum)
        {
            return new ValueShape(type, ValueKind.Enum);
        }

        switch (Type.GetTypeCode(type))
        {
            case TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64:
                return new ValueShape(type, ValueKind.Integer);
            case TypeCode.Single or TypeCode.Double or TypeCode.Decimal:
                return new ValueShape(type, ValueKind.Float);
            case TypeCode.String:
                return new ValueShape(type, ValueKind.String);
        }

        var kind = type switch
        {
            _ when type == typeof(Vector2) => ValueKind.Vector2,
            _ when type == typeof(Vector3) => ValueKind.Vector3,
            _ when type == typeof(Color) => ValueKind.Color,
            _ when type == typeof(Template) => ValueKind.Template,
            _ when type == typeof(GameObject) => ValueKind.GameObject,
            _ when type == typeof(Transform) => ValueKind.Transform,
            _ when typeof(Component).IsAssignableFrom(type) => ValueKind.Component,
            _ => ValueKind.Unsupported,
        };
        if (kind != ValueKind.Unsupported)
        {
            return new ValueShape(type, kind);
        }

        if (type.IsArray && type.GetArrayRank() == 1)
        {
            return new ValueShape(type, ValueKind.Array, type.GetElementType());
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return new ValueShape(type, ValueKind.List, type.GetGenericArguments()[0]);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var arguments = type.GetGenericArguments();
            var keyKind = Of(arguments[0]).Kind;
            return keyKind is ValueKind.String or ValueKind.Integer or ValueKind.Enum
                ? new ValueShape(type, ValueKind.Dictionary, arguments[1], arguments[0])
                : new ValueShape(type, ValueKind.Unsupported);
        }

        return new ValueShape(type, IsRecord(type) ? ValueKind.Record : ValueKind.Unsupported);
    }

    /// <summary>
    /// A plain record is one of the game's or engine's own classes or structs (nothing from the System namespaces,
    /// no delegates, interfaces or pointers) that can be made empty: a struct, a class with a public parameterless
    /// constructor, or an abstract class whose concrete kind a "$type" names.
    /// </summary>
    private static bool IsRecord(Type type)
    {
        if (type.IsInterface || type.IsPointer || type.IsByRef || type.IsPrimitive || type.ContainsGenericParameters
            || typeof(Delegate).IsAssignableFrom(type) || type.Namespace is "System" || type.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true)
        {
            return false;
        }

        return type.IsValueType || type.IsAbstract || InstanceFactory.CanCreate(type);
    }
}
