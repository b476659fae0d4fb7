using System.Collections;
using System.Reflection;
using Engine.Templates;

namespace Engine.Rendering;

/// <summary>
/// The sprite paths objects may show: every string (or list of strings) of their components that is marked as a sprite
/// path, also inside lists of plain records such as an animator's states, on active and inactive objects alike. What
/// the code builds from other values at play is not seen. Main thread only.
/// </summary>
public static class SpritePaths
{
    private static readonly Dictionary<Type, Reader[]> ReadersByType = new();

    /// <summary>Adds the sprite paths of <paramref name="root"/>, its components and all its children to <paramref name="paths"/>.</summary>
    public static void Collect(GameObject root, ISet<string> paths)
    {
        var components = new List<Component>();
        root.GetComponentsInChildren(components, includeInactive: true);
        foreach (var component in components)
        {
            CollectFrom(component, paths, nested: true);
        }
    }

    private static void CollectFrom(object target, ISet<string> paths, bool nested)
    {
        foreach (var reader in ReadersOf(target.GetType()))
        {
            switch (reader.Read(target))
            {
                case string { Length: > 0 } path when reader.IsSpritePath:
                    paths.Add(path);
                    break;
                case IEnumerable<string> list when reader.IsSpritePath:
                    foreach (var path in list)
                    {
                        if (!string.IsNullOrEmpty(path))
                        {
                            paths.Add(path);
                        }
                    }

                    break;
                case IEnumerable records when !reader.IsSpritePath && nested:
                    foreach (var record in records)
                    {
                        if (record is not null)
                        {
                            CollectFrom(record, paths, nested: false);
                        }
                    }

                    break;
            }
        }
    }

    /// <summary>The members marked as sprite paths, and the lists whose items carry such members (one level deep).</summary>
    private static Reader[] ReadersOf(Type type)
    {
        if (ReadersByType.TryGetValue(type, out var readers))
        {
            return readers;
        }

        var found = new List<Reader>();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Consider(field, field.FieldType);
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            {
                Consider(property, property.PropertyType);
            }
        }

        void Consider(MemberInfo member, Type memberType)
        {
            if (member.GetCustomAttribute<AssetPathAttribute>() is { Kind: AssetKind.Sprite })
            {
                found.Add(new Reader(member, IsSpritePath: true));
            }
            else if (ItemTypeOf(memberType) is { } item && item != type && HasSpritePaths(item))
            {
                found.Add(new Reader(member, IsSpritePath: false));
            }
        }

        readers = found.ToArray();
        ReadersByType[type] = readers;
        return readers;
    }

    private static bool HasSpritePaths(Type type) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance).Any(static m => m.GetCustomAttribute<AssetPathAttribute>() is { Kind: AssetKind.Sprite });

    /// <summary>The item type of a list or array of class records; none for strings and other values.</summary>
    private static Type? ItemTypeOf(Type type)
    {
        var item = type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        return item is { IsClass: true } && item != typeof(string) && !typeof(Component).IsAssignableFrom(item) && !typeof(GameObject).IsAssignableFrom(item) ? item : null;
    }

    private readonly record struct Reader(MemberInfo Member, bool IsSpritePath)
    {
        public object? Read(object target) => Member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Member).GetValue(target);
    }
}
