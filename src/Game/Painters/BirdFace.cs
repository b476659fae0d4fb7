/*
 * Gives the geometry of a bird for its form: shapes, feather lines, eyes and brows in fixed canvas
 * coordinates, with the beak to the right and the tail to the left. Of picks the builder for the
 * form. Some builders state everything themselves; others start from Round or Puff and replace
 * some members using a with expression. A change to Round or Puff therefore also reaches the forms
 * built on them, wherever they do not set that member.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Where a bird form puts its body, belly, feathers, eyes, brows and beak on the 128-pixel canvas (y down).</summary>
internal sealed record BirdFace(
    Shape Body,
    Shape Belly,
    (Vector2 Root, Vector2 Tip)[] Tail,
    (Vector2 Root, Vector2 Tip)[] Crest,
    float CrestWidth,
    bool CrestInTuft,
    Vector2[] Eyes,
    Vector2 EyeRadii,
    (Vector2 From, Vector2 To)[] Brows,
    float BrowWidth,
    Shape UpperBeak,
    Shape LowerBeak)
{
    /// <summary>
    /// Round hands out this very array, and with copies only the reference, so Horned, Frost,
    /// Crowned and Seedhead share it too. Writing to an element would change the tail of all of
    /// them.
    /// </summary>
    private static readonly (Vector2, Vector2)[] RoundTail = [(new(26, 74), new(6, 60)), (new(26, 80), new(4, 80)), (new(28, 86), new(10, 98))];

    /// <summary>
    /// Builds a new face on each call. Two results for the same form are not equal as records,
    /// because their arrays are compared by reference. A form without a case of its own gets the
    /// round face.
    /// </summary>
    public static BirdFace Of(BirdForm form) => form switch
    {
        BirdForm.Small => Small(),
        BirdForm.Bomb => Bomb(),
        BirdForm.Egg => Egg(),
        BirdForm.Wedge => Wedge(),
        BirdForm.Hook => Hook(),
        BirdForm.Puff => Puff(),
        BirdForm.Horned => Horned(),
        BirdForm.Frost => Frost(),
        BirdForm.Curl => Curl(),
        BirdForm.Heavy => Heavy(),
        BirdForm.Crowned => Crowned(),
        BirdForm.Petal => Petal(),
        BirdForm.Streamer => Streamer(),
        BirdForm.Visor => Visor(),
        BirdForm.Singer => Singer(),
        BirdForm.Seedhead => Seedhead(),
        BirdForm.Swallow => Swallow(),
        BirdForm.Weeping => Weeping(),
        BirdForm.Comet => Comet(),
        _ => Round(),
    };

    /// <summary>
    /// The base for Horned, Frost, Heavy, Crowned, Visor, Seedhead, Swallow, Weeping and Comet.
    /// Feather roots lie just inside the body and tips outside, so no gap shows at the joint. The
    /// upper beak ends at y 84 at its root and the lower one starts at 83; that one pixel of
    /// overlap closes the corner of the mouth.
    /// </summary>
    private static BirdFace Round()
    {
        // Only the body and belly are placed from this point. Tail, crest, eyes, brows and beak
        // have absolute positions and must be moved along by hand. The belly reaches y 120 while
        // the body ends at 112, so the belly shape alone does not stay within the outline.
        var centre = new Vector2(64, 70);
        return new(
            Shape.Circle(centre, 42),
            Shape.Ellipse(centre + new Vector2(6, 30), new Vector2(30, 20)),
            RoundTail,
            [(new(58, 30), new(50, 8)), (new(66, 30), new(72, 6))],
            8f,
            false,
            [new(76, 58), new(98, 58)],
            new Vector2(9, 11),
            [(new(66, 40), new(86, 47)), (new(90, 47), new(108, 41))],
            6f,
            Shape.Polygon(new Vector2(90, 70), new Vector2(122, 78), new Vector2(90, 84)),
            Shape.Polygon(new Vector2(91, 83), new Vector2(114, 85), new Vector2(93, 94)));
    }

    /// <summary>
    /// The eyes keep the radii of Round, 9 by 11, on a body of radius 30 instead of 42, which is
    /// what makes them look big.
    /// </summary>
    private static BirdFace Small()
    {
        var centre = new Vector2(62, 78);
        return new(
            Shape.Circle(centre, 30),
            Shape.Ellipse(centre + new Vector2(4, 20), new Vector2(22, 13)),
            [(new(34, 80), new(16, 72)), (new(34, 86), new(16, 92))],
            [(new(56, 50), new(44, 30)), (new(62, 49), new(60, 26)), (new(68, 50), new(76, 30))],
            6f,
            true,
            [new(70, 70), new(88, 70)],
            new Vector2(9, 11),
            [(new(62, 56), new(78, 60)), (new(82, 60), new(96, 56))],
            4f,
            Shape.Polygon(new Vector2(84, 80), new Vector2(108, 86), new Vector2(84, 92)),
            Shape.Polygon(new Vector2(85, 91), new Vector2(102, 92), new Vector2(87, 99)));
    }

    /// <summary>
    /// There are no crest feathers, so the crest width of 0 has nothing to act on. Both brows end
    /// at (90, 54) and form one unbroken V.
    /// </summary>
    private static BirdFace Bomb()
    {
        var centre = new Vector2(64, 74);
        return new(
            Shape.Circle(centre, 44),
            Shape.Ellipse(centre + new Vector2(4, 30), new Vector2(28, 16)),
            [(new(24, 80), new(6, 70)), (new(24, 86), new(6, 92))],
            [],
            0f,
            true,
            [new(78, 62), new(100, 62)],
            new Vector2(8, 9),
            [(new(64, 46), new(90, 54)), (new(90, 54), new(112, 46))],
            9f,
            Shape.Polygon(new Vector2(92, 76), new Vector2(114, 82), new Vector2(92, 88)),
            Shape.Polygon(new Vector2(93, 87), new Vector2(108, 88), new Vector2(94, 95)));
    }

    /// <summary>
    /// The body is taller than wide and spans y 18 to 122, nearly the whole canvas. The eyes sit at
    /// y 50 to stay clear of the belly, whose top is at 64.
    /// </summary>
    private static BirdFace Egg()
    {
        var centre = new Vector2(64, 70);
        return new(
            Shape.Ellipse(centre, new Vector2(38, 52)),
            Shape.Ellipse(centre + new Vector2(4, 22), new Vector2(30, 28)),
            [(new(30, 84), new(12, 78)), (new(30, 90), new(12, 100))],
            [(new(60, 20), new(54, 6)), (new(64, 19), new(64, 3)), (new(68, 20), new(74, 6))],
            5f,
            true,
            [new(74, 50), new(92, 50)],
            new Vector2(7, 9),
            [(new(68, 36), new(80, 40)), (new(86, 40), new(98, 36))],
            4f,
            Shape.Polygon(new Vector2(86, 62), new Vector2(102, 66), new Vector2(86, 72)),
            Shape.Polygon(new Vector2(87, 71), new Vector2(98, 72), new Vector2(88, 77)));
    }

    /// <summary>
    /// The slanted sides leave little room. At y 26 the body spans only x 57 to 63.5, so the crest
    /// roots are at 58 and 62. At y 74 its right side is near x 92, just where the front eye ends;
    /// a higher eye would hang over the edge.
    /// </summary>
    private static BirdFace Wedge()
    {
        var body = Shape.Polygon(new Vector2(14, 112), new Vector2(114, 112), new Vector2(60, 20));
        return new(
            body,
            Shape.Ellipse(new Vector2(68, 108), new Vector2(36, 18)),
            [(new(30, 96), new(8, 90)), (new(30, 104), new(8, 110))],
            [(new(58, 26), new(48, 4)), (new(62, 26), new(66, 4))],
            6f,
            true,
            [new(66, 74), new(84, 74)],
            new Vector2(8, 10),
            [(new(54, 56), new(74, 64)), (new(78, 64), new(96, 58))],
            7f,
            Shape.Polygon(new Vector2(84, 84), new Vector2(126, 92), new Vector2(84, 96)),
            Shape.Polygon(new Vector2(85, 95), new Vector2(116, 96), new Vector2(87, 103)));
    }

    /// <summary>
    /// The body sits 6 pixels further left than that of Round to make room for the beak.
    /// </summary>
    private static BirdFace Hook()
    {
        // The upper beak below has six points in outline order: out to x 124, down to the tip at
        // (122, 100), then back through (110, 84). That inner point makes the hook; without it the
        // beak would be a solid wedge.
        var centre = new Vector2(58, 74);
        return new(
            Shape.Circle(centre, 38),
            Shape.Ellipse(centre + new Vector2(4, 26), new Vector2(26, 16)),
            [(new(24, 78), new(4, 68)), (new(24, 84), new(4, 90))],
            [(new(40, 40), new(16, 24)), (new(46, 38), new(24, 16)), (new(52, 37), new(34, 12))],
            7f,
            true,
            [new(64, 60), new(82, 60)],
            new Vector2(8, 10),
            [(new(54, 44), new(72, 50)), (new(76, 50), new(92, 44))],
            5f,
            Shape.Polygon(new Vector2(80, 66), new Vector2(108, 62), new Vector2(124, 76), new Vector2(122, 100), new Vector2(110, 84), new Vector2(82, 84)),
            Shape.Polygon(new Vector2(82, 84), new Vector2(104, 86), new Vector2(84, 94)));
    }

    /// <summary>
    /// The base for Curl and Petal, which keep its belly, beak and CrestInTuft. It has no tail, so
    /// a form built on it must bring its own if it needs one.
    /// </summary>
    private static BirdFace Puff()
    {
        var centre = new Vector2(64, 70);
        return new(
            Shape.Circle(centre, 40),
            Shape.Ellipse(centre + new Vector2(4, 26), new Vector2(28, 16)),
            [],
            [(new(62, 30), new(58, 14))],
            6f,
            true,
            [new(76, 62), new(96, 62)],
            new Vector2(6, 7),
            [(new(70, 50), new(82, 52)), (new(90, 52), new(102, 50))],
            4f,
            Shape.Polygon(new Vector2(88, 74), new Vector2(104, 78), new Vector2(88, 82)),
            Shape.Polygon(new Vector2(89, 81), new Vector2(100, 82), new Vector2(90, 87)));
    }

    /// <summary>
    /// The empty crest leaves the top of the head free. The eyes are wider than tall, 9 by 7, and
    /// the brows drop to y 56 beside them, which gives the narrowed look.
    /// </summary>
    private static BirdFace Horned()
    {
        var round = Round();
        return round with
        {
            Crest = [],
            Eyes = [new(76, 62), new(98, 62)],
            EyeRadii = new Vector2(9, 7),
            Brows = [(new(66, 48), new(86, 56)), (new(90, 56), new(108, 48))],
        };
    }

    /// <summary>
    /// The five roots follow the curve of the head, at y 40, 32, 30, 32 and 40, so that each spike
    /// starts just inside the body while the tips fan out.
    /// </summary>
    private static BirdFace Frost() => Round() with
    {
        Crest = [(new(40, 40), new(26, 14)), (new(52, 32), new(46, 2)), (new(64, 30), new(66, 0)), (new(76, 32), new(86, 4)), (new(88, 40), new(104, 16))],
        CrestWidth = 6f,
        CrestInTuft = true,
    };

    /// <summary>
    /// The crest is one curl made of three pieces, each starting where the last one ended: (54,
    /// 18), then (62, 8). Moving a joint means changing both pieces. The tail is set because Puff
    /// has none.
    /// </summary>
    private static BirdFace Curl() => Puff() with
    {
        Body = Shape.Ellipse(new Vector2(64, 72), new Vector2(46, 40)),
        Tail = [(new(20, 76), new(4, 70)), (new(20, 82), new(6, 90))],
        Crest = [(new(60, 32), new(54, 18)), (new(54, 18), new(62, 8)), (new(62, 8), new(72, 14))],
        CrestWidth = 7f,
        EyeRadii = new Vector2(9, 10),
        Brows = [(new(70, 48), new(76, 44)), (new(96, 48), new(102, 44))],
    };

    /// <summary>
    /// Of the members of Round only EyeRadii is kept, so the eyes look small on the larger body.
    /// </summary>
    private static BirdFace Heavy()
    {
        // With radius 50 the body spans y 24 to 124, leaving 4 pixels at the bottom of the 128
        // pixel canvas; a larger or lower body would soon be cut off.
        var centre = new Vector2(62, 74);
        return Round() with
        {
            Body = Shape.Circle(centre, 50),
            Belly = Shape.Ellipse(centre + new Vector2(6, 32), new Vector2(36, 20)),
            Tail = [(new(16, 70), new(2, 56)), (new(16, 78), new(0, 78)), (new(18, 86), new(4, 100))],
            Crest = [(new(50, 28), new(42, 10)), (new(58, 26), new(58, 6)), (new(66, 26), new(74, 8))],
            CrestWidth = 9f,
            CrestInTuft = true,
            Eyes = [new(76, 62), new(100, 62)],
            Brows = [(new(62, 46), new(88, 56)), (new(90, 56), new(114, 46))],
            BrowWidth = 10f,
            UpperBeak = Shape.Polygon(new Vector2(88, 72), new Vector2(126, 80), new Vector2(88, 90)),
            LowerBeak = Shape.Polygon(new Vector2(89, 89), new Vector2(118, 91), new Vector2(91, 102)),
        };
    }

    /// <summary>
    /// Three nearly upright points, the middle one rooted 4 pixels higher to follow the head. Tail,
    /// eyes and beak come from Round.
    /// </summary>
    private static BirdFace Crowned() => Round() with
    {
        Crest = [(new(48, 34), new(44, 10)), (new(62, 30), new(62, 4)), (new(76, 34), new(80, 10))],
        CrestWidth = 10f,
        CrestInTuft = true,
        BrowWidth = 8f,
    };

    /// <summary>
    /// The five petals share the root (60, 30) and differ only in their tips. The eyes stand 20
    /// pixels apart with a radius of 10 across, so they just touch; wider ones would overlap.
    /// </summary>
    private static BirdFace Petal() => Puff() with
    {
        Tail = [(new(26, 76), new(8, 66)), (new(26, 84), new(8, 94))],
        Crest = [(new(60, 30), new(30, 20)), (new(60, 30), new(38, 4)), (new(60, 30), new(62, 0)), (new(60, 30), new(86, 4)), (new(60, 30), new(96, 22))],
        CrestWidth = 16f,
        EyeRadii = new Vector2(10, 12),
    };

    /// <summary>
    /// The tail tips spread from y 44 to 98, and both crest feathers point back, so the low, wide
    /// body seems to move to the right.
    /// </summary>
    private static BirdFace Streamer()
    {
        var centre = new Vector2(68, 76);
        return new(
            Shape.Ellipse(centre, new Vector2(46, 32)),
            Shape.Ellipse(centre + new Vector2(8, 18), new Vector2(32, 14)),
            [(new(26, 66), new(2, 44)), (new(24, 76), new(2, 70)), (new(26, 86), new(2, 98))],
            [(new(58, 46), new(22, 26)), (new(66, 45), new(34, 14))],
            6f,
            true,
            [new(82, 66), new(102, 66)],
            new Vector2(8, 9),
            [(new(72, 52), new(90, 58)), (new(94, 58), new(110, 52))],
            5f,
            Shape.Polygon(new Vector2(104, 74), new Vector2(126, 80), new Vector2(104, 86)),
            Shape.Polygon(new Vector2(105, 85), new Vector2(120, 86), new Vector2(106, 92)));
    }

    /// <summary>
    /// Brows holds a single level line across both eyes, so code that reads it cannot count on one
    /// brow per eye. The line ends at x 112, 4 pixels beyond the body's right side.
    /// </summary>
    private static BirdFace Visor()
    {
        var round = Round();
        return round with
        {
            Body = Shape.RoundedRect(new Vector2(20, 30), new Vector2(108, 112), 14f),
            Belly = Shape.Ellipse(new Vector2(66, 100), new Vector2(32, 16)),
            Tail = [(new(22, 70), new(2, 62)), (new(22, 80), new(2, 88))],
            Brows = [(new(62, 48), new(112, 48))],
            BrowWidth = 8f,
        };
    }

    /// <summary>
    /// The pear is a union of an ellipse and a smaller circle up and to the right, which overlap
    /// widely. The beak stands open: its halves are 10 pixels apart at the root, at y 70 and 80,
    /// and 36 at the tips, where those of Round overlap at the root.
    /// </summary>
    private static BirdFace Singer()
    {
        var centre = new Vector2(58, 78);
        return new(
            Shape.Union(Shape.Ellipse(centre, new Vector2(38, 40)), Shape.Circle(new Vector2(70, 56), 28)),
            Shape.Ellipse(centre + new Vector2(4, 24), new Vector2(26, 16)),
            [(new(22, 82), new(2, 96)), (new(24, 90), new(8, 112))],
            [(new(66, 30), new(60, 12))],
            6f,
            false,
            [new(72, 50), new(90, 48)],
            new Vector2(8, 10),
            [(new(64, 36), new(80, 40)), (new(84, 38), new(98, 32))],
            5f,
            Shape.Polygon(new Vector2(90, 56), new Vector2(126, 58), new Vector2(94, 70)),
            Shape.Polygon(new Vector2(94, 80), new Vector2(124, 94), new Vector2(90, 92)));
    }

    /// <summary>
    /// The body starts at y 46 instead of 28, which with the empty crest frees the space above the
    /// head. Eyes and brows move down with it, while the beak stays where Round has it.
    /// </summary>
    private static BirdFace Seedhead()
    {
        var round = Round();
        return round with
        {
            Body = Shape.Ellipse(new Vector2(64, 82), new Vector2(46, 36)),
            Belly = Shape.Ellipse(new Vector2(70, 106), new Vector2(30, 12)),
            Crest = [],
            Eyes = [new(78, 70), new(98, 70)],
            Brows = [(new(68, 56), new(88, 62)), (new(90, 62), new(108, 56))],
        };
    }

    /// <summary>
    /// The triangle gives the circle its point at the back; they overlap between x 42 and 52, so
    /// the union has no gap. The tail roots at x 22 fit the narrow end, which there spans about y
    /// 69 to 81, and the tips part to y 46 and 112 as a fork.
    /// </summary>
    private static BirdFace Swallow() => Round() with
    {
        Body = Shape.Union(Shape.Circle(new Vector2(76, 70), 34), Shape.Polygon(new Vector2(52, 44), new Vector2(14, 76), new Vector2(52, 98))),
        Belly = Shape.Ellipse(new Vector2(78, 94), new Vector2(26, 12)),
        Tail = [(new(22, 72), new(2, 46)), (new(22, 80), new(2, 112))],
        Crest = [(new(70, 40), new(30, 22))],
        CrestWidth = 7f,
        CrestInTuft = true,
        Eyes = [new(84, 62), new(104, 62)],
        EyeRadii = new Vector2(8, 7),
        Brows = [(new(74, 50), new(92, 56)), (new(96, 56), new(112, 50))],
        UpperBeak = Shape.Polygon(new Vector2(104, 72), new Vector2(126, 78), new Vector2(104, 84)),
        LowerBeak = Shape.Polygon(new Vector2(105, 83), new Vector2(120, 84), new Vector2(106, 90)),
    };

    /// <summary>
    /// Differs from Round only in its single tail feather and bare head, so nearly every change to
    /// Round shows here.
    /// </summary>
    private static BirdFace Weeping() => Round() with
    {
        Tail = [(new(26, 80), new(8, 86))],
        Crest = [],
    };

    /// <summary>
    /// The tail tips lie at x 0, the very edge of the canvas, so the plumes cannot grow longer to
    /// the left. As with Petal, the eyes are 20 pixels apart with a radius of 10 and just touch.
    /// </summary>
    private static BirdFace Comet() => Round() with
    {
        Body = Shape.Ellipse(new Vector2(74, 74), new Vector2(40, 34)),
        Belly = Shape.Ellipse(new Vector2(80, 94), new Vector2(26, 12)),
        Tail = [(new(36, 60), new(0, 30)), (new(34, 74), new(0, 74)), (new(36, 88), new(0, 118))],
        Crest = [(new(66, 42), new(20, 10)), (new(76, 40), new(44, 2)), (new(86, 42), new(80, 6))],
        CrestWidth = 9f,
        CrestInTuft = true,
        Eyes = [new(86, 64), new(106, 64)],
        EyeRadii = new Vector2(10, 12),
        Brows = [(new(78, 48), new(94, 54)), (new(98, 54), new(114, 48))],
        UpperBeak = Shape.Polygon(new Vector2(104, 76), new Vector2(126, 82), new Vector2(104, 88)),
        LowerBeak = Shape.Polygon(new Vector2(105, 87), new Vector2(120, 88), new Vector2(106, 95)),
    };
}
