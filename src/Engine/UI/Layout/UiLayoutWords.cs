/*
 * Static lookup tables that turn the lowercase or camel-case words of a layout into UI enum
 * values, and list which property names each kind of object may carry. The word tables stand
 * alone: a lookup by exact spelling gives the enum value. The property table is assembled once,
 * when the class is initialised, by Set, which merges the shared name arrays with the names
 * particular to a kind. Static fields initialise in textual order, so the arrays must stay above
 * PropertiesByKind; below it, Set would read a null Common and type initialisation would fail.
 */
namespace Engine.UI;

/// <summary>The words a layout file may use for each enumerated property, and the properties each kind accepts.</summary>
internal static class UiLayoutWords
{
    /// <summary>
    /// Keys compare by ordinal, case-sensitive equality, the default for string dictionaries, so
    /// "panel" is found and "Panel" is not. The other word tables here behave the same way.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, UiComponentLook> Looks = new Dictionary<string, UiComponentLook>
    {
        ["none"] = UiComponentLook.None,
        ["panel"] = UiComponentLook.Panel,
        ["inset"] = UiComponentLook.Inset,
        ["bar"] = UiComponentLook.Bar,
    };

    public static readonly IReadOnlyDictionary<string, UiButtonMode> ButtonModes = new Dictionary<string, UiButtonMode>
    {
        ["common"] = UiButtonMode.Common,
        ["check"] = UiButtonMode.Check,
        ["radio"] = UiButtonMode.Radio,
    };

    public static readonly IReadOnlyDictionary<string, UiButtonLook> ButtonLooks = new Dictionary<string, UiButtonLook>
    {
        ["default"] = UiButtonLook.Default,
        ["none"] = UiButtonLook.None,
    };

    public static readonly IReadOnlyDictionary<string, UiTextAlign> Aligns = new Dictionary<string, UiTextAlign>
    {
        ["left"] = UiTextAlign.Left,
        ["center"] = UiTextAlign.Center,
        ["right"] = UiTextAlign.Right,
    };

    /// <summary>
    /// The centre word differs from Aligns: "middle" here, "center" there, and neither table
    /// accepts the other's.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, UiVerticalAlign> VerticalAligns = new Dictionary<string, UiVerticalAlign>
    {
        ["top"] = UiVerticalAlign.Top,
        ["middle"] = UiVerticalAlign.Middle,
        ["bottom"] = UiVerticalAlign.Bottom,
    };

    public static readonly IReadOnlyDictionary<string, UiFillMethod> FillMethods = new Dictionary<string, UiFillMethod>
    {
        ["none"] = UiFillMethod.None,
        ["horizontal"] = UiFillMethod.Horizontal,
        ["vertical"] = UiFillMethod.Vertical,
        ["radial"] = UiFillMethod.Radial,
    };

    public static readonly IReadOnlyDictionary<string, UiLoaderFit> Fits = new Dictionary<string, UiLoaderFit>
    {
        ["contain"] = UiLoaderFit.Contain,
        ["stretch"] = UiLoaderFit.Stretch,
    };

    public static readonly IReadOnlyDictionary<string, UiGraphShape> Shapes = new Dictionary<string, UiGraphShape>
    {
        ["empty"] = UiGraphShape.Empty,
        ["rect"] = UiGraphShape.Rect,
        ["roundRect"] = UiGraphShape.RoundRect,
        ["ellipse"] = UiGraphShape.Ellipse,
    };

    public static readonly IReadOnlyDictionary<string, UiListLayout> ListLayouts = new Dictionary<string, UiListLayout>
    {
        ["column"] = UiListLayout.Column,
        ["row"] = UiListLayout.Row,
        ["grid"] = UiListLayout.Grid,
    };

    public static readonly IReadOnlyDictionary<string, UiSelectionMode> SelectionModes = new Dictionary<string, UiSelectionMode>
    {
        ["none"] = UiSelectionMode.None,
        ["single"] = UiSelectionMode.Single,
        ["multiple"] = UiSelectionMode.Multiple,
    };

    /// <summary>
    /// UiAnimatedProperty.ProgressValue has no word here, so a lookup in this table cannot yield
    /// it; Apply casts its target to UiProgressBar for that value.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, UiAnimatedProperty> TrackProperties = new Dictionary<string, UiAnimatedProperty>
    {
        ["position"] = UiAnimatedProperty.Position,
        ["scale"] = UiAnimatedProperty.Scale,
        ["alpha"] = UiAnimatedProperty.Alpha,
        ["rotation"] = UiAnimatedProperty.Rotation,
        ["visible"] = UiAnimatedProperty.Visible,
    };

    /// <summary>
    /// Quad has all three forms, while cubic and back have just the out form, so "cubicIn" finds
    /// nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, UiEase> Eases = new Dictionary<string, UiEase>
    {
        ["linear"] = UiEase.Linear,
        ["quadIn"] = UiEase.QuadIn,
        ["quadOut"] = UiEase.QuadOut,
        ["quadInOut"] = UiEase.QuadInOut,
        ["cubicOut"] = UiEase.CubicOut,
        ["backOut"] = UiEase.BackOut,
    };

    /// <summary>
    /// Set starts from these 18 names for every kind, so a name added here becomes acceptable on
    /// all of them.
    /// </summary>
    private static readonly string[] Common =
        ["kind", "name", "src", "x", "y", "width", "height", "pivot", "scale", "rotation", "alpha", "visible", "touchable", "grayed", "enabled", "group", "visibleOn", "positionOn"];

    /// <summary>
    /// Shared by the kinds that hold children: component, button, list, progressBar and slider.
    /// </summary>
    private static readonly string[] Container = ["look", "opaque", "children", "controllers", "transitions"];

    /// <summary>
    /// Shared by text and input. A button does not take this group, which is why its entry repeats
    /// "color" and "fontSize" and leaves out "align".
    /// </summary>
    private static readonly string[] TextFormat = ["text", "style", "fontSize", "color", "align", "valign", "outline"];

    /// <summary>Properties of each kind, the common ones included.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlySet<string>> PropertiesByKind = new Dictionary<string, IReadOnlySet<string>>
    {
        ["component"] = Set(Container),
        ["button"] = Set(Container, ["title", "icon", "mode", "selected", "radioGroup", "buttonLook", "color", "titleColor", "fontSize"]),
        ["list"] = Set(Container, ["layout", "lineGap", "columnGap", "columns", "defaultItem", "virtual", "selection"]),
        ["progressBar"] = Set(Container, ["min", "max", "value", "barColor"]),
        ["slider"] = Set(Container, ["min", "max", "value", "barColor"]),
        ["text"] = Set(TextFormat, ["template"]),
        ["input"] = Set(TextFormat, ["maxLength", "password"]),
        ["image"] = Set(["sprite", "color", "fillMethod", "fillAmount"]),
        ["loader"] = Set(["url", "color", "fit"]),
        ["graph"] = Set(["shape", "color", "lineColor", "lineSize", "radius", "renderTexture"]),
        ["group"] = Set([]),
    };

    /// <summary>
    /// Builds the names of one kind as the union of Common and the given groups. For "list" that is
    /// 18 common, 5 container and 7 own names, 30 in all; for "group" the empty list leaves the 18
    /// common ones.
    /// </summary>
    private static HashSet<string> Set(params string[][] groups)
    {
        // Copies Common into a new set on each call, so adding one kind's names does not leak into
        // another's.
        var set = new HashSet<string>(Common, StringComparer.Ordinal);
        foreach (var group in groups)
        {
            // A name already present is ignored, so groups may overlap without an error.
            set.UnionWith(group);
        }

        return set;
    }
}
