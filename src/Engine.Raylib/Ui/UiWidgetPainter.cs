/*
 * Turns one UI object into raylib draw calls. Draw picks a method by the object's type; components
 * get their background look first, then their own parts, each painted over the one before. Shape
 * and picture colours go through state.Paint, while text and world objects are handed the state
 * itself. Coordinates are local, so the caller must have set the object's transform beforehand,
 * and a method that moves the matrix restores it before it returns. Time must be kept up to date
 * from outside, or the caret stops blinking.
 */
using System.Numerics;
using Engine.Raylib.Drawing;
using Engine.UI;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Ui;

/// <summary>Draws one object's own look in its own space, (0, 0) to its size; its children are drawn after it.</summary>
internal sealed class UiWidgetPainter(UiTextPainter text, TextureCache textures, RenderTargets targets, UiWorldObjectPainter worldObjects)
{
    /// <summary>
    /// Shared by RoundRect and RoundBorder so that a fill and its border curve through the same
    /// corner steps.
    /// </summary>
    private const int Segments = 10;

    /// <summary>Real seconds since start, for the caret's blink.</summary>
    public double Time { get; set; }

    public void Draw(UiObject target, UiDrawState state)
    {
        // The first matching case wins, so the button, bar and slider cases must stay above the
        // general UiComponent case, and UiTextInput above UiText. An object that matches no case
        // draws nothing.
        switch (target)
        {
            case UiButton button:
                DrawLook(button.Look, button.Size, state);
                DrawButton(button, state);
                break;
            case UiProgressBar bar:
                DrawLook(bar.Look, bar.Size, state);
                DrawBar(bar.Size, bar.Fraction, bar.BarColor, state);
                break;
            case UiSlider slider:
                DrawLook(slider.Look, slider.Size, state);
                DrawSlider(slider, state);
                break;
            case UiComponent component:
                DrawLook(component.Look, component.Size, state);
                break;
            case UiTextInput input:
                DrawInput(input, state);
                break;
            case UiText label:
                text.Draw(label, state);
                break;
            case UiImage image:
                DrawImage(image, state);
                break;
            case UiLoader loader:
                DrawLoader(loader, state);
                break;
            case UiGraph graph:
                DrawGraph(graph, state);
                break;
        }
    }

    /// <summary>
    /// A look without a case here leaves the background empty, and the control's own parts are
    /// still drawn.
    /// </summary>
    private static void DrawLook(UiComponentLook look, Vector2 size, UiDrawState state)
    {
        var rect = UiRect.Of(size);
        switch (look)
        {
            case UiComponentLook.Panel:
                // Drawn first and 5 units lower, so the fill covers all but a strip that shows
                // below the panel's bottom edge, outside its height.
                RoundRect(UiRect.Of(0, 5, size.X, size.Y), UiTheme.PanelRadius, state.Paint(UiTheme.PanelShadow));
                RoundRect(rect, UiTheme.PanelRadius, state.Paint(UiTheme.PanelFill));
                RoundBorder(rect, UiTheme.PanelRadius, UiTheme.BorderWidth, state.Paint(UiTheme.PanelBorder));
                break;
            case UiComponentLook.Inset:
                RoundRect(rect, UiTheme.InsetRadius, state.Paint(UiTheme.InsetFill));
                RoundBorder(rect, UiTheme.InsetRadius, 2f, state.Paint(UiTheme.InsetBorder));
                break;
            case UiComponentLook.Bar:
                RoundRect(rect, UiTheme.InsetRadius, state.Paint(UiTheme.BarFill));
                break;
        }
    }

    private void DrawButton(UiButton button, UiDrawState state)
    {
        // This look hides the title, the icon and the check box too, not just the face.
        if (button.ButtonLook == UiButtonLook.None)
        {
            return;
        }

        var size = button.Size;
        if (button.Mode == UiButtonMode.Check)
        {
            DrawCheck(button, state);
            return;
        }

        // A colour set on the button wins over the theme in each mode. Without one, an unselected
        // radio button looks like a tab, and a selected one turns green just below.
        var face = button.FaceColor ?? (button.Mode == UiButtonMode.Radio && !button.Selected ? UiTheme.TabFace : UiTheme.ButtonFace);
        if (button.Mode == UiButtonMode.Radio && button.Selected)
        {
            face = button.FaceColor ?? UiTheme.Selected;
        }

        // Pressed is tested before hovered, since a button can be both at once.
        var shade = button.IsPressed ? -0.18f : button.IsHovered ? 0.12f : 0f;
        // Pressing slides the face down over a darker base. At height 60 the face moves from 0–57
        // to 3–60, keeping its height of 57, while the base goes from 4–64 to 4–61, so the visible
        // lip shrinks from 7 units to 1. Change drop and top together to keep the face's height
        // constant.
        var drop = button.IsPressed ? 1f : 4f;
        var top = button.IsPressed ? 3f : 0f;
        RoundRect(UiRect.Of(0, top + drop, size.X, size.Y - top), UiTheme.ButtonRadius, state.Paint(UiTheme.Shade(face, -0.35f)));
        var faceRect = UiRect.Of(0, top, size.X, size.Y - drop - top + 1);
        RoundRect(faceRect, UiTheme.ButtonRadius, state.Paint(UiTheme.Shade(face, shade)));
        // A gloss over the upper face. Subtracting top from the height keeps its lower edge at 3 +
        // 0.38 of the button's height, pressed or not.
        RoundRect(UiRect.Of(4, top + 3, size.X - 8, (size.Y * 0.38f) - top), UiTheme.ButtonRadius * 0.7f, state.Paint(EngineColor.White.WithAlpha(0.22f)));
        RoundBorder(faceRect, UiTheme.ButtonRadius, 2f, state.Paint(UiTheme.ButtonBorder));
        if (button.Selected && button.Mode == UiButtonMode.Common)
        {
            // The face rectangle grown by 3 on each side, with the radius grown by the same 3 so
            // the corners stay parallel.
            RoundBorder(UiRect.Of(-3, top - 3, size.X + 6, size.Y - drop - top + 7), UiTheme.ButtonRadius + 3, 3f, state.Paint(UiTheme.SelectedRing));
        }

        var labelArea = new Vector2(size.X, size.Y - drop);
        var iconSize = MathF.Min(labelArea.Y - 8, 40);
        var title = button.OwnTitle;
        if (button.OwnIcon.Length > 0)
        {
            // Beside a title the icon sits 8 from the left; alone it is centred. Adding top makes
            // it sink with the face: at height 60 a 40-unit icon goes from y 8 to 11.
            var iconX = title.Length > 0 ? 8 : (labelArea.X - iconSize) / 2;
            DrawPicture(textures.Sprite(button.OwnIcon), UiRect.Of(iconX, top + ((labelArea.Y - top - iconSize) / 2), iconSize, iconSize), state.Paint(EngineColor.White));
        }

        if (title.Length > 0)
        {
            var colour = button.TitleColor ?? UiTheme.TitleOnButton;
            // The dark outline belongs to the theme's white title; a title with its own colour is
            // drawn without one.
            var outline = button.TitleColor is null ? UiTheme.TitleOutline : (EngineColor?)null;
            text.DrawCentered(title, new Vector2(0, top), new Vector2(labelArea.X, labelArea.Y - top), button.TitleFontSize, colour, outline, state);
        }
    }

    private void DrawCheck(UiButton button, UiDrawState state)
    {
        // The box is at most 28 and leaves 2 units above and below on lower buttons. At height 40
        // it is 28 and starts at y 6.
        var box = MathF.Min(button.Height - 4, 28);
        var boxRect = UiRect.Of(2, (button.Height - box) / 2, box, box);
        var fill = button.IsPressed ? UiTheme.Shade(UiTheme.InputFill, -0.1f) : button.IsHovered ? UiTheme.InsetFill : UiTheme.InputFill;
        RoundRect(boxRect, 6, state.Paint(fill));
        RoundBorder(boxRect, 6, 2.5f, state.Paint(UiTheme.PanelBorder));
        if (button.Selected)
        {
            var tick = state.Paint(UiTheme.Selected);
            var x = boxRect.X;
            var y = boxRect.Y;
            // The tick is two strokes in fractions of the box, so it scales with it. The second
            // starts at 0.41, a little left of where the first ends, so the strokes overlap at the
            // corner.
            Rl.DrawLineEx(new Vector2(x + (box * 0.22f), y + (box * 0.52f)), new Vector2(x + (box * 0.43f), y + (box * 0.74f)), box * 0.16f, tick);
            Rl.DrawLineEx(new Vector2(x + (box * 0.41f), y + (box * 0.74f)), new Vector2(x + (box * 0.8f), y + (box * 0.26f)), box * 0.16f, tick);
        }

        var title = button.OwnTitle;
        if (title.Length > 0)
        {
            // The box starts at 2, so adding 10 leaves a gap of 8: a 28-unit box ends at 30 and
            // the title's area starts at 38.
            var left = box + 10;
            text.DrawCentered(title, new Vector2(left, 0), new Vector2(button.Width - left, button.Height), button.TitleFontSize, button.TitleColor ?? UiTextFormat.Ink, null, state, centerX: false);
        }
    }

    /// <summary>
    /// Expects a fraction from 0 to 1, as nothing is clamped here. At 0 the track and border are
    /// still drawn, without a fill.
    /// </summary>
    private static void DrawBar(Vector2 size, float fraction, EngineColor? barColour, UiDrawState state)
    {
        var rect = UiRect.Of(size);
        var radius = size.Y / 2;
        RoundRect(rect, radius, state.Paint(UiTheme.Track));
        if (fraction > 0f)
        {
            var fill = barColour ?? UiTheme.BarDefault;
            // The fill is never narrower than the bar is high, so its rounded ends keep their
            // shape. On a 200 × 20 bar, 0.05 would give 10 but is drawn 20 wide, and 0.5 gives
            // 100.
            var filled = UiRect.Of(0, 0, MathF.Max(size.Y, size.X * fraction), size.Y);
            RoundRect(filled, radius, state.Paint(fill));
            RoundRect(UiRect.Of(3, 2, filled.Width - 6, size.Y * 0.35f), radius * 0.5f, state.Paint(EngineColor.White.WithAlpha(0.3f)));
        }

        // Drawn last so that it covers the edges of both track and fill.
        RoundBorder(rect, radius, 2f, state.Paint(UiTheme.PanelBorder));
    }

    private static void DrawSlider(UiSlider slider, UiDrawState state)
    {
        var track = new Vector2(slider.Width, MathF.Min(12, slider.Height));
        Rlgl.PushMatrix();
        // DrawBar starts at (0, 0), so the matrix is moved to centre the thin track. It is
        // restored before the knob, whose position is in the slider's own space.
        Rlgl.Translatef(0, (slider.Height - track.Y) / 2, 0);
        DrawBar(track, slider.Fraction, slider.BarColor, state);
        Rlgl.PopMatrix();
        // The knob's centre runs the full width, so at 0 and at 1 half of it reaches past the
        // slider's end.
        var knob = new Vector2(slider.Width * slider.Fraction, slider.Height / 2);
        var radius = MathF.Min(slider.Height / 2, 14);
        Rl.DrawCircleV(knob + new Vector2(0, 2), radius, state.Paint(UiTheme.PanelShadow));
        Rl.DrawCircleV(knob, radius, state.Paint(UiTheme.Knob));
        Rl.DrawRing(knob, radius - 2.5f, radius, 0, 360, 24, state.Paint(UiTheme.PanelBorder));
    }

    private void DrawInput(UiTextInput input, UiDrawState state)
    {
        var rect = UiRect.Of(input.Size);
        RoundRect(rect, 8, state.Paint(UiTheme.InputFill));
        RoundBorder(rect, 8, 2f, state.Paint(input.IsFocused ? UiTheme.Focus : UiTheme.InsetBorder));
        Rlgl.PushMatrix();
        Rlgl.Translatef(8, 0, 0);
        // The text is inset by 8 on both sides, hence 16 less width. The returned end point is in
        // the shifted space.
        var end = text.Draw(input, state, new Vector2(input.Width - 16, input.Height));
        Rlgl.PopMatrix();
        // The caret shows for the first half of each second: at 3.2 it is drawn, at 3.7 it is not.
        if (input.IsFocused && (Time % 1.0) < 0.5)
        {
            // Adds back the 8 of the restored shift, plus 1 so the caret clears the last glyph.
            // The shift was only sideways, so end.Y is used as it is.
            var x = 8 + end.X + 1;
            var height = input.FontSize * 1.1f;
            Rl.DrawLineEx(new Vector2(x, end.Y), new Vector2(x, end.Y + height), 2f, state.Paint(UiTextFormat.Ink));
        }
    }

    private void DrawImage(UiImage image, UiDrawState state)
    {
        if (image.Source.Length == 0)
        {
            return;
        }

        var picture = textures.Sprite(image.Source);
        var tint = state.Paint(image.Color);
        var rect = UiRect.Of(image.Size);
        switch (image.FillMethod)
        {
            case UiFillMethod.Horizontal:
                DrawPart(picture, rect, new Vector2(image.FillAmount, 1), fromBottom: false, tint);
                break;
            // Vertical fill grows upwards from the bottom edge, horizontal fill from the left.
            case UiFillMethod.Vertical:
                DrawPart(picture, rect, new Vector2(1, image.FillAmount), fromBottom: true, tint);
                break;
            case UiFillMethod.Radial:
                UiRadialFill.Draw(picture, image.Size, image.FillAmount, tint);
                break;
            default:
                DrawPicture(picture, rect, tint);
                break;
        }
    }

    private void DrawLoader(UiLoader loader, UiDrawState state)
    {
        if (loader.Url.Length == 0)
        {
            return;
        }

        var picture = textures.Sprite(loader.Url);
        var rect = UiRect.Of(loader.Size);
        // The size test keeps the divisions below from dividing by zero; when it fails, or with
        // another fit, the picture is stretched over the whole loader.
        if (loader.Fit == UiLoaderFit.Contain && picture.Source.Width > 0 && picture.Source.Height > 0)
        {
            // The smaller ratio keeps the whole picture inside. A 50 × 50 picture in a 200 × 100
            // loader gets min(4, 2) = 2, so it is drawn 100 × 100, starting at x 50.
            var scale = MathF.Min(loader.Width / picture.Source.Width, loader.Height / picture.Source.Height);
            var size = picture.Size * scale;
            rect = UiRect.Of((loader.Width - size.X) / 2, (loader.Height - size.Y) / 2, size.X, size.Y);
        }

        DrawPicture(picture, rect, state.Paint(loader.Color));
    }

    private void DrawGraph(UiGraph graph, UiDrawState state)
    {
        var rect = UiRect.Of(graph.Size);
        var fill = state.Paint(graph.Color);
        var line = state.Paint(graph.LineColor);
        switch (graph.Shape)
        {
            // A plain rectangle with a render texture skips its fill and lines, because the
            // texture takes its place. The other shapes are drawn first and the texture goes over
            // them.
            case UiGraphShape.Rect when graph.RenderTexture is null:
                Rl.DrawRectangleRec(rect, fill);
                if (graph.LineSize > 0)
                {
                    Rl.DrawRectangleLinesEx(rect, graph.LineSize, line);
                }

                break;
            case UiGraphShape.RoundRect:
                RoundRect(rect, graph.CornerRadius, fill);
                if (graph.LineSize > 0)
                {
                    RoundBorder(rect, graph.CornerRadius, graph.LineSize, line);
                }

                break;
            case UiGraphShape.Ellipse:
                // A circle of radius 1 is stretched by half the width and half the height, so a
                // 100 × 40 graph gets radii of 50 and 20.
                Rlgl.PushMatrix();
                Rlgl.Translatef(graph.Width / 2, graph.Height / 2, 0);
                Rlgl.Scalef(graph.Width / 2, graph.Height / 2, 1);
                Rl.DrawCircleSector(Vector2.Zero, 1, 0, 360, 48, fill);
                Rlgl.PopMatrix();
                break;
        }

        // A name with no target draws nothing. The graph's colour serves as the texture's tint.
        if (graph.RenderTexture is { } name && targets.TryGet(name, out var picture))
        {
            // Render textures are stored bottom-up: a negative source height shows them the right way.
            Rl.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), rect, Vector2.Zero, 0, fill);
        }

        // Independent of the shape and drawn last, so the object appears on top of it.
        if (graph.WorldObject is { } wrapper)
        {
            worldObjects.Draw(wrapper, graph.Size, state);
        }
    }

    /// <summary>
    /// Cuts source and target by the same shares, so the picture is revealed rather than squeezed.
    /// Filling 0.25 from the bottom of an 80-high image takes the lowest quarter of the source and
    /// draws it at y 60, 20 high.
    /// </summary>
    private static void DrawPart(SpriteTexture picture, Rectangle rect, Vector2 shown, bool fromBottom, Color tint)
    {
        var whole = picture.Source;
        var source = new Rectangle(whole.X, fromBottom ? whole.Y + (whole.Height * (1 - shown.Y)) : whole.Y, whole.Width * shown.X, whole.Height * shown.Y);
        var target = new Rectangle(rect.X, fromBottom ? rect.Y + (rect.Height * (1 - shown.Y)) : rect.Y, rect.Width * shown.X, rect.Height * shown.Y);
        Rl.DrawTexturePro(picture.Texture, source, target, Vector2.Zero, 0, tint);
    }

    private static void DrawPicture(SpriteTexture picture, Rectangle rect, Color tint) =>
        Rl.DrawTexturePro(picture.Texture, picture.Source, rect, Vector2.Zero, 0, tint);

    private static void RoundRect(Rectangle rect, float radius, Color colour)
    {
        // Callers subtract margins from sizes, so a small widget can yield a zero or negative
        // side; such a rectangle is skipped.
        if (rect.Width > 0 && rect.Height > 0)
        {
            // Raylib wants roundness relative to the rectangle, not a radius in units, so it is
            // worked out anew for each rectangle.
            Rl.DrawRectangleRounded(rect, UiRect.Roundness(rect, radius), Segments, colour);
        }
    }

    private static void RoundBorder(Rectangle rect, float radius, float width, Color colour)
    {
        if (rect.Width > 0 && rect.Height > 0)
        {
            Rl.DrawRectangleRoundedLinesEx(rect, UiRect.Roundness(rect, radius), Segments, width, colour);
        }
    }
}
