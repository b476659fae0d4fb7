using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using TestShow.Manager;

namespace Game.Painters;

/// <summary>
/// The editor's colour choices: the show panel's "Sprites/EditorMap/Show/Color/0" to "…/5" and the stored templates'
/// "Sprites/EditorMap/Template/Color/0" to "…/5", each a rounded swatch with a dark rim and a soft highlight. Of the
/// show's, 0 (a colour picked at random per level) is a pinwheel of four of the show's colours and 1 to 5 are the
/// show's particle colours (gold, sky blue, leaf green, rose, violet) in the order the option counts them; the
/// templates' are gold, sky blue, leaf green, rose, violet and white in that order.
/// </summary>
internal sealed class ShowColorPainter : ISpritePainter
{
    public const string Family = "Sprites/EditorMap/Show/Color/";
    public const string TemplateFamily = "Sprites/EditorMap/Template/Color/";
    private const int Size = 64;

    private static readonly IReadOnlyList<Color> TemplateSwatches =
    [
        new(0.98f, 0.78f, 0.25f), new(0.4f, 0.72f, 0.98f), new(0.45f, 0.82f, 0.35f),
        new(0.95f, 0.45f, 0.55f), new(0.65f, 0.45f, 0.9f), new(0.97f, 0.97f, 0.95f),
    ];

    /// <summary>How many colours each family has, numbered from 0.</summary>
    public static int Count => TemplateSwatches.Count;

    public IReadOnlyList<string> Prefixes { get; } = [Family, TemplateFamily];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, Size);
        return IndexOf(path) >= 0;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var index = Math.Max(0, IndexOf(path));
        var swatch = Shape.RoundedRect(new Vector2(6f), new Vector2(Size - 6f), 12f);
        if (path.StartsWith(TemplateFamily, StringComparison.Ordinal))
        {
            canvas.Fill(swatch, TemplateSwatches[index]);
        }
        else if (index == 0)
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

    private static int IndexOf(string path)
    {
        var family = path.StartsWith(Family, StringComparison.Ordinal) ? Family : path.StartsWith(TemplateFamily, StringComparison.Ordinal) ? TemplateFamily : null;
        return family is not null && path.Length == family.Length + 1 && path[^1] - '0' is var index && index >= 0 && index < Count ? index : -1;
    }
}
