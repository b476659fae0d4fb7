/*
 * Applies the properties of buttons, lists and texts for UiLayoutBuilder, and links built children
 * to their siblings and to the controllers of their parent. The Apply methods keep the present
 * value wherever the node is silent, so they serve new widgets and overrides of a "src" alike.
 * LinkChild must run after the parent has its controllers and all its children, since it finds
 * both by name. Nothing is stored here; results go into the objects passed in.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine.UI;

/// <summary>The layout properties of the larger kinds, and how a child joins its group and follows controllers.</summary>
internal static class UiLayoutKinds
{
    public static void ApplyButton(UiButton button, UiLayoutNode node)
    {
        button.Mode = node.Word("mode", UiLayoutWords.ButtonModes) ?? button.Mode;
        button.ButtonLook = node.Word("buttonLook", UiLayoutWords.ButtonLooks) ?? button.ButtonLook;
        button.RadioGroup = node.String("radioGroup") ?? button.RadioGroup;
        button.FaceColor = node.Colour("color") ?? button.FaceColor;
        button.TitleColor = node.Colour("titleColor") ?? button.TitleColor;
        button.TitleFontSize = node.Number("fontSize") ?? button.TitleFontSize;
        // Title and icon are assigned only when the file gives them. An empty text counts as given
        // and does reach the setter.
        if (node.String("title") is { } title)
        {
            button.Title = title;
        }

        if (node.String("icon") is { } icon)
        {
            button.Icon = icon;
        }

        // Set after the mode and the radio group, so the selection is made under the behaviour the
        // file asks for.
        button.Selected = node.Bool("selected") ?? button.Selected;
    }

    public static void ApplyList(UiList list, UiLayoutNode node)
    {
        list.Layout = node.Word("layout", UiLayoutWords.ListLayouts) ?? list.Layout;
        list.LineGap = node.Number("lineGap") ?? list.LineGap;
        list.ColumnGap = node.Number("columnGap") ?? list.ColumnGap;
        list.Columns = node.Integer("columns") ?? list.Columns;
        list.DefaultItem = node.String("defaultItem") ?? list.DefaultItem;
        list.SelectionMode = node.Word("selection", UiLayoutWords.SelectionModes) ?? list.SelectionMode;
        // Only true acts; false is the same as leaving it out, so a child made from a "src" does
        // not switch off a virtual list.
        if (node.Bool("virtual") == true)
        {
            // Tests the list and not the node, so a default item that came from the source's
            // layout is enough.
            if (list.DefaultItem.Length == 0)
            {
                throw node.Error("a virtual list needs a \"defaultItem\"");
            }

            // Called last, when the layout, gaps, columns, item and selection mode are in place.
            list.SetVirtual();
        }
    }

    public static void ApplyText(UiText text, UiLayoutNode node)
    {
        // The style comes first because it sets a whole format, and the single properties below
        // then refine it: "title" with a "fontSize" of 20 is the title style at size 20.
        if (node.String("style") is { } styleName)
        {
            text.ApplyFormat(UiTextFormat.Named(styleName) ?? throw node.Error($"unknown text style \"{styleName}\" (body, title, caption, hud)"));
        }

        text.FontSize = node.Number("fontSize") ?? text.FontSize;
        text.Color = node.Colour("color") ?? text.Color;
        text.Align = node.Word("align", UiLayoutWords.Aligns) ?? text.Align;
        text.VerticalAlign = node.Word("valign", UiLayoutWords.VerticalAligns) ?? text.VerticalAlign;
        text.Outline = node.Colour("outline") ?? text.Outline;
        if (text is UiTextInput input)
        {
            input.MaxLength = node.Integer("maxLength") ?? input.MaxLength;
            input.Password = node.Bool("password") ?? input.Password;
        }

        if (node.String("text") is { } source)
        {
            text.Text = source;
            if (text is not UiTextInput)
            {
                // An explicit "template" wins; otherwise the new text itself is searched for
                // variables, so overriding a template with plain text also ends its being one.
                text.IsTemplate = node.Bool("template") ?? UiTextTemplate.HasVariables(source);
            }
        }
        else if (node.Bool("template") is { } template)
        {
            // Reached when the node changes the flag but not the text, as a child made from a
            // "src" may do.
            text.IsTemplate = template;
        }
    }

    /// <summary>Puts a built child into its group and makes it follow its parent's controllers.</summary>
    public static void LinkChild(UiComponent parent, UiObject child, UiLayoutNode node)
    {
        if (node.String("group") is { } groupName)
        {
            // The cast gives null both for a missing sibling and for one that is not a group, so
            // both end in the same error.
            child.Group = parent.GetChild(groupName) as UiGroup ?? throw node.Error($"\"group\": no sibling group named \"{groupName}\"");
        }

        var gears = new UiGears();
        var any = false;
        foreach (var (controllerName, pages) in node.Map("visibleOn"))
        {
            var controller = ControllerOf(parent, controllerName, node);
            if (pages.ValueKind != JsonValueKind.Array)
            {
                throw node.Error($"\"visibleOn\".\"{controllerName}\" must be an array of page names");
            }

            // One slot per page, false unless listed. With pages up, down and over, ["down"] gives
            // [false, true, false]; an empty array leaves them all false.
            var shownOn = new bool[controller.PageCount];
            foreach (var page in pages.EnumerateArray())
            {
                shownOn[PageIndex(controller, page, node)] = true;
            }

            gears.AddVisibility(controller, shownOn);
            any = true;
        }

        foreach (var (controllerName, positions) in node.Map("positionOn"))
        {
            var controller = ControllerOf(parent, controllerName, node);
            if (positions.ValueKind != JsonValueKind.Object)
            {
                throw node.Error($"\"positionOn\".\"{controllerName}\" must map page names to [x, y]");
            }

            // A page the file does not mention stays null, which keeps it distinct from a page
            // placed at [0, 0].
            var positionOn = new Vector2?[controller.PageCount];
            foreach (var entry in positions.EnumerateObject())
            {
                var index = controller.IndexOfPage(entry.Name);
                if (index < 0)
                {
                    throw node.Error($"the controller \"{controllerName}\" has no page \"{entry.Name}\"");
                }

                positionOn[index] = node.ReadVector(entry.Value, $"\"positionOn\".\"{controllerName}\".\"{entry.Name}\"");
            }

            // The child's position here is still the one from its own properties, since no gear is
            // applied until both loops are done.
            gears.AddPosition(controller, positionOn, child.Position);
            any = true;
        }

        // A child that follows no controller gets no gears. The others are applied at once, so the
        // child matches the pages selected at the start without waiting for a change.
        if (any)
        {
            child.Gears = gears;
            gears.ApplyAll(child);
        }
    }

    private static UiController ControllerOf(UiComponent parent, string name, UiLayoutNode node) =>
        parent.GetController(name) ?? throw node.Error($"the parent has no controller \"{name}\"");

    /// <summary>
    /// Pages are given by name only here; a number is refused, unlike in a controller's "selected".
    /// </summary>
    private static int PageIndex(UiController controller, JsonElement page, UiLayoutNode node)
    {
        var name = page.ValueKind == JsonValueKind.String ? page.GetString()! : throw node.Error("page names must be texts");
        var index = controller.IndexOfPage(name);
        return index >= 0 ? index : throw node.Error($"the controller \"{controller.Name}\" has no page \"{name}\"");
    }
}
