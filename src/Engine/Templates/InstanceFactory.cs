/*
 * Turns a type into a new boxed instance by compiling its constructor call on first request and
 * caching the delegate, so CanCreate and Create rest on the same lookup.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Engine.Templates;

/// <summary>Makes instances through public parameterless constructors, compiled once per type.</summary>
internal static class InstanceFactory
{
    /// <summary>
    /// A null value is cached too: it records that the type cannot be made, so Compile is not tried
    /// again.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<object>?> Factories = new();

    public static bool CanCreate(Type type) => FactoryOf(type) is not null;

    public static object Create(Type type) =>
        (FactoryOf(type) ?? throw new InvalidOperationException($"{type.FullName} has no public parameterless constructor."))();

    private static Func<object>? FactoryOf(Type type) => Factories.GetOrAdd(type, Compile);

    private static Func<object>? Compile(Type type)
    {
        if (type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
        {
            return null;
        }

        // Structs skip this test because they usually declare no such constructor, yet
        // Expression.New accepts them.
        if (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null)
        {
            return null;
        }

        return Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(type), typeof(object))).Compile();
    }
}
