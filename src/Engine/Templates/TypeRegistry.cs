using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Templates;

/// <summary>
/// A table of the game's own types deriving from <typeparamref name="TBase"/> (components, screen boxes, scene
/// entry components, rival lines, buffs, room classes...), built once from the given assemblies and looked up by
/// short or full name. An unknown or ambiguous name is an error; a name is never handed to <see cref="Type.GetType(string)"/>.
/// </summary>
public sealed class TypeRegistry<TBase>
    where TBase : class
{
    private readonly TypeTable _table;

    public TypeRegistry(params IEnumerable<Assembly> assemblies)
    {
        _table = new TypeTable(typeof(TBase), TypeTable.ConcreteTypesOf(assemblies));
    }

    /// <summary>Every registered type, ordered by full name.</summary>
    public IReadOnlyList<Type> Types => _table.Types;

    public bool TryGet(string name, [NotNullWhen(true)] out Type? type) => _table.TryFind(name, out type, out _);

    /// <summary>The type of that name; throws <see cref="KeyNotFoundException"/> for an unknown or ambiguous one.</summary>
    public Type Get(string name) =>
        _table.TryFind(name, out var type, out var error) ? type : throw new KeyNotFoundException(char.ToUpperInvariant(error[0]) + error[1..] + ".");

    /// <summary>A new instance of the type of that name, made with its public parameterless constructor.</summary>
    public TBase Create(string name) => (TBase)InstanceFactory.Create(Get(name));
}
