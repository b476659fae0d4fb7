using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using TestShow.Manager;

namespace Game.Painters;

/// <summary>
/// The show panel's colour choices, "Sprites/EditorMap/Show/Color/0" to "…/5": a rounded swatch with a dark rim and a
/// soft highlight. 0, a colour picked at random per level, is a pinwheel of four of the show's colours; 1 to 5 are the
/// show's particle colours (gold, sky blue, leaf green, rose, violet) in the order the option counts them.
/// </summary>
internal sealed class ShowColorPainter : ISpritePainter
{
    public const string Family = "Sprites/EditorMap/Show/Color/";
    private const int Size = 64;


    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, Size);
        return IndexOf(path) >= 0;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var index = Math.Max(0, IndexOf(path));
        var swatch = Shape.RoundedRect(new Vector2(6f), new Vector2(Size - 6f), 12f);
        if (index == 0)
        {
            PaintPinwheel(canvas, swatch);
        }
        else
        {
            canvas.Fill(swatch, Hue(index - 1));
        }

        canvas.Fill(Shape.Ellipse(new Vector2(24f, 20f), new Vector2(14f, 7f), -20f), Color.White.WithAlpha(0.35f));
        canvas.Stroke(swatch, 4f, new Color(0.3f, 0.2f, 0.1f), softness: 1f);
    }

    /// <summary>Four triangles from the centre to the swatch's sides, each in one of the first four colours.</summary>
    private static void PaintPinwheel(PixelCanvas canvas, Shape swatch)
    {
        var centre = new Vector2(Size / 2f);
        Vector2[] corners = [new(0f, 0f), new(Size, 0f), new(Size, Size), new(0f, Size)];
        for (var i = 0; i < corners.Length; i++)
        {
            canvas.Fill(Shape.Polygon(centre, corners[i], corners[(i + 1) % corners.Length]), Hue(i), clip: swatch);
        }
    }

    /// <summary>The hue of the show's particle colour at <paramref name="place"/>, opaque.</summary>
    private static Color Hue(int place) => ShowParticleMaterial.Palette[place].EndColor.WithAlpha(1f);

    private static int IndexOf(string path) =>
        path.StartsWith(Family, StringComparison.Ordinal) && path.Length == Family.Length + 1 && path[^1] is >= '0' and <= '5' ? path[^1] - '0' : -1;
}
