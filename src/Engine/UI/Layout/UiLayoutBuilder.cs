/*
 * Turns the layout nodes of a package into live UI objects by recursion. Build makes the top of a
 * layout, Configure fills it, and BuildChildren calls BuildChild for the nodes below, which either
 * creates a widget from its "kind" or goes back to Build for a "src". Inside a component the order
 * is fixed: common properties, controllers, children, links, kind properties, transitions, because
 * later steps look up by name what earlier ones added. The only state is the list of addresses
 * under construction, shared by the nested calls, so a builder serves one build at a time.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

/// <summary>
/// Builds UI objects from layout files (the format is written down in docs/ui-layouts.md). Every fault is reported as a
/// <see cref="UiLayoutException"/> with the file and the place.
/// </summary>
internal sealed class UiLayoutBuilder(UiPackageRegistry registry)
{
    /// <summary>
    /// These sets are what CheckProperties accepts for each nested object. A property newly read by
    /// the methods below must be added here as well, or files that use it are refused as having an
    /// unknown property.
    /// </summary>
    private static readonly HashSet<string> ControllerProperties = ["name", "pages", "selected"];
    private static readonly HashSet<string> TransitionProperties = ["name", "tracks"];
    private static readonly HashSet<string> TrackProperties = ["target", "property", "keys"];
    private static readonly HashSet<string> KeyProperties = ["time", "value", "ease"];
    /// <summary>
    /// All of these concern a place in a parent. The table of properties by kind is the same for a
    /// top and a child, so it cannot tell the two apart and Build has to refuse them separately.
    /// </summary>
    private static readonly string[] ChildOnly = ["src", "group", "visibleOn", "positionOn"];

    /// <summary>
    /// The components being built, outermost first, as "package/component". It works as a stack:
    /// Build pushes before it descends and pops on the way out, so it is empty between builds.
    /// </summary>
    private readonly List<string> _building = new();

    /// <summary>A new instance of a package component.</summary>
    public UiComponent Build(UiPackage package, string componentName)
    {
        var address = $"{package.Name}/{componentName}";
        var node = package.RootNode(componentName);
        // Without this test a component that contains itself would recurse without end. If Game/A
        // holds Game/B and that holds Game/A again, the list is [Game/A, Game/B] at the third call
        // and the message reads "Game/A > Game/B > Game/A". The test comes before the push, so the
        // throw leaves nothing of its own to pop.
        if (_building.Contains(address))
        {
            throw node.Error($"the component includes itself ({string.Join(" > ", _building)} > {address})");
        }

        _building.Add(address);
        try
        {
            // The "kind" may be left out at the top of a layout, where it means a plain component;
            // BuildChild has no such default.
            var kind = node.String("kind") ?? "component";
            if (Create(kind, node) is not UiComponent component)
            {
                throw node.Error($"the top of a layout must be a component, button, list, progressBar or slider, not a {kind}");
            }

            foreach (var property in ChildOnly)
            {
                if (node.Has(property))
                {
                    throw node.Error($"\"{property}\" belongs on a child, not on the top of a layout");
                }
            }

            // Both are set before Configure, so they are in place while the children are built,
            // and the package assignment in Configure finds a value and leaves it.
            component.SourceAddress = address;
            component.Package = package;
            Configure(component, kind, node, package);
            // Set after Configure, which would take a "name" from the file: the component's name
            // in the package wins. When it is built for a "src", BuildChild then replaces it with
            // the child's own name.
            component.Name = componentName;
            return component;
        }
        finally
        {
            // Runs on failure too, so a faulty layout does not leave its address behind to be
            // mistaken for a cycle in a later build. It also lets the same component appear twice
            // side by side.
            _building.RemoveAt(_building.Count - 1);
        }
    }

    /// <summary>
    /// A child without "src" is created and configured in place, with the enclosing package. A
    /// child with "src" is built whole from its own layout first and then adjusted by the few
    /// properties the child node may override.
    /// </summary>
    private UiObject BuildChild(UiLayoutNode node, UiPackage package)
    {
        var source = node.String("src");
        if (source is null)
        {
            var kind = node.String("kind") ?? throw node.Error("a child needs a \"kind\" or a \"src\"");
            var made = Create(kind, node);
            Configure(made, kind, node, package);
            return made;
        }

        var (sourcePackage, componentName) = Resolve(source, package, node);
        // Build receives the package the source was found in, so a "src" without a slash deeper
        // down is looked up there and not in the package of this node.
        var built = Build(sourcePackage, componentName);
        var declared = node.String("kind");
        // With a "src" the kind is optional and decides nothing; if it is written, it must agree
        // with what was built.
        if (declared is not null && declared != built.Kind)
        {
            throw node.Error($"\"kind\" says {declared} but \"{source}\" is a {built.Kind}");
        }

        // Only common and kind properties are applied below, so these three would otherwise be
        // dropped without a word.
        foreach (var own in (string[])["children", "controllers", "transitions"])
        {
            if (node.Has(own))
            {
                throw node.Error($"a child made from \"src\" takes its {own} from \"{source}\"");
            }
        }

        // The built kind picks the table, since the node need not state one.
        node.CheckProperties(UiLayoutWords.PropertiesByKind[built.Kind]);
        // The second application for this object: its own layout came first, and now only the
        // properties present here change. A source of 200 by 50 with a child "width" of 300
        // becomes 300 by 50.
        ApplyCommon(built, node);
        ApplyKind(built, node);
        return built;
    }

    /// <summary>
    /// Makes a bare object without reading any property. An unknown kind ends here, before
    /// Configure uses the kind as a key, so a kind added to this switch also needs an entry in
    /// UiLayoutWords.PropertiesByKind.
    /// </summary>
    private static UiObject Create(string kind, UiLayoutNode node) => kind switch
    {
        "component" => new UiComponent(),
        "button" => new UiButton(),
        "list" => new UiList(),
        "progressBar" => new UiProgressBar(),
        "slider" => new UiSlider(),
        "text" => new UiText(),
        "input" => new UiTextInput(),
        "image" => new UiImage(),
        "loader" => new UiLoader(),
        "graph" => new UiGraph(),
        "group" => new UiGroup(),
        _ => throw node.Error($"unknown widget kind \"{kind}\""),
    };

    /// <summary>
    /// Fills a newly created object from its node. The property names are checked first, so a
    /// misspelt one is reported before any value is applied.
    /// </summary>
    private void Configure(UiObject target, string kind, UiLayoutNode node, UiPackage package)
    {
        node.CheckProperties(UiLayoutWords.PropertiesByKind[kind]);
        ApplyCommon(target, node);
        if (target is UiComponent component)
        {
            // The top of a layout already has its package from Build; a component written inline
            // as a child takes the enclosing one.
            component.Package ??= package;
            // Controllers come before children because linking a child looks up the controllers it
            // follows.
            BuildControllers(component, node);
            BuildChildren(component, node, package);
        }

        // Comes after the children, so the setters of a button, list or bar act on a component
        // that is already populated.
        ApplyKind(target, node);
        if (target is UiComponent withTransitions)
        {
            // Last, because a track finds its target among the children.
            BuildTransitions(withTransitions, node);
        }
    }

    /// <summary>
    /// Splits "src" at the first slash: "Frame" is the component Frame of the current package,
    /// "Common/Frame" is Frame in the package Common. The package can be null only when a slash was
    /// found, so the slice in the message has a valid end.
    /// </summary>
    private (UiPackage Package, string Component) Resolve(string source, UiPackage current, UiLayoutNode node)
    {
        var slash = source.IndexOf('/');
        var package = slash < 0 ? current : registry.GetPackage(source[..slash]);
        var name = slash < 0 ? source : source[(slash + 1)..];
        if (package is null)
        {
            throw node.Error($"\"src\" names the package \"{source[..slash]}\", which is not loaded");
        }

        return package.HasComponent(name) ? (package, name) : throw node.Error($"\"src\": the package \"{package.Name}\" has no component \"{name}\"");
    }

    /// <summary>
    /// A property the node lacks falls back to the target's present value. That is what lets this
    /// serve both a new object, which keeps its defaults, and one built from a "src", which keeps
    /// its layout's values.
    /// </summary>
    private static void ApplyCommon(UiObject target, UiLayoutNode node)
    {
        target.Name = node.String("name") ?? target.Name;
        target.Size = new Vector2(node.Number("width") ?? target.Width, node.Number("height") ?? target.Height);
        target.Position = new Vector2(node.Number("x") ?? target.X, node.Number("y") ?? target.Y);
        target.Pivot = node.Vector("pivot") ?? target.Pivot;
        target.Scale = node.Vector("scale") ?? target.Scale;
        target.Rotation = node.Number("rotation") ?? target.Rotation;
        target.Alpha = node.Number("alpha") ?? target.Alpha;
        target.Visible = node.Bool("visible") ?? target.Visible;
        target.Touchable = node.Bool("touchable") ?? target.Touchable;
        target.Grayed = node.Bool("grayed") ?? target.Grayed;
        // Unlike the properties above, the setter is not called at all when the file is silent.
        if (node.Bool("enabled") is { } enabled)
        {
            target.Enabled = enabled;
        }
    }

    private static void ApplyKind(UiObject target, UiLayoutNode node)
    {
        if (target is UiComponent component)
        {
            component.Look = node.Word("look", UiLayoutWords.Looks) ?? component.Look;
            // An explicit "opaque" wins. Otherwise a "look" given in this node decides: any look
            // but None makes the component opaque. With neither, the present value stays, so
            // overriding only the width of a source leaves it alone.
            component.Opaque = node.Bool("opaque") ?? (node.Has("look") ? component.Look != UiComponentLook.None : component.Opaque);
        }

        // Text inputs are handled by the UiText case, as ApplyText tells them apart itself. Groups
        // have no properties of their own and match no case.
        switch (target)
        {
            case UiButton button:
                UiLayoutKinds.ApplyButton(button, node);
                break;
            case UiList list:
                UiLayoutKinds.ApplyList(list, node);
                break;
            case UiProgressBar bar:
                // The range is set before the value, so the value is assigned against the bounds
                // from the file and not the defaults.
                bar.Min = node.Number("min") ?? bar.Min;
                bar.Max = node.Number("max") ?? bar.Max;
                bar.Value = node.Number("value") ?? bar.Value;
                bar.BarColor = node.Colour("barColor") ?? bar.BarColor;
                break;
            case UiSlider slider:
                slider.Min = node.Number("min") ?? slider.Min;
                slider.Max = node.Number("max") ?? slider.Max;
                slider.Value = node.Number("value") ?? slider.Value;
                slider.BarColor = node.Colour("barColor") ?? slider.BarColor;
                break;
            case UiText text:
                UiLayoutKinds.ApplyText(text, node);
                break;
            case UiImage image:
                image.Source = node.String("sprite") ?? image.Source;
                image.Color = node.Colour("color") ?? image.Color;
                image.FillMethod = node.Word("fillMethod", UiLayoutWords.FillMethods) ?? image.FillMethod;
                image.FillAmount = node.Number("fillAmount") ?? image.FillAmount;
                break;
            case UiLoader loader:
                loader.Url = node.String("url") ?? loader.Url;
                loader.Color = node.Colour("color") ?? loader.Color;
                loader.Fit = node.Word("fit", UiLayoutWords.Fits) ?? loader.Fit;
                break;
            case UiGraph graph:
                graph.Shape = node.Word("shape", UiLayoutWords.Shapes) ?? graph.Shape;
                graph.Color = node.Colour("color") ?? graph.Color;
                graph.LineColor = node.Colour("lineColor") ?? graph.LineColor;
                graph.LineSize = node.Number("lineSize") ?? graph.LineSize;
                graph.CornerRadius = node.Number("radius") ?? graph.CornerRadius;
                graph.RenderTexture = node.String("renderTexture") ?? graph.RenderTexture;
                break;
        }
    }

    private static void BuildControllers(UiComponent component, UiLayoutNode node)
    {
        foreach (var entry in node.Objects("controllers"))
        {
            entry.CheckProperties(ControllerProperties);
            var name = entry.String("name") ?? throw entry.Error("a controller needs a \"name\"");
            if (component.GetController(name) is not null)
            {
                throw entry.Error($"a second controller named \"{name}\"");
            }

            var pages = ReadPages(entry);
            var selected = 0;
            if (entry.Element.TryGetProperty("selected", out var value))
            {
                // "selected" may be a page name or an index, hence the raw read. With pages up and
                // down, "down" and 1 both give 1, while "left" gives -1 and 2 is past the end, and
                // both fail the range test. When absent, the first page is selected.
                selected = value.ValueKind == JsonValueKind.String ? Array.IndexOf(pages, value.GetString()) : entry.Integer("selected") ?? 0;
                if (selected < 0 || selected >= pages.Length)
                {
                    throw entry.Error($"\"selected\" is not one of the pages {string.Join(", ", pages)}");
                }
            }

            component.AddController(new UiController(component, name, pages, selected));
        }
    }

    /// <summary>
    /// Returns at least one page, which keeps the default selection of 0 in range.
    /// </summary>
    private static string[] ReadPages(UiLayoutNode entry)
    {
        if (!entry.Element.TryGetProperty("pages", out var array) || array.ValueKind != JsonValueKind.Array || array.GetArrayLength() == 0)
        {
            throw entry.Error("a controller needs \"pages\": a non-empty array of page names");
        }

        var pages = new string[array.GetArrayLength()];
        var i = 0;
        foreach (var page in array.EnumerateArray())
        {
            pages[i] = page.ValueKind == JsonValueKind.String ? page.GetString()! : throw entry.Error("page names must be texts");
            // Searches only the i names before this one, since slot i already holds the name
            // itself. For a, b, a the third step searches slots 0 and 1 and finds the repeat.
            if (Array.IndexOf(pages, pages[i], 0, i) >= 0)
            {
                throw entry.Error($"the page \"{pages[i]}\" appears twice");
            }

            i++;
        }

        return pages;
    }

    /// <summary>
    /// Works in two passes: all children are built and added, then each is linked. A child may
    /// therefore name a group that stands after it in the file.
    /// </summary>
    private void BuildChildren(UiComponent component, UiLayoutNode node, UiPackage package)
    {
        var nodes = new List<UiLayoutNode>();
        foreach (var childNode in node.Objects("children"))
        {
            var name = childNode.String("name");
            if (string.IsNullOrEmpty(name) || name.Contains('/'))
            {
                throw childNode.Error("a child needs a \"name\" without '/'");
            }

            if (component.GetChild(name) is not null)
            {
                throw childNode.Error($"a second child named \"{name}\" in the same component");
            }

            component.AddChild(BuildChild(childNode, package));
            nodes.Add(childNode);
        }

        for (var i = 0; i < nodes.Count; i++)
        {
            // Pairs child and node by index, which holds only while the component has no children
            // before the first pass and AddChild appends.
            UiLayoutKinds.LinkChild(component, component.GetChildAt(i), nodes[i]);
        }
    }

    private static void BuildTransitions(UiComponent component, UiLayoutNode node)
    {
        foreach (var entry in node.Objects("transitions"))
        {
            entry.CheckProperties(TransitionProperties);
            var name = entry.String("name") ?? throw entry.Error("a transition needs a \"name\"");
            if (component.GetTransition(name) is not null)
            {
                throw entry.Error($"a second transition named \"{name}\"");
            }

            var tracks = new List<UiTransitionTrack>();
            foreach (var trackNode in entry.Objects("tracks"))
            {
                trackNode.CheckProperties(TrackProperties);
                var path = trackNode.String("target") ?? string.Empty;
                // A missing or empty "target" means the component itself.
                var target = path.Length == 0 ? component : component.GetChild(path) ?? throw trackNode.Error($"\"target\": no child \"{path}\"");
                var property = trackNode.Word("property", UiLayoutWords.TrackProperties) ?? throw trackNode.Error("a track needs a \"property\"");
                tracks.Add(new UiTransitionTrack(target, property, ReadKeys(trackNode, property)));
            }

            component.AddTransition(new UiTransition(component, name, [.. tracks]));
        }
    }

    private static UiKeyframe[] ReadKeys(UiLayoutNode track, UiAnimatedProperty property)
    {
        var keys = new List<UiKeyframe>();
        foreach (var key in track.Objects("keys"))
        {
            key.CheckProperties(KeyProperties);
            var time = key.Number("time") ?? throw key.Error("a key needs a \"time\" in seconds");
            // Times must not go backwards, but equal ones pass: 0, 0.5, 0.5 is accepted, 0.5
            // followed by 0.2 is not.
            if (time < 0 || (keys.Count > 0 && time < keys[^1].Time))
            {
                throw key.Error("key times must be 0 or more and in order");
            }

            if (!key.Element.TryGetProperty("value", out var value))
            {
                throw key.Error("a key needs a \"value\"");
            }

            keys.Add(new UiKeyframe(time, ReadKeyValue(key, value, property), key.Word("ease", UiLayoutWords.Eases) ?? UiEase.Linear));
        }

        return keys.Count > 0 ? [.. keys] : throw track.Error("a track needs at least one key");
    }

    /// <summary>
    /// Packs every kind of value into one Vector4, unused parts zero: a position [10, 20] becomes
    /// (10, 20, 0, 0), a visible true (1, 0, 0, 0), and a number 0.5 becomes (0.5, 0, 0, 0). The
    /// property decides which JSON form is accepted.
    /// </summary>
    private static Vector4 ReadKeyValue(UiLayoutNode key, JsonElement value, UiAnimatedProperty property)
    {
        switch (property)
        {
            case UiAnimatedProperty.Position:
            case UiAnimatedProperty.Scale:
                return new Vector4(key.ReadVector(value, "\"value\""), 0, 0);
            case UiAnimatedProperty.Visible:
                return value.ValueKind switch
                {
                    JsonValueKind.True => Vector4.UnitX,
                    JsonValueKind.False => Vector4.Zero,
                    _ => throw key.Error("\"value\" of a visible track must be true or false"),
                };
            default:
                return value.ValueKind == JsonValueKind.Number
                    ? new Vector4(value.GetSingle(), 0, 0, 0)
                    : throw key.Error("\"value\" must be a number");
        }
    }
}
