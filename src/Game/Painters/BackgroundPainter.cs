/*
 * Paints the sky, clouds, hills and ground of the eight backgrounds from a path such as
 * "Sprites/Background/3/Hills". TryParse splits the path into a palette and a layer name;
 * TryDescribe looks up that layer's size, and Paint hands the canvas to the method for the layer.
 * The random numbers are seeded from the path, so a path gives the same picture each time. The
 * layer methods draw from that one generator in sequence, so adding, removing or moving a draw
 * changes whatever is drawn after it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The eight backgrounds, in layers for parallax: "Sprites/Background/&lt;1-8&gt;/Sky" (a gradient with sun or moon),
/// "…/Clouds", "…/Hills" (two ranges) and "…/Ground" (grass over soil). Clouds, hills and ground repeat seamlessly left
/// to right, so they can be drawn tiled.
/// </summary>
internal sealed class BackgroundPainter : ISpritePainter
{
    public const string Family = "Sprites/Background/";

    /// <summary>
    /// Size in pixels and pixels per unit by layer name; Sky, for example, covers 16 by 32 units.
    /// The keys are also the list of layer names TryParse accepts, compared with case, so a new key
    /// needs its own case in Paint or it is painted as Ground.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height, float PixelsPerUnit)> Layers = new(StringComparer.Ordinal)
    {
        ["Sky"] = (256, 512, 16f),
        ["Clouds"] = (1024, 256, 32f),
        ["Hills"] = (1024, 256, 32f),
        ["Ground"] = (512, 128, 32f),
    };

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = default;
        if (!TryParse(path, out _, out var layer))
        {
            return false;
        }

        var (width, height, pixelsPerUnit) = Layers[layer];
        info = new SpriteInfo(width, height, pixelsPerUnit);
        return true;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var palette, out var layer))
        {
            throw new ArgumentException($"\"{path}\" is not a background sprite.", nameof(path));
        }

        var random = new GameRandom(StableSeed.Of(path));
        switch (layer)
        {
            case "Sky":
                Sky(canvas, palette, random);
                break;
            case "Clouds":
                Clouds(canvas, palette, random);
                break;
            case "Hills":
                Hills(canvas, palette, random);
                break;
            // Only "Ground" can arrive here, since TryParse has already turned away names that are
            // not keys of Layers.
            default:
                Ground(canvas, palette, random);
                break;
        }
    }

    /// <summary>
    /// Accepts exactly one digit from 1 to 8, a slash and a known layer name. On failure the
    /// palette is null and the layer empty, so callers must look at the result first.
    /// </summary>
    private static bool TryParse(string path, out BackgroundPalette palette, out string layer)
    {
        palette = null!;
        layer = string.Empty;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        // The length tests come before parts[0][0] and parts[1] are read, so an empty or short
        // path is refused instead of throwing. "10/Sky" fails because its number has two
        // characters.
        if (parts.Length != 2 || parts[0].Length != 1 || parts[0][0] is < '1' or > '8' || !Layers.ContainsKey(parts[1]))
        {
            return false;
        }

        palette = BackgroundPalette.All[parts[0][0] - '1'];
        layer = parts[1];
        return true;
    }

    private static void Sky(PixelCanvas canvas, BackgroundPalette palette, GameRandom random)
    {
        var all = Shape.RoundedRect(Vector2.Zero, new Vector2(canvas.Width, canvas.Height), 0f);
        canvas.Fill(all, Brush.Linear(Vector2.Zero, new Vector2(0, canvas.Height), palette.SkyTop, palette.SkyBottom));
        // Stars depend on the brightness of the sky's top colour. Night sums to 0.28 and gets
        // them; dusk sums to 0.80 and does not.
        var dark = palette.SkyTop.R + palette.SkyTop.G + palette.SkyTop.B < 0.5f;
        if (dark)
        {
            for (var i = 0; i < 60; i++)
            {
                var star = new Vector2(random.Range(0f, canvas.Width), random.Range(0f, canvas.Height * 0.7f));
                canvas.Fill(Shape.Circle(star, random.Range(0.6f, 1.6f)), Color.White.WithAlpha(random.Range(0.4f, 0.9f)));
            }
        }

        if (palette.Sun is { } sun)
        {
            var center = new Vector2(canvas.Width * 0.7f, canvas.Height * 0.22f);
            // The halo fades to nothing at its rim, 70 pixels out, and lies under the disc. The
            // centre is near x 179, so the halo ends at about 249, within the 256 pixel canvas.
            canvas.Fill(Shape.Circle(center, 70f), Brush.Radial(center, 70f, sun.WithAlpha(0.45f), sun.WithAlpha(0f)));
            canvas.Fill(Shape.Circle(center, 26f), sun, softness: 2f);
        }
    }

    private static void Clouds(PixelCanvas canvas, BackgroundPalette palette, GameRandom random)
    {
        const int count = 5;
        // On the 1024 pixel canvas a slot is 204.8 wide. A cloud's flat base ends at most 50 +
        // 134.8 = 184.8 into its slot, so bases do not meet. With six clouds the upper limit for
        // the width would fall to about 101, under the lower limit of 110.
        var slot = canvas.Width / (float)count;
        for (var i = 0; i < count; i++)
        {
            var baseY = random.Range(90f, 200f);
            var left = (i * slot) + random.Range(20f, 50f);
            var width = random.Range(110f, slot - 70f);
            var puffs = new List<Shape> { Shape.RoundedRect(new Vector2(left, baseY - 22f), new Vector2(left + width, baseY), 11f) };
            var bumps = random.Range(3, 6);
            for (var k = 0; k < bumps; k++)
            {
                var x = left + ((k + 0.5f) * width / bumps);
                var radius = random.Range(18f, 34f) * (k == bumps / 2 ? 1.25f : 1f);
                // The circles sink into the flat base so that the union is one piece. The largest
                // radius is 34 * 1.25 = 42.5, which puts the top 82 pixels above baseY; as baseY
                // starts at 90, the cloud stays below the canvas top.
                puffs.Add(Shape.Circle(new Vector2(x, baseY - 14f - (radius * 0.6f)), radius));
            }

            var cloud = Shape.Union([.. puffs]);
            var (min, max) = cloud.Bounds;
            canvas.Fill(cloud, palette.Cloud);
            canvas.Fill(cloud, Brush.Linear(new Vector2(0, min.Y), new Vector2(0, max.Y), palette.Cloud.WithAlpha(0f), Ink.Tint(palette.Cloud, -0.18f).WithAlpha(0.8f)), clip: cloud);
            canvas.Stroke(cloud, 3f, Ink.Tint(palette.Cloud, -0.35f).WithAlpha(0.6f));
        }
    }

    private static void Hills(PixelCanvas canvas, BackgroundPalette palette, GameRandom random)
    {
        // The far range is drawn first so that the near one, with its lower crest, covers its
        // foot.
        Range(canvas, palette.FarHills, canvas.Height * 0.45f, canvas.Height * 0.18f, random);
        Range(canvas, palette.NearHills, canvas.Height * 0.7f, canvas.Height * 0.14f, random);
    }

    /// <summary>One range of rolling hills whose crest repeats over the canvas width (whole sine periods only).</summary>
    private static void Range(PixelCanvas canvas, Color colour, float crest, float swing, GameRandom random)
    {
        // Whole numbers of periods make the height at x equal to the height at x + width, which
        // lets the picture tile. The shares 0.6, 0.3 and 0.1 add up to 1, so the crest strays from
        // its middle by no more than swing: for the far range 115 plus or minus 46 pixels.
        var waves = new (int Periods, float Amplitude, float Phase)[]
        {
            (random.Range(1, 3), swing * 0.6f, random.Range(0f, 6.3f)),
            (random.Range(3, 6), swing * 0.3f, random.Range(0f, 6.3f)),
            (random.Range(7, 10), swing * 0.1f, random.Range(0f, 6.3f)),
        };
        var outline = new List<Vector2>();
        // The outline runs 16 pixels past both sides, and past the bottom below, so the stroke
        // along the closing edges falls outside the canvas and leaves no line where tiles meet.
        // The step of 8 divides the width, so both edges are sampled at matching points.
        for (var x = -16; x <= canvas.Width + 16; x += 8)
        {
            var y = crest;
            foreach (var (periods, amplitude, phase) in waves)
            {
                y -= MathF.Sin((x / (float)canvas.Width * periods * 2f * MathF.PI) + phase) * amplitude;
            }

            outline.Add(new Vector2(x, y));
        }

        outline.Add(new Vector2(canvas.Width + 16, canvas.Height + 16));
        outline.Add(new Vector2(-16, canvas.Height + 16));
        var hills = Shape.Polygon([.. outline]);
        canvas.Fill(hills, Brush.Linear(new Vector2(0, crest - swing), new Vector2(0, canvas.Height), Ink.Tint(colour, 0.12f), Ink.Tint(colour, -0.15f)));
        canvas.Stroke(hills, 3f, Ink.Tint(colour, -0.4f).WithAlpha(0.7f));
    }

    private static void Ground(PixelCanvas canvas, BackgroundPalette palette, GameRandom random)
    {
        var width = canvas.Width;
        var height = canvas.Height;
        var soil = Shape.RoundedRect(new Vector2(-8, 30), new Vector2(width + 8, height + 8), 0f);
        canvas.Fill(soil, Brush.Linear(new Vector2(0, 30), new Vector2(0, height), palette.Soil, Ink.Tint(palette.Soil, -0.25f)));
        for (var i = 0; i < 18; i++)
        {
            // The margins keep pebbles whole: at x 12 or more and 7 wide at most to each side,
            // none is cut by a tile edge. Starting at y 52 keeps them below the grass, which ends
            // at 44.
            var at = new Vector2(random.Range(12f, width - 12f), random.Range(52f, height - 8f));
            var pebble = Shape.Ellipse(at, new Vector2(random.Range(3f, 7f), random.Range(2f, 4f)), random.Range(-20f, 20f));
            canvas.Fill(pebble, Ink.Tint(palette.Soil, random.Value < 0.5f ? -0.3f : 0.2f));
        }

        var top = new List<Vector2>();
        var bottom = new List<Vector2>();
        for (var x = -16; x <= width + 16; x += 8)
        {
            // One full turn over the width. The factors 4 and 9 below must stay whole numbers or
            // the grass would jump at the seam. The top edge moves between y 15 and 21 and the
            // bottom between 36 and 44, so the soil's straight edge at 30 stays hidden.
            var t = x / (float)width * 2f * MathF.PI;
            top.Add(new Vector2(x, 18f + (MathF.Sin(t * 4f) * 3f)));
            bottom.Add(new Vector2(x, 40f + (MathF.Sin((t * 9f) + 1f) * 4f)));
        }

        // The polygon goes along the top to the right and back along the bottom to the left;
        // without the reversal its outline would cross itself.
        bottom.Reverse();
        var grass = Shape.Polygon([.. top, .. bottom]);
        canvas.Fill(grass, Brush.Linear(new Vector2(0, 15), new Vector2(0, 44), Ink.Tint(palette.Grass, 0.15f), Ink.Tint(palette.Grass, -0.15f)));
        canvas.Stroke(Shape.Polyline([.. top]), 3f, Ink.Tint(palette.Grass, -0.45f));
        canvas.Stroke(Shape.Polyline([.. bottom]), 2f, Ink.Tint(palette.Grass, -0.35f).WithAlpha(0.7f));
    }
}
