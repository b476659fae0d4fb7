using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The special areas of a level, "Sprites/Terrain/&lt;Name&gt;": Water (a see-through blue pool with ripples and a
/// light surface line) and Magma (glowing orange with dark crust and bubbles), one unit square each, to be stretched
/// over the area; Vortex (a swirl of three arms fading outward, one unit across); Portal1 to Portal3 (an upright ring
/// of light with a dark centre, one by 1.4 units, blue, orange and green by portal type) and Portal1Dim to Portal3Dim
/// (the same ring faint and grey, for a portal that rests until the next turn).
/// </summary>
internal sealed class TerrainPainter : ISpritePainter
{
    public const string Family = "Sprites/Terrain/";
    private const int Size = 128;
    private const float PixelsPerUnit = 128f;

    private static readonly Dictionary<string, Color> PortalColors = new(StringComparer.Ordinal)
    {
        ["Portal1"] = new Color(0.25f, 0.6f, 1f),
        ["Portal2"] = new Color(1f, 0.55f, 0.15f),
        ["Portal3"] = new Color(0.35f, 0.9f, 0.4f),
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    private const string DimSuffix = "Dim";

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        var name = Name(path);
        var isPortal = PortalColors.ContainsKey(PortalName(name));
        info = isPortal ? new SpriteInfo(Size, (int)(Size * 1.4f), PixelsPerUnit) : new SpriteInfo(Size, Size, PixelsPerUnit);
        return name is "Water" or "Magma" or "Vortex" || isPortal;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var name = Name(path);
        switch (name)
        {
            case "Water":
                Pool(canvas, new Color(0.2f, 0.5f, 0.9f, 0.55f), new Color(0.1f, 0.3f, 0.7f, 0.7f), new Color(0.8f, 0.92f, 1f, 0.8f));
                break;
            case "Magma":
                Pool(canvas, new Color(1f, 0.55f, 0.1f, 0.92f), new Color(0.75f, 0.15f, 0.05f, 0.95f), new Color(1f, 0.9f, 0.4f, 0.95f));
                Bubbles(canvas, new Color(0.35f, 0.08f, 0.04f, 0.8f));
                break;
            case "Vortex":
                Vortex(canvas);
                break;
            default:
                var color = PortalColors.TryGetValue(PortalName(name), out var known) ? known : throw new ArgumentException($"\"{path}\" is not a terrain sprite.", nameof(path));
                Portal(canvas, name.EndsWith(DimSuffix, StringComparison.Ordinal) ? Dim(color) : color);
                break;
        }
    }

    /// <summary>The portal kind of a name, its "Dim" suffix dropped.</summary>
    private static string PortalName(string name) => name.EndsWith(DimSuffix, StringComparison.Ordinal) ? name[..^DimSuffix.Length] : name;

    /// <summary>A resting portal's colour: greyed and faint.</summary>
    private static Color Dim(Color color) => Color.Lerp(color, new Color(0.6f, 0.6f, 0.65f), 0.7f).WithAlpha(0.55f);

    private static string Name(string path) => path.StartsWith(Family, StringComparison.Ordinal) ? path[Family.Length..] : string.Empty;

    /// <summary>A liquid filling the square: lighter at the top, darker below, ripples and a bright surface line.</summary>
    private static void Pool(PixelCanvas canvas, Color top, Color bottom, Color surface)
    {
        var square = Shape.RoundedRect(Vector2.Zero, new Vector2(Size, Size), 0f);
        canvas.Fill(square, Brush.Linear(Vector2.Zero, new Vector2(0, Size), top, bottom));
        for (var row = 0; row < 4; row++)
        {
            var y = 26f + (row * 26f);
            for (var x = -16f; x < Size; x += 48f)
            {
                var start = x + (row % 2 * 24f);
                canvas.Stroke(Shape.Polyline(new Vector2(start, y), new Vector2(start + 10, y - 3), new Vector2(start + 20, y)), 2f, surface.WithAlpha(surface.A * 0.35f), softness: 1f);
            }
        }

        canvas.Fill(Shape.RoundedRect(Vector2.Zero, new Vector2(Size, 5), 0f), surface, softness: 1.5f);
    }

    private static void Bubbles(PixelCanvas canvas, Color crust)
    {
        foreach (var (x, y, r) in new[] { (22f, 40f, 6f), (70f, 64f, 8f), (104f, 34f, 5f), (44f, 96f, 7f), (98f, 100f, 6f) })
        {
            var bubble = Shape.Circle(new Vector2(x, y), r);
            canvas.Fill(bubble, new Color(1f, 0.85f, 0.35f, 0.9f), softness: 1f);
            canvas.Stroke(bubble, 2f, crust);
        }
    }

    /// <summary>Three curved arms winding into a bright centre, fading toward the rim.</summary>
    private static void Vortex(PixelCanvas canvas)
    {
        var centre = new Vector2(Size * 0.5f);
        canvas.Fill(Shape.Circle(centre, 62f), Brush.Radial(centre, 62f, new Color(0.55f, 0.75f, 1f, 0.35f), new Color(0.3f, 0.4f, 0.9f, 0f)));
        for (var arm = 0; arm < 3; arm++)
        {
            var points = new List<Vector2>();
            for (var step = 0; step <= 24; step++)
            {
                var t = step / 24f;
                var angle = (arm * 2f * MathF.PI / 3f) + (t * 3.4f);
                points.Add(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (6f + (t * 54f))));
            }

            canvas.Stroke(Shape.Polyline([.. points]), 7f, Brush.Radial(centre, 60f, new Color(0.95f, 0.98f, 1f, 0.95f), new Color(0.45f, 0.6f, 1f, 0.1f)), softness: 2f);
        }

        canvas.Fill(Shape.Circle(centre, 9f), new Color(1f, 1f, 1f, 0.9f), softness: 3f);
    }

    /// <summary>An upright ring of light in the portal's colour with a glow outside and a deep centre.</summary>
    private static void Portal(PixelCanvas canvas, Color color)
    {
        var centre = new Vector2(Size * 0.5f, Size * 0.7f);
        var radii = new Vector2(48f, 74f);
        canvas.Fill(Shape.Ellipse(centre, radii + new Vector2(12f, 12f)), Brush.Radial(centre, 86f, color.WithAlpha(0.4f), color.WithAlpha(0f)), softness: 8f);
        var inner = Shape.Ellipse(centre, radii);
        canvas.Fill(inner, Brush.Radial(centre, 74f, new Color(0.05f, 0.05f, 0.15f, 0.95f), Ink.Tint(color, -0.5f).WithAlpha(0.9f)));
        canvas.Stroke(inner, 9f, Ink.Tint(color, 0.35f), softness: 2f);
        canvas.Stroke(Shape.Ellipse(centre, radii - new Vector2(12f, 14f)), 3f, color.WithAlpha(0.6f), softness: 2f);
    }
}
