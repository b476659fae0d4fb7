/*
 * Covers the whole painter set through one freshly registered catalog per test case. The theories
 * take paths from EveryFamily or material and shape pairs from EveryBlock, resolve them, and judge
 * the painted canvases by pixel. Average and Distance decide which material a block resembles,
 * while ChangedPixels measures how far a damage stage departs from the intact picture. A final
 * theory checks that near-miss paths are absent.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Game.Painters;

namespace Game.Tests.Painters;

public class PainterSetTests
{
    /// <summary>
    /// These names become path segments and also keys into MaterialColours, so a material added
    /// here needs a colour there or the lookup in the colour test throws.
    /// </summary>
    private static readonly string[] Materials = ["Wooden", "Stone", "Glass", "Metal"];
    private static readonly string[] Shapes = ["Square", "ShortPlank", "LongPlank", "ThickBlock", "Circle", "Triangle"];

    /// <summary>The materials' main colours as the game shows them: warm wood, grey stone, pale see-through glass, steel.</summary>
    private static readonly Dictionary<string, Color> MaterialColours = new()
    {
        ["Wooden"] = new(0.80f, 0.55f, 0.28f),
        ["Stone"] = new(0.63f, 0.60f, 0.56f),
        ["Glass"] = new(0.72f, 0.90f, 0.98f, 0.55f),
        ["Metal"] = new(0.60f, 0.67f, 0.76f),
    };

    private static SpriteCatalog Catalog()
    {
        var catalog = new SpriteCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        PainterSet.RegisterAll(catalog);
        return catalog;
    }

    /// <summary>
    /// One or more sample paths for each kind of picture, including forms with and without a
    /// trailing stage or frame. A path listed here must exist, resolve to a painter and fill over a
    /// tenth of its canvas with visible pixels.
    /// </summary>
    public static TheoryData<string> EveryFamily => new()
    {
        "Sprites/Building/Wooden/Square",
        "Sprites/Building/Stone/LongPlank/1",
        "Sprites/Building/Glass/Circle/2",
        "Sprites/Building/Metal/Triangle/0",
        "Sprites/Bird/Red",
        "Sprites/Bird/Willow",
        "Sprites/Hero/14",
        "Sprites/Skill/Blast/2",
        "Sprites/Skill/Meteor",
        "Sprites/Kesmar/Normal",
        "Sprites/Kesmar/Charm/Talk1",
        "Sprites/Background/1/Sky",
        "Sprites/Background/4/Clouds",
        "Sprites/Background/6/Hills",
        "Sprites/Background/8/Ground",
        "Sprites/Effect/Smoke",
        "Sprites/Effect/Smoke3",
        "Sprites/Pig/Small/Idle0",
        "Sprites/Pig/Boss/Laugh1",
        "Sprites/Pig/Helmet/Cry0",
        "Sprites/Pig/Equipment/Helmet/2",
        "Sprites/Pig/Equipment/Crown/0",
        "Sprites/Slingshot/Back",
        "Sprites/Slingshot/Front",
        "Sprites/Bullet/Plain",
        "Sprites/Effect/Debris/Glass/3",
        "Sprites/Effect/Feather",
        "Sprites/Effect/RoomGlow",
        "Sprites/Terrain/Water",
        "Sprites/Terrain/Magma",
        "Sprites/Terrain/Vortex",
        "Sprites/Terrain/Portal2",
        "Sprites/Terrain/Portal3Dim",
        "Sprites/Power/Star",
        "Sprites/Magic/Rank1/5",
        "Sprites/Magic/Rank2/1003",
        "Sprites/Power/Circle",
        "Sprites/Power/Bolt",
        "Sprites/Power/Flash",
        "Sprites/Tower/Room/Unknown",
        "Sprites/Tower/Background/5",
    };

    /// <summary>
    /// Pairs each material with each shape, 4 × 6 = 24 cases, so both block theories grow by
    /// themselves when either array does.
    /// </summary>
    public static TheoryData<string, string> EveryBlock()
    {
        var data = new TheoryData<string, string>();
        foreach (var material in Materials)
        {
            foreach (var shape in Shapes)
            {
                data.Add(material, shape);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryFamily))]
    public void Each_family_paints_a_picture_that_is_not_blank_and_the_same_every_time(string path)
    {
        var catalog = Catalog();
        // Asserted before Resolve so that an unregistered path fails here, apart from any fault in
        // the painting.
        Assert.True(catalog.Exists(path));
        var source = catalog.Resolve(path);

        var first = source.Paint();
        var visible = 0;
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                visible += first.GetPixel(x, y).A > 0.3f ? 1 : 0;
            }
        }

        Assert.Equal(SpriteSourceKind.Painter, source.Kind);
        Assert.True(visible > first.Width * first.Height / 10, $"only {visible} visible pixels");
        // The second Paint call must give exactly equal pixels, with no tolerance, so any noise in
        // a painter has to be repeatable.
        Assert.True(first.Pixels.SequenceEqual(source.Paint().Pixels));
    }

    [Theory]
    [MemberData(nameof(EveryBlock))]
    public void A_block_shows_its_material_s_colour_in_its_middle(string material, string shape)
    {
        var canvas = Catalog().Resolve($"Sprites/Building/{material}/{shape}").Paint();

        // Samples on the vertical centre line at two thirds of the height. Multiplying before
        // dividing keeps the integer result close: a height of 64 gives 128 / 3 = 42. The canvas
        // must leave two pixels of room around this point for Average.
        var middle = Average(canvas, canvas.Width / 2, canvas.Height * 2 / 3);
        // Picks the material whose reference colour lies closest to the sample, which names the
        // wrong material in the failure message when two are confused.
        var nearest = MaterialColours.MinBy(pair => Distance(pair.Value, middle)).Key;

        Assert.Equal(material, nearest);
        // The nearest match alone would accept any colour, however far off, so this caps the
        // distance. The cap alone would not do either: Stone and Metal are only about 0.21 apart,
        // so a sample can lie within 0.25 of both.
        Assert.True(Distance(MaterialColours[material], middle) < 0.25f, $"{middle} is far from the {material} colour");
    }

    [Theory]
    [MemberData(nameof(EveryBlock))]
    public void Damage_stages_keep_the_block_and_add_cracks(string material, string shape)
    {
        var catalog = Catalog();
        var intact = catalog.Resolve($"Sprites/Building/{material}/{shape}").Paint();
        var stageZero = catalog.Resolve($"Sprites/Building/{material}/{shape}/0").Paint();
        var cracked = catalog.Resolve($"Sprites/Building/{material}/{shape}/1").Paint();
        var broken = catalog.Resolve($"Sprites/Building/{material}/{shape}/2").Paint();

        // A path without a stage must mean the same picture as stage 0, pixel for pixel.
        Assert.True(intact.Pixels.SequenceEqual(stageZero.Pixels));
        // Both stages are measured against the intact block, not against each other. Stage 2 must
        // change more pixels than stage 1, but its cracks need not contain those of stage 1.
        var light = ChangedPixels(intact, cracked);
        var heavy = ChangedPixels(intact, broken);
        Assert.True(light > 20, $"stage 1 changed only {light} pixels");
        Assert.True(heavy > light, $"stage 2 changed {heavy} pixels, stage 1 {light}");
    }

    [Theory]
    [InlineData("Idle0", "Idle1")]
    [InlineData("Idle1", "Idle2")]
    [InlineData("Laugh0", "Laugh1")]
    [InlineData("Cry0", "Cry1")]
    [InlineData("Idle0", "Laugh0")]
    public void Each_face_of_a_pig_looks_different(string face, string other)
    {
        var catalog = Catalog();

        var first = catalog.Resolve("Sprites/Pig/Medium/" + face).Paint();
        var second = catalog.Resolve("Sprites/Pig/Medium/" + other).Paint();

        Assert.False(first.Pixels.SequenceEqual(second.Pixels));
    }

    /// <summary>
    /// Each path breaks one rule: an unknown name, a missing segment, or a number just past the
    /// last one. "Stone/Square/01" shows that a stage must be written exactly, since the plain "1"
    /// does exist.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Building/Wooden/Hexagon")]
    [InlineData("Sprites/Building/Rubber/Square")]
    [InlineData("Sprites/Building/Stone/Square/3")]
    [InlineData("Sprites/Building/Stone/Square/01")]
    [InlineData("Sprites/Building/Stone")]
    [InlineData("Sprites/Bird/Purple")]
    [InlineData("Sprites/Skill/Blast/4")]
    [InlineData("Sprites/Kesmar/BigEye")]
    [InlineData("Sprites/Kesmar/Normal/Idle2")]
    [InlineData("Sprites/Kesmar/Green/Idle0")]
    [InlineData("Sprites/Background/9/Sky")]
    [InlineData("Sprites/Background/1/Sea")]
    [InlineData("Sprites/Effect/Smoke4")]
    [InlineData("Sprites/Effect/Spark")]
    [InlineData("Sprites/Pig/Tiny/Idle0")]
    [InlineData("Sprites/Pig/Medium/Idle3")]
    [InlineData("Sprites/Pig/Medium")]
    [InlineData("Sprites/Pig/Equipment/Helmet/3")]
    [InlineData("Sprites/Pig/Equipment/Hat/0")]
    [InlineData("Sprites/Slingshot/Side")]
    [InlineData("Sprites/Bullet/Fire")]
    [InlineData("Sprites/Effect/Debris/Rubber/1")]
    [InlineData("Sprites/Effect/Debris/Wooden/4")]
    public void Paths_outside_the_painted_sets_do_not_exist(string path) => Assert.False(Catalog().Exists(path));

    /// <summary>
    /// Straight-line distance over red, green, blue and alpha, all weighted alike. With channels
    /// from 0 to 1 it runs from 0 to 2. Counting alpha helps to separate Glass, at 0.55, from the
    /// opaque materials.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Sqrt(((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B)) + ((a.A - b.A) * (a.A - b.A)));

    /// <summary>The mean colour of the 5 × 5 pixels around (x, y), so one speckle or grain line does not decide.</summary>
    private static Color Average(PixelCanvas canvas, int x, int y)
    {
        // Each channel is summed on its own and divided by the 25 samples. Colour is not weighted
        // by alpha, so a transparent pixel in the square pulls the mean as strongly as an opaque
        // one.
        float r = 0, g = 0, b = 0, a = 0;
        for (var dy = -2; dy <= 2; dy++)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                var pixel = canvas.GetPixel(x + dx, y + dy);
                r += pixel.R;
                g += pixel.G;
                b += pixel.B;
                a += pixel.A;
            }
        }

        return new Color(r / 25f, g / 25f, b / 25f, a / 25f);
    }

    /// <summary>
    /// Counts positions whose colours differ by more than 0.1, which ignores tiny shifts. A change
    /// of 0.06 in red, green and blue together gives about 0.104 and counts; the same change in one
    /// channel does not. The loops follow the size of a, so b must be at least as large.
    /// </summary>
    private static int ChangedPixels(PixelCanvas a, PixelCanvas b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                changed += Distance(a.GetPixel(x, y), b.GetPixel(x, y)) > 0.1f ? 1 : 0;
            }
        }

        return changed;
    }
}
