using System.Globalization;
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The icons of buildings by template id, "Sprites/Building/&lt;Material&gt;/&lt;id&gt;", as the screens name them: the
/// block of that material in the shape its id fixes (1 square, 2 short plank, 3 long plank, 4 thick block, 5 circle,
/// 6 triangle; other ids a shape chosen by the id), and for the special buildings their area's picture (101 water,
/// 102 magma, 103 and 104 vortices, 105 and 106 portals), each fitted into a square and centred.
/// </summary>
internal sealed class BuildingIconPainter : ISpritePainter
{
    public const string Family = "Sprites/Building/";
    private const int Size = 96;
    private const float Fill = 84f;
    private const float PixelsPerUnit = 100f;

    private static readonly string[] Materials = ["Wooden", "Stone", "Glass", "Metal"];

    private static readonly string[] Shapes = ["Square", "ShortPlank", "LongPlank", "ThickBlock", "Circle", "Triangle"];

    private static readonly Dictionary<int, string> SpecialAreas = new()
    {
        [101] = "Water",
        [102] = "Magma",
        [103] = "Vortex",
        [104] = "Vortex",
        [105] = "Portal1",
        [106] = "Portal2",
    };

    private readonly BlockPainter _blocks = new();
    private readonly TerrainPainter _terrain = new();

    /// <summary>Every id begins with a digit, which keeps the shape names ("…/Wooden/Square") to the block painter.</summary>
    public IReadOnlyList<string> Prefixes { get; } =
        [.. Materials.Append("Special").SelectMany(static folder => Enumerable.Range(0, 10).Select(digit => $"{Family}{folder}/{digit}"))];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return Source(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var (painter, sourcePath) = Source(path) ?? throw new ArgumentException($"\"{path}\" is not a building icon.", nameof(path));
        var picture = PaintedPicture.Of(painter, sourcePath);
        // Fitted by its longer side; the blit scales by width, so a wide picture keeps the full width.
        var width = picture.Width >= picture.Height ? Fill : Fill * picture.Width / picture.Height;
        var height = width * picture.Height / picture.Width;
        CanvasBlit.Over(canvas, picture, new Vector2((Size - width) / 2f, (Size - height) / 2f), width);
    }

    private (ISpritePainter Painter, string Path)? Source(string path)
    {
        if (!path.StartsWith(Family, StringComparison.Ordinal) || path[Family.Length..].Split('/') is not [var folder, var idText] ||
            !int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            return null;
        }

        if (folder == "Special")
        {
            return SpecialAreas.TryGetValue(id, out var area) ? (_terrain, TerrainPainter.Family + area) : null;
        }

        return Materials.Contains(folder) ? (_blocks, $"{Family}{folder}/{Shapes[(Math.Max(id, 1) - 1) % Shapes.Length]}") : null;
    }
}
