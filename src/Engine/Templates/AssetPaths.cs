using System.Collections;
using System.Reflection;

namespace Engine.Templates;

/// <summary>
/// The resource paths of one kind that objects may use: every string (or list of strings) of their components that is
/// marked as such a path, also inside plain records they hold, alone or in lists (an animator's states, an effect's
/// sounds), on active and inactive objects alike; and, once each, those of the templates they refer to (an effect's
/// particles, a bullet), so what an object spawns in play is ready with it. What the code builds from other values at
/// play is not seen. A template an object refers to is walked once, with everything it leads to, and its paths are
/// kept on it, so a later walk that reaches it only looks them up: objects whose templates were walked ahead of play
/// are walked quickly on the frame that needs them. The paths of <see cref="AssetKind.Template"/> are those of the
/// templates reached (a faulty one left out). Main thread only.
/// </summary>
public static class AssetPaths
{
    private static readonly Dictionary<(Type, AssetKind), Reader[]> ReadersByType = new();

    /// <summary>
    /// Adds the paths of <paramref name="kind"/> of <paramref name="root"/>, its components and all its children to
    /// <paramref name="paths"/>, and of every template they lead to; a template whose file is faulty is passed over
    /// (its use in play reports the fault).
    /// </summary>
    public static void Collect(GameObject root, AssetKind kind, ISet<string> paths)
    {
        var walk = new Walk(kind, paths, keepsTemplates: true);
        walk.Objects.Enqueue(root);
        walk.Run();
    }

    /// <summary>
    /// The paths of <paramref name="kind"/> of a template's prototype and of every template it leads to: walked on the
    /// first ask and kept on the template. Templates reached on the way that are not known yet are walked in the same
    /// pass (a ring ends where it began) and kept only when asked for themselves; a faulty template has none.
    /// </summary>
    private static IReadOnlySet<string> PathsOf(Template template, AssetKind kind)
    {
        if (template.KnownPaths(kind) is { } known)
        {
            return known;
        }

        var paths = new HashSet<string>(StringComparer.Ordinal);
        var walk = new Walk(kind, paths, keepsTemplates: false);
        walk.Inline(template);
        walk.Run();
        template.KeepPaths(kind, paths);
        return paths;
    }

    private static void CollectFrom(object target, Walk walk, bool nested)
    {
        foreach (var reader in ReadersOf(target.GetType(), walk.Kind))
        {
            switch (reader.Read(target))
            {
                case string { Length: > 0 } path when reader.Role == Role.Path:
                    walk.Paths.Add(path);
                    break;
                case IEnumerable<string> list when reader.Role == Role.Path:
                    foreach (var path in list)
                    {
                        if (!string.IsNullOrEmpty(path))
                        {
                            walk.Paths.Add(path);
                        }
                    }

                    break;
                case Template template when reader.Role == Role.Template:
                    walk.Follow(template);
                    break;
                case IEnumerable<Template> templates when reader.Role == Role.Template:
                    foreach (var template in templates)
                    {
                        walk.Follow(template);
                    }

                    break;
                case IEnumerable records when reader.Role == Role.Record && nested:
                    foreach (var record in records)
                    {
                        if (record is not null)
                        {
                            CollectFrom(record, walk, nested: false);
                        }
                    }

                    break;
                case { } record when reader.Role == Role.Record && nested:
                    CollectFrom(record, walk, nested: false);
                    break;
            }
        }
    }

    /// <summary>The members marked as paths of the kind, the templates (alone or in lists), and the records (alone or in lists) that carry either (one level deep).</summary>
    private static Reader[] ReadersOf(Type type, AssetKind kind)
    {
        if (ReadersByType.TryGetValue((type, kind), out var readers))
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
            if (member.GetCustomAttribute<AssetPathAttribute>() is { } mark && mark.Kind == kind)
            {
                found.Add(new Reader(member, Role.Path));
            }
            else if (IsTemplates(memberType))
            {
                found.Add(new Reader(member, Role.Template));
            }
            else if (RecordTypeOf(memberType) is { } record && record != type && LeadsToPaths(record, kind))
            {
                found.Add(new Reader(member, Role.Record));
            }
        }

        readers = found.ToArray();
        ReadersByType[(type, kind)] = readers;
        return readers;
    }

    private static bool LeadsToPaths(Type type, AssetKind kind) =>
        type.GetMembers(BindingFlags.Public | BindingFlags.Instance).Any(m =>
            (m.GetCustomAttribute<AssetPathAttribute>() is { } mark && mark.Kind == kind) ||
            (m is FieldInfo field && IsTemplates(field.FieldType)) ||
            (m is PropertyInfo property && IsTemplates(property.PropertyType)));

    private static bool IsTemplates(Type type) => typeof(Template).IsAssignableFrom(type) || typeof(IEnumerable<Template>).IsAssignableFrom(type);

    /// <summary>The class record a member holds, alone or as the items of a list or array; none for strings, objects and components.</summary>
    private static Type? RecordTypeOf(Type type)
    {
        var item = type.IsArray ? type.GetElementType() : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : type;
        return item is { IsClass: true } && item != typeof(string) && !typeof(Component).IsAssignableFrom(item) && !typeof(GameObject).IsAssignableFrom(item) ? item : null;
    }

    private enum Role
    {
        Path,
        Template,
        Record,
    }

    /// <summary>
    /// One collection in progress: the objects still to walk and the templates already reached. A walk that keeps
    /// templates asks each one it reaches for its kept paths; the walk of one template's own paths takes in the
    /// templates not known yet instead, so that a ring among them is walked once.
    /// </summary>
    private sealed class Walk(AssetKind kind, ISet<string> paths, bool keepsTemplates)
    {
        private readonly HashSet<Template> _reached = [];
        private readonly List<Component> _components = [];

        public AssetKind Kind { get; } = kind;

        public ISet<string> Paths { get; } = paths;

        public Queue<GameObject> Objects { get; } = new();

        public void Run()
        {
            while (Objects.TryDequeue(out var next))
            {
                _components.Clear();
                next.GetComponentsInChildren(_components, includeInactive: true);
                foreach (var component in _components)
                {
                    CollectFrom(component, this, nested: true);
                }
            }
        }

        public void Follow(Template? template)
        {
            if (template is null || !_reached.Add(template))
            {
                return;
            }

            if (Kind == AssetKind.Template && Builds(template))
            {
                Paths.Add(template.Path);
            }

            if (keepsTemplates || template.KnownPaths(Kind) is not null)
            {
                Paths.UnionWith(PathsOf(template, Kind));
            }
            else
            {
                Inline(template);
            }
        }

        /// <summary>The template's prototype joins this walk; a faulty one is passed over (its use in play reports the fault).</summary>
        public void Inline(Template template)
        {
            _reached.Add(template);
            if (Builds(template))
            {
                Objects.Enqueue(template.Prototype);
            }
        }

        private static bool Builds(Template template)
        {
            try
            {
                _ = template.Prototype;
                return true;
            }
            catch (TemplateException)
            {
                return false;
            }
        }
    }

    private readonly record struct Reader(MemberInfo Member, Role Role)
    {
        public object? Read(object target) => Member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Member).GetValue(target);
    }
}
