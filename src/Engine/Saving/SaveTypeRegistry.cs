using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Saving;

/// <summary>
/// The closed set of derived record types a value declared as a base type may hold. A stored value of a
/// registered derived type carries its stable name under <see cref="TypeNameProperty"/>; reading maps the
/// name back through this table only, so no name read from a file ever reaches <c>Type.GetType</c>.
/// Each type has one stable name across all bases, so a value reads back whichever registered base it is
/// declared as. Fill the registry before handing it to a <see cref="SaveStore"/>: the store freezes it.
/// </summary>
public sealed class SaveTypeRegistry
{
    /// <summary>The JSON property, written first in a stored object, that holds the stable type name.</summary>
    public const string TypeNameProperty = "$type";

    private readonly Dictionary<Type, List<Type>> _derivedByBase = [];
    private readonly Dictionary<Type, Type> _firstBaseByType = [];
    private readonly Dictionary<Type, string> _nameByType = [];
    private readonly Dictionary<string, Type> _typeByName = new(StringComparer.Ordinal);
    private bool _frozen;

    /// <summary>Registers derived types of <typeparamref name="TBase"/>, each under its class name.</summary>
    public SaveTypeRegistry Register<TBase>(params Type[] derivedTypes) where TBase : class
    {
        ArgumentNullException.ThrowIfNull(derivedTypes);
        foreach (var derivedType in derivedTypes)
        {
            ArgumentNullException.ThrowIfNull(derivedType, nameof(derivedTypes));
            Register<TBase>(derivedType.Name, derivedType);
        }
        return this;
    }

    /// <summary>Registers one derived type of <typeparamref name="TBase"/> under a stable name of its own.</summary>
    public SaveTypeRegistry Register<TBase>(string stableName, Type derivedType) where TBase : class
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(stableName);
        ArgumentNullException.ThrowIfNull(derivedType);
        if (_frozen)
        {
            throw new InvalidOperationException("The registry is in use by a save store; register every type before creating the store.");
        }
        var baseType = typeof(TBase);
        if (baseType == typeof(object))
        {
            throw new ArgumentException("Register derived types under a record base class or interface, not object.", nameof(TBase));
        }
        if (derivedType == baseType || !baseType.IsAssignableFrom(derivedType) || derivedType.IsAbstract || derivedType.IsInterface)
        {
            throw new ArgumentException($"'{derivedType}' is not a concrete type derived from '{baseType}'.", nameof(derivedType));
        }
        if (_nameByType.TryGetValue(derivedType, out var knownName) && knownName != stableName)
        {
            throw new ArgumentException($"'{derivedType}' is already registered as '{knownName}'.", nameof(stableName));
        }
        if (_typeByName.TryGetValue(stableName, out var knownType) && knownType != derivedType)
        {
            throw new ArgumentException($"The name '{stableName}' already stands for '{knownType}'.", nameof(stableName));
        }

        _nameByType[derivedType] = stableName;
        _typeByName[stableName] = derivedType;
        _firstBaseByType.TryAdd(derivedType, baseType);
        if (!_derivedByBase.TryGetValue(baseType, out var derived))
        {
            _derivedByBase[baseType] = derived = [];
        }
        if (!derived.Contains(derivedType))
        {
            derived.Add(derivedType);
        }
        return this;
    }

    /// <summary>Called once by the store that takes this registry; later registrations throw.</summary>
    internal void Freeze() => _frozen = true;

    /// <summary>
    /// The type a top-level value declared as <paramref name="declaredType"/> is written and read as: a
    /// registered derived type widens to its first registered base, so the stored type name is always
    /// written and a value saved as its own type loads as its base, and the other way round.
    /// </summary>
    internal Type StorageTypeOf(Type declaredType) =>
        !_derivedByBase.ContainsKey(declaredType) && _firstBaseByType.TryGetValue(declaredType, out var baseType)
            ? baseType
            : declaredType;

    /// <summary>
    /// A serializer contract modifier: gives every registered base its closed set of derived types.
    /// A derived type outside the set fails to save, and an unknown name fails to load.
    /// </summary>
    internal void ApplyDerivedTypes(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object || !_derivedByBase.TryGetValue(typeInfo.Type, out var derived))
        {
            return;
        }
        var polymorphism = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = TypeNameProperty,
            UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization,
            IgnoreUnrecognizedTypeDiscriminators = false,
        };
        foreach (var derivedType in derived)
        {
            polymorphism.DerivedTypes.Add(new JsonDerivedType(derivedType, _nameByType[derivedType]));
        }
        typeInfo.PolymorphismOptions = polymorphism;
    }
}
