using System.Numerics;

namespace Level.Solver;

/// <summary>
/// A <see cref="LevelShot"/> as JSON: the bird kind, the pull as [x, y], and the skill's frame and tap point only
/// when the skill is used. Floats are written shortest-exact, so a shot read back plays exactly as it was stored.
/// </summary>
public sealed class ShotDocument
{
    public int Bird { get; set; }

    public float[]? Pull { get; set; }

    public int? SkillFrame { get; set; }

    public float[]? Tap { get; set; }

    public static ShotDocument From(LevelShot shot) => new()
    {
        Bird = shot.Bird,
        Pull = [shot.Pull.X, shot.Pull.Y],
        SkillFrame = shot.UsesSkill ? shot.SkillFrame : null,
        Tap = shot.UsesSkill ? [shot.Tap.X, shot.Tap.Y] : null,
    };

    /// <summary>The shot; <paramref name="where"/> names the file and field in the error when the document is not one.</summary>
    /// <exception cref="InvalidDataException">A point is not two finite numbers.</exception>
    public LevelShot ToShot(string where) =>
        new(Point(where + ".pull", Pull), SkillFrame ?? LevelShot.NoSkill, Tap is null ? default : Point(where + ".tap", Tap), Bird);

    private static Vector2 Point(string field, float[]? values) =>
        values is [var x, var y] && float.IsFinite(x) && float.IsFinite(y)
            ? new Vector2(x, y)
            : throw new InvalidDataException($"{field} must be two finite numbers");
}
