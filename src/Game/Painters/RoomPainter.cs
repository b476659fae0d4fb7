using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The room map's pictures: "Sprites/Tower/Room/&lt;id&gt;", a round badge of the room kind with a white symbol (0 a
/// slingshot for a battle, 1 a crowned slingshot for an elite battle, 2 a tent for the camp, 3 an exclamation mark for an event, 4 a hammer for the forge, 5 a star for the prize, 6 a chest for the resource room, 7 a flame for the sacrifice, 8 a scroll with a tick
/// for the task, 9 a dumbbell for the training, 10 a chest for the treasure, 11 a crescent moon with a star for the
/// wish, 12 a market stall for the shop, 13 a crate for the supply room, other ids and "Unknown", a room kept hidden,
/// a question mark), and "Sprites/Tower/Background/&lt;tower id&gt;", the room map's backdrop: a sky in the colours of
/// one of the battle backgrounds (by the id, cycling), starry when dark, over a winding path of stepping stones up to a
/// tower.
/// </summary>
internal sealed class RoomPainter : ISpritePainter
{
    public const string RoomFamily = "Sprites/Tower/Room/";
    public const string BackgroundFamily = "Sprites/Tower/Background/";
    public const string UnknownPath = RoomFamily + "Unknown";
    private const int IconSize = 128;
    private const int MapWidth = 536;
    private const int MapHeight = 302;
    private const float PixelsPerUnit = 100f;

    private static readonly Color Outline = new(0.23f, 0.13f, 0.07f);

    public IReadOnlyList<string> Prefixes { get; } = [RoomFamily, BackgroundFamily];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        if (Id(path, BackgroundFamily) is not null)
        {
            info = new SpriteInfo(MapWidth, MapHeight, PixelsPerUnit);
            return true;
        }

        info = new SpriteInfo(IconSize, IconSize, PixelsPerUnit);
        return RoomId(path) is not null;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (Id(path, BackgroundFamily) is { } tower)
        {
            PaintMap(canvas, tower);
            return;
        }

        var id = RoomId(path) ?? throw new ArgumentException($"\"{path}\" is not a room picture.", nameof(path));
        var badge = Shape.Circle(new Vector2(64, 64), 56);
        canvas.Fill(badge, Brush.Radial(new Vector2(50, 46), 80, Ink.Tint(BadgeColour(id), 0.25f), BadgeColour(id)));
        Ink.Shade(canvas, badge);
        canvas.Stroke(badge, 5f, Outline);
        var symbol = Symbol(id);
        canvas.Stroke(symbol, 7f, Outline.WithAlpha(0.8f));
        canvas.Fill(symbol, Color.White);
    }

    private static Color BadgeColour(int id) => id switch
    {
        0 => new Color(0.78f, 0.25f, 0.2f),
        1 => new Color(0.55f, 0.16f, 0.42f),
        2 => new Color(0.3f, 0.6f, 0.3f),
        3 => new Color(0.75f, 0.3f, 0.5f),
        4 => new Color(0.45f, 0.48f, 0.56f),
        5 => new Color(0.85f, 0.68f, 0.15f),
        6 => new Color(0.2f, 0.58f, 0.6f),
        7 => new Color(0.85f, 0.45f, 0.15f),
        8 => new Color(0.25f, 0.45f, 0.75f),
        9 => new Color(0.45f, 0.55f, 0.2f),
        10 => new Color(0.7f, 0.35f, 0.55f),
        11 => new Color(0.38f, 0.3f, 0.72f),
        12 => new Color(0.2f, 0.62f, 0.42f),
        13 => new Color(0.58f, 0.4f, 0.2f),
        _ => new Color(0.5f, 0.5f, 0.55f),
    };

    private static Shape Symbol(int id) => id switch
    {
        0 => Slingshot(),
        1 => Shape.Union(Slingshot(), Crown()),
        2 => Shape.Subtract(
            Shape.Polygon(new Vector2(24, 96), new Vector2(64, 30), new Vector2(104, 96)),
            Shape.Polygon(new Vector2(54, 96), new Vector2(64, 64), new Vector2(74, 96))),
        3 => Shape.Union(Shape.RoundedRect(new Vector2(55, 24), new Vector2(73, 80), 8), Shape.Circle(new Vector2(64, 98), 10)),
        4 => Shape.Union(
            Shape.Polygon(new Vector2(80, 28), new Vector2(90, 38), new Vector2(50, 100), new Vector2(40, 90)),
            Shape.Polygon(new Vector2(62, 34), new Vector2(86, 14), new Vector2(110, 40), new Vector2(88, 58))),
        5 => Glyphs.Star(new Vector2(64, 66), 40),
        6 => Shape.Union(
            Shape.RoundedRect(new Vector2(28, 34), new Vector2(100, 52), 6),
            Shape.Subtract(Shape.RoundedRect(new Vector2(34, 58), new Vector2(94, 102), 6), Shape.RoundedRect(new Vector2(56, 66), new Vector2(72, 80), 3))),
        7 => Shape.Subtract(
            Shape.Union(Shape.Circle(new Vector2(64, 80), 26), Shape.Polygon(new Vector2(40, 74), new Vector2(58, 22), new Vector2(66, 46), new Vector2(78, 30), new Vector2(88, 74))),
            Shape.Circle(new Vector2(64, 90), 10)),
        8 => Shape.Subtract(
            Shape.RoundedRect(new Vector2(34, 26), new Vector2(94, 102), 8),
            Shape.Polyline(new Vector2(46, 66), new Vector2(60, 80), new Vector2(84, 48))),
        9 => Shape.Union(
            Shape.RoundedRect(new Vector2(16, 54), new Vector2(28, 74), 4),
            Shape.RoundedRect(new Vector2(26, 42), new Vector2(44, 86), 5),
            Shape.RoundedRect(new Vector2(42, 58), new Vector2(86, 70), 3),
            Shape.RoundedRect(new Vector2(84, 42), new Vector2(102, 86), 5),
            Shape.RoundedRect(new Vector2(100, 54), new Vector2(112, 74), 4)),
        10 => Shape.Subtract(
            Shape.Union(Shape.RoundedRect(new Vector2(26, 56), new Vector2(102, 102), 6), Shape.RoundedRect(new Vector2(26, 30), new Vector2(102, 60), 16)),
            Shape.Union(Shape.RoundedRect(new Vector2(26, 55), new Vector2(102, 61), 0), Shape.Circle(new Vector2(64, 76), 7), Shape.RoundedRect(new Vector2(61, 76), new Vector2(67, 90), 2))),
        11 => Shape.Union(
            Shape.Subtract(Shape.Circle(new Vector2(58, 66), 38), Shape.Circle(new Vector2(76, 52), 32)),
            Glyphs.Star(new Vector2(90, 84), 14)),
        12 => Shape.Union(
            Shape.RoundedRect(new Vector2(26, 30), new Vector2(102, 50), 4),
            Shape.Circle(new Vector2(35, 50), 9),
            Shape.Circle(new Vector2(54, 50), 9),
            Shape.Circle(new Vector2(74, 50), 9),
            Shape.Circle(new Vector2(93, 50), 9),
            Shape.RoundedRect(new Vector2(34, 58), new Vector2(42, 100), 2),
            Shape.RoundedRect(new Vector2(86, 58), new Vector2(94, 100), 2),
            Shape.RoundedRect(new Vector2(30, 78), new Vector2(98, 92), 3)),
        13 => Shape.Union(
            Shape.Subtract(Shape.RoundedRect(new Vector2(30, 34), new Vector2(98, 102), 6), Shape.RoundedRect(new Vector2(40, 44), new Vector2(88, 92), 0)),
            Shape.Polygon(new Vector2(40, 84), new Vector2(80, 44), new Vector2(88, 52), new Vector2(48, 92))),
        _ => Shape.Union(
            Shape.Polyline([.. Glyphs.Arc(new Vector2(64, 48), 18, 200, 430, 16), new Vector2(64, 76)]),
            Shape.Circle(new Vector2(64, 94), 7)),
    };

    /// <summary>A fork on a handle, the game's sign of a battle.</summary>
    private static Shape Slingshot() => Shape.Union(
        Shape.RoundedRect(new Vector2(57, 66), new Vector2(71, 106), 4),
        Shape.Polygon(new Vector2(40, 36), new Vector2(52, 32), new Vector2(70, 72), new Vector2(58, 72)),
        Shape.Polygon(new Vector2(88, 36), new Vector2(76, 32), new Vector2(58, 72), new Vector2(70, 72)));

    private static Shape Crown() => Shape.Polygon(
        new Vector2(42, 30), new Vector2(46, 12), new Vector2(56, 22), new Vector2(64, 8), new Vector2(72, 22),
        new Vector2(82, 12), new Vector2(86, 30));

    private static void PaintMap(PixelCanvas canvas, int tower)
    {
        var palette = BackgroundPalette.All[(((tower - 1) % BackgroundPalette.All.Count) + BackgroundPalette.All.Count) % BackgroundPalette.All.Count];
        canvas.Fill(Shape.RoundedRect(Vector2.Zero, new Vector2(MapWidth, MapHeight), 0),
            Brush.Linear(Vector2.Zero, new Vector2(0, MapHeight), palette.SkyTop, palette.SkyBottom));
        if (palette.SkyTop.R + palette.SkyTop.G + palette.SkyTop.B < 1f)
        {
            var random = new Random(StableSeed.Of(BackgroundFamily));
            for (var i = 0; i < 60; i++)
            {
                canvas.Fill(Shape.Circle(new Vector2(random.Next(MapWidth), random.Next(MapHeight / 2)), 0.6f + (float)random.NextDouble()), Color.White.WithAlpha(0.7f));
            }
        }

        canvas.Fill(Shape.Ellipse(new Vector2(140, 250), new Vector2(220, 60)), palette.FarHills);
        canvas.Fill(Shape.Ellipse(new Vector2(400, 262), new Vector2(240, 56)), palette.FarHills);
        var building = Shape.Union(
            Shape.RoundedRect(new Vector2(440, 76), new Vector2(490, 262), 4),
            Shape.Polygon(new Vector2(432, 78), new Vector2(465, 30), new Vector2(498, 78)));
        canvas.Fill(building, Ink.Tint(palette.NearHills, -0.55f));
        canvas.Stroke(building, 3f, Outline);
        canvas.Fill(Shape.RoundedRect(new Vector2(0, 258), new Vector2(MapWidth, MapHeight), 0), palette.Grass);
        canvas.Fill(Shape.RoundedRect(new Vector2(0, 286), new Vector2(MapWidth, MapHeight), 0), palette.Soil);
        for (var step = 0; step < 9; step++)
        {
            var x = 44 + (step * 46);
            var y = 276 - (step * 4) + (MathF.Sin(step * 1.3f) * 4);
            var stone = Shape.Ellipse(new Vector2(x, y), new Vector2(14, 6));
            canvas.Fill(stone, new Color(0.62f, 0.58f, 0.5f));
            canvas.Stroke(stone, 2f, Outline);
        }
    }

    /// <summary>The room id of a room picture; the hidden room's picture takes an id no kind has, so it shows the question mark.</summary>
    private static int? RoomId(string path) => path == UnknownPath ? -1 : Id(path, RoomFamily);

    private static int? Id(string path, string family) =>
        path.StartsWith(family, StringComparison.Ordinal) &&
        int.TryParse(path.AsSpan(family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;
}
