using System.Numerics;
using Engine.Raylib.Drawing;
using Engine.Raylib.Text;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib.Ui;

/// <summary>
/// Walks a UI tree and draws every shown object in order, children over their parent, in design pixels. Each object
/// draws in its own space: its global transform (position, pivot, scale, rotation) is set on the matrix stack, so
/// the kind painters draw at (0, 0) to its size. Lists cut their content to their rectangle. Reads state only.
/// </summary>
internal sealed class UiPainter
{
    private readonly UiTextPainter _text;
    private readonly UiWidgetPainter _widgets;
    private readonly Stack<Rectangle> _clips = new();
    private Matrix3x2 _designToWindow = Matrix3x2.Identity;

    public UiPainter(FontLibrary fonts, TextureCache textures, RenderTargets targets, UiWorldObjectPainter worldObjects)
    {
        _text = new UiTextPainter(fonts);
        _widgets = new UiWidgetPainter(_text, textures, targets, worldObjects);
    }

    /// <summary>Window pixels of one design pixel (the host's letterbox), for cutting lists to their rectangle.</summary>
    public Matrix3x2 DesignToWindow
    {
        set => _designToWindow = value;
    }

    /// <summary>Real seconds since start, for the caret's blink.</summary>
    public double Time
    {
        set => _widgets.Time = value;
    }

    /// <summary>Draws <paramref name="top"/>'s children, <paramref name="global"/> being its space in design pixels.</summary>
    public void DrawChildren(UiComponent top, Matrix3x2 global)
    {
        DrawChildrenOf(top, global, new UiDrawState(1f, false));
    }

    /// <summary>Draws one object (and its children) placed in a space given by <paramref name="parentSpace"/>.</summary>
    public void DrawObject(UiObject target, Matrix3x2 parentSpace) =>
        DrawObject(target, target.LocalMatrix * parentSpace, new UiDrawState(1f, false));

    private void DrawObject(UiObject target, Matrix3x2 global, UiDrawState inherited)
    {
        if (!target.IsShown || target.Alpha <= 0f || target is UiGroup)
        {
            return;
        }

        var state = inherited.Child(target.Alpha, target.Grayed);
        Rlgl.PushMatrix();
        ApplyMatrix(global);
        _widgets.Draw(target, state);
        Rlgl.PopMatrix();

        if (target is UiComponent component)
        {
            var clips = component.ClipsChildren;
            if (clips)
            {
                PushClip(global, component.Size);
            }

            DrawChildrenOf(component, global, state);
            if (clips)
            {
                PopClip();
            }
        }
    }

    private void DrawChildrenOf(UiComponent parent, Matrix3x2 parentGlobal, UiDrawState state)
    {
        var content = Matrix3x2.CreateTranslation(parent.ContentOffset) * parentGlobal;
        for (var i = 0; i < parent.NumChildren; i++)
        {
            var child = parent.GetChildAt(i);
            DrawObject(child, child.LocalMatrix * content, state);
        }
    }

    /// <summary>Sets an affine transform (translation, rotation, scale; no shear) on the matrix stack.</summary>
    public static void ApplyMatrix(Matrix3x2 m)
    {
        var scaleX = MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12));
        var determinant = (m.M11 * m.M22) - (m.M12 * m.M21);
        var scaleY = scaleX == 0f ? 0f : determinant / scaleX;
        var rotation = MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        Rlgl.Translatef(m.M31, m.M32, 0);
        if (rotation != 0f)
        {
            Rlgl.Rotatef(rotation, 0, 0, 1);
        }

        if (scaleX != 1f || scaleY != 1f)
        {
            Rlgl.Scalef(scaleX, scaleY, 1);
        }
    }

    private void PushClip(Matrix3x2 global, Vector2 size)
    {
        var toWindow = global * _designToWindow;
        var a = Vector2.Transform(Vector2.Zero, toWindow);
        var b = Vector2.Transform(size, toWindow);
        var rect = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        if (_clips.TryPeek(out var outer))
        {
            rect = Intersect(rect, outer);
        }

        _clips.Push(rect);
        Scissor(rect);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (_clips.TryPeek(out var outer))
        {
            Scissor(outer);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    private static void Scissor(Rectangle rect) =>
        Rl.BeginScissorMode((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, MathF.Max(0, right - x), MathF.Max(0, bottom - y));
    }
}
