using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The badges that tell a skilled body at a glance, "Sprites/SkillMark/&lt;skill class&gt;": one style for all, a
/// round badge with a dark outline whose rim names the family (crimson for a pig skill, teal for a building skill,
/// gold for a medal) around a coloured face; pig and building skills show their number in white, a medal shows a
/// white star on the colour of its bird.
/// </summary>
internal sealed class SkillMarkPainter : ISpritePainter
{
    public const string Family = "Sprites/SkillMark/";
    private const int Size = 96;
    private const float PixelsPerUnit = 160f;

    private static readonly Color Outline = new(0.12f, 0.08f, 0.08f);
    private static readonly Color PigRim = new(0.82f, 0.16f, 0.22f);
    private static readonly Color BuildingRim = new(0.1f, 0.58f, 0.62f);
    private static readonly Color MedalRim = new(0.98f, 0.78f, 0.2f);

    /// <summary>The face colours, taken in turn so that skills sharing a number still differ.</summary>
    private static readonly Color[] Faces =
    [
        new(0.25f, 0.35f, 0.75f), new(0.55f, 0.25f, 0.65f), new(0.2f, 0.55f, 0.3f), new(0.75f, 0.45f, 0.15f),
        new(0.35f, 0.35f, 0.4f), new(0.6f, 0.2f, 0.3f), new(0.15f, 0.45f, 0.6f),
    ];

    /// <summary>Each mark: the number it shows (0 for a medal's star) and, for a medal, its bird.</summary>
    private static readonly Dictionary<string, (int Number, int BirdId)> Marks = new(StringComparer.Ordinal)
    {
        ["PigSkill1Jump"] = (1, 0),
        ["PigSkill2Back"] = (2, 0),
        ["PigSkill3MoveHome"] = (3, 0),
        ["PigSkill4SpeedDown"] = (4, 0),
        ["PigSkill5Divide"] = (5, 0),
        ["PigSkill6HealthUp"] = (6, 0),
        ["PigSkill7Damage"] = (7, 0),
        ["PigSkill8Trace"] = (8, 0),
        ["PigSkill9Teleport"] = (9, 0),
        ["PigSkill10Eat"] = (10, 0),
        ["PigSkill11Rebound"] = (11, 0),
        ["PigSkill12ThrowBullet"] = (12, 0),
        ["PigSkill13TenRounds"] = (13, 0),
        ["PigSkill14DeathBoom"] = (14, 0),
        ["PigSkill15DeathBoom"] = (15, 0),
        ["PigSkill15MoveHomeBoom"] = (15, 0),
        ["PigSkill16GunAttack"] = (16, 0),
        ["PigSkill16HalfHealth"] = (16, 0),
        ["PigSkill18DeathAttack"] = (18, 0),
        ["PigSkill19GunAttack"] = (19, 0),
        ["PigSkill20DeathHealth"] = (20, 0),
        ["BuildingSkill1Jump"] = (1, 0),
        ["BuildingSkill2Elastic"] = (2, 0),
        ["BuildingSkill3Trace"] = (3, 0),
        ["BuildingSkill4Flick"] = (4, 0),
        ["BuildingSkill6DeathBoom"] = (6, 0),
        ["BuildingSkill6SpeedDown"] = (6, 0),
        ["BuildingSkill7DeathDropBird"] = (7, 0),
        ["BuildingSkill7DeathDropProp"] = (7, 0),
        ["BuildingSkill8Sunflower"] = (8, 0),
        ["BuildingSkill9ObtainBird"] = (9, 0),
        ["BuildingSkill9ObtainProp"] = (9, 0),
        ["BuildingSkill10SpeedUp"] = (10, 0),
        ["BuildingSkill11DragonEgg"] = (11, 0),
        ["BuildingSkill17AddSkillCount"] = (17, 0),
        ["BuildingSkill18AddDamageRate"] = (18, 0),
        ["BuildingSkill5RedMedal"] = (0, 1),
        ["BuildingSkill5YellowMedal"] = (0, 2),
        ["BuildingSkill5BlueMedal"] = (0, 3),
        ["BuildingSkill5BlackMedal"] = (0, 4),
        ["BuildingSkill5WhiteMedal"] = (0, 5),
        ["BuildingSkill5KesMedal"] = (0, 10),
    };

    private static readonly string[] Names = [.. Marks.Keys];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return path.StartsWith(Family, StringComparison.Ordinal) && Marks.ContainsKey(path[Family.Length..]);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var name = path[Family.Length..];
        var (number, birdId) = Marks[name];
        var centre = canvas.Center;
        var rim = birdId != 0 ? MedalRim : name.StartsWith("Pig", StringComparison.Ordinal) ? PigRim : BuildingRim;
        var face = birdId != 0 ? BodyIconPainter.BirdLookOf(birdId).Body : Faces[Array.IndexOf(Names, name) % Faces.Length];
        canvas.Fill(Shape.Circle(centre, 44f), Outline);
        canvas.Fill(Shape.Circle(centre, 40f), Brush.Radial(centre - new Vector2(10f, 10f), 44f, Ink.Tint(rim, 0.35f), rim));
        canvas.Fill(Shape.Circle(centre, 29f), Brush.Radial(centre - new Vector2(8f, 8f), 32f, Ink.Tint(face, 0.3f), face));
        canvas.Stroke(Shape.Circle(centre, 29f), 3f, Outline);
        if (birdId != 0)
        {
            canvas.Fill(Glyphs.Star(centre, 20f), Color.White);
            canvas.Stroke(Glyphs.Star(centre, 20f), 2.5f, Outline);
            return;
        }

        var digits = number.ToString(CultureInfo.InvariantCulture);
        var width = 17f;
        var left = centre.X - (width * digits.Length / 2f);
        foreach (var (stroke, paint) in new[] { (9f, Outline), (5f, Color.White) })
        {
            for (var i = 0; i < digits.Length; i++)
            {
                canvas.Stroke(ScoreNumberPainter.Digit(digits[i] - '0', new Vector2(left + (i * width) + 2f, centre.Y - 15f), new Vector2(width - 4f, 30f)), stroke, paint, softness: 0.8f);
            }
        }
    }
}
