using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The map editor's icons of what it places besides buildings and pigs: a background's scene,
/// "Sprites/Background/Background/&lt;1-8&gt;" (its sky, hills and ground), a terrain, "Sprites/Background/Terrain/&lt;type&gt;/&lt;id&gt;"
/// (the meadow's ground for the first group, stone blocks for the others), and the slingshot,
/// "Sprites/Building/Static/Slingshot", and the ground styles of static wall pieces, "Sprites/Building/Static/Wall/&lt;style&gt;"
/// (style g a square of the grass and soil of background g + 1 in a dark rim), each made of the pictures of the
/// painter that draws the thing in play.
/// </summary>
internal sealed class EditorIconPainter : ISpritePainter
{
    public const string BackgroundFamily = "Sprites/Background/Background/";
    public const string TerrainFamily = "Sprites/Background/Terrain/";
    public const string SlingshotIcon = "Sprites/Building/Static/Slingshot";
    public const string WallFamily = "Sprites/Building/Static/Wall/";

    /// <summary>How many ground styles the wall pieces come in, numbered from 0: one per background.</summary>
    public const int WallStyles = 8;

    private const int Size = 96;
    private const float PixelsPerUnit = 100f;

    private readonly BackgroundPainter _backgrounds = new();
    private readonly BlockPainter _blocks = new();
    private readonly SlingshotPainter _slingshot = new();

    public IReadOnlyList<string> Prefixes { get; } = [BackgroundFamily, TerrainFamily, SlingshotIcon, WallFamily];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path == SlingshotIcon || BackgroundNumber(path) is not null || TerrainGroup(path) is not null || WallStyle(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (path == SlingshotIcon)
        {
            Fit(canvas, PaintedPicture.Of(_slingshot, SlingshotPainter.Family + "Back"), 0f, 1f);
            Fit(canvas, PaintedPicture.Of(_slingshot, SlingshotPainter.Family + "Front"), 0f, 1f);
        }
        else if (BackgroundNumber(path) is { } number)
        {
            Scene(canvas, number);
        }
        else if (TerrainGroup(path) is { } group)
        {
            if (group == 1)
            {
                Fit(canvas, PaintedPicture.Of(_backgrounds, Layer(1, "Ground")), 0.5f, 1f);
            }
            else
            {
                Fit(canvas, PaintedPicture.Of(_blocks, BlockPainter.Family + "Stone/Square"), 0.15f, 0.7f);
            }
        }
        else if (WallStyle(path) is { } style)
        {
            Wall(canvas, style);
        }
        else
        {
            throw new ArgumentException($"\"{path}\" is not an editor icon.", nameof(path));
        }
    }

    /// <summary>The sky over the whole icon, the hills across its lower half and the ground along its foot.</summary>
    private void Scene(PixelCanvas canvas, int number)
    {
        Fill(canvas, PaintedPicture.Of(_backgrounds, Layer(number, "Sky")), 0f, 1f);
        Fill(canvas, PaintedPicture.Of(_backgrounds, Layer(number, "Hills")), 0.45f, 0.4f);
        Fill(canvas, PaintedPicture.Of(_backgrounds, Layer(number, "Ground")), 0.75f, 0.25f);
    }

    /// <summary>The ground's left end, as tall as the icon, so the grass runs along the top over the soil; then a rounded dark rim.</summary>
    private void Wall(PixelCanvas canvas, int style)
    {
        var ground = PaintedPicture.Of(_backgrounds, Layer(style + 1, "Ground"));
        var scale = (float)ground.Height / Size;
        Draw(canvas, ground, 0f, 0f, scale, scale);
        canvas.Stroke(Shape.RoundedRect(new Vector2(3f), new Vector2(Size - 3f), 10f), 5f, new Color(0.25f, 0.17f, 0.1f), softness: 1f);
    }

    private static string Layer(int number, string layer) => BackgroundPainter.Family + number.ToString(CultureInfo.InvariantCulture) + "/" + layer;

    /// <summary>The picture stretched over the icon's width, from <paramref name="top"/> for <paramref name="height"/> (both parts of the icon's height).</summary>
    private static void Fill(PixelCanvas canvas, PixelCanvas picture, float top, float height) =>
        Draw(canvas, picture, 0f, top * Size, (float)picture.Width / Size, picture.Height / (height * Size));

    /// <summary>The whole picture, its shape kept, as large as fits the icon's width and <paramref name="height"/>, centred across, from <paramref name="top"/>.</summary>
    private static void Fit(PixelCanvas canvas, PixelCanvas picture, float top, float height)
    {
        var scale = Math.Max((float)picture.Width / Size, picture.Height / (height * Size));
        Draw(canvas, picture, (Size - (picture.Width / scale)) / 2f, top * Size, scale, scale);
    }

    /// <summary>Nearest samples of the picture (source pixels per icon pixel across and down), blended over what is there.</summary>
    private static void Draw(PixelCanvas canvas, PixelCanvas picture, float left, float top, float scaleX, float scaleY)
    {
        for (var y = 0; y < Size; y++)
        {
            var v = (int)((y + 0.5f - top) * scaleY);
            if (v < 0 || v >= picture.Height)
            {
                continue;
            }

            for (var x = 0; x < Size; x++)
            {
                var u = (int)((x + 0.5f - left) * scaleX);
                if (u < 0 || u >= picture.Width)
                {
                    continue;
                }

                var over = picture.GetPixel(u, v);
                if (over.A > 0f)
                {
                    var under = canvas.GetPixel(x, y);
                    canvas.SetPixel(x, y, Color.Lerp(under, over with { A = 1f }, over.A) with { A = Math.Max(under.A, over.A) });
                }
            }
        }
    }

    private static int? BackgroundNumber(string path) =>
        path.StartsWith(BackgroundFamily, StringComparison.Ordinal) && int.TryParse(path[BackgroundFamily.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number) &&
        number is >= 1 and <= 8 ? number : null;

    private static int? WallStyle(string path) =>
        path.StartsWith(WallFamily, StringComparison.Ordinal) && int.TryParse(path[WallFamily.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var style) &&
        style < WallStyles ? style : null;

    private static int? TerrainGroup(string path) =>
        path.StartsWith(TerrainFamily, StringComparison.Ordinal) && path[TerrainFamily.Length..].Split('/') is [var group, var id] &&
        int.TryParse(group, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out _) &&
        number >= 1 ? number : null;
}
