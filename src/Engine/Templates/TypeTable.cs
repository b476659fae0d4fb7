using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Templates;

/// <summary>
/// The concrete types of a closed set of assemblies that derive from one base type, looked up by short name
/// ("BirdBody") or full name ("Bird.Entity.BirdBody"). The only way names read from data become types: nothing
/// outside the given assemblies can be named.
/// </summary>
internal sealed class TypeTable
{
    private readonly Dictionary<string, Type> _byFullName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Type>> _byShortName = new(StringComparer.Ordinal);

    public TypeTable(Type baseType, IEnumerable<Type> candidates)
    {
        BaseType = baseType;
        var types = new List<Type>();
        foreach (var type in candidates)
        {
            if (!baseType.IsAssignableFrom(type) || !_byFullName.TryAdd(type.FullName!, type))
            {
                continue;
            }

            types.Add(type);
            if (!_byShortName.TryGetValue(type.Name, out var sameName))
            {
                _byShortName[type.Name] = sameName = new List<Type>(1);
            }

            sameName.Add(type);
        }

        types.Sort(static (a, b) => string.CompareOrdinal(a.FullName, b.FullName));
        Types = types;
    }

    public Type BaseType { get; }

    /// <summary>What the table's types are called in messages: the base type's name, or "record" for all types.</summary>
    private string KindName => BaseType == typeof(object) ? "record" : BaseType.Name;

    /// <summary>Every type of the table, ordered by full name.</summary>
    public IReadOnlyList<Type> Types { get; }

    /// <summary>The concrete, nameable types of the assemblies: no abstract, open generic or compiler-made types.</summary>
    public static IEnumerable<Type> ConcreteTypesOf(IEnumerable<Assembly> assemblies) =>
        assemblies.Distinct().SelectMany(LoadableTypes).Where(IsNameable);

    /// <summary>The part of this table whose types derive from <paramref name="baseType"/>.</summary>
    public TypeTable Narrow(Type baseType) => new(baseType, Types);

    /// <summary>Finds a type by its full name, or by its short name when only one type has it.</summary>
    /// <param name="error">Why nothing was found, in words, when the result is false.</param>
    public bool TryFind(string name, [NotNullWhen(true)] out Type? type, [NotNullWhen(false)] out string? error)
    {
        error = null;
        if (_byFullName.TryGetValue(name, out type))
        {
            return true;
        }

        if (_byShortName.TryGetValue(name, out var sameName))
        {
            if (sameName.Count == 1)
            {
                type = sameName[0];
                return true;
            }

            error = $"\"{name}\" names several {KindName} types ({string.Join(", ", sameName.Select(static t => t.FullName))}); write the full name";
            return false;
        }

        error = $"no {KindName} type is named \"{name}\"";
        return false;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    private static bool IsNameable(Type type) =>
        !type.IsAbstract && !type.IsInterface && !type.ContainsGenericParameters && type.FullName is not null
        && !type.Name.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
