using System.Numerics;

namespace Level.Solver;

/// <summary>
/// The pulls the solver tries, as a launch elevation in degrees above the line toward the fort and a strength from 0
/// to 1 of the slingshot's full reach. The bird flies opposite to its pull, so the pull points away from the fort and
/// below the seat for a shot that rises.
/// </summary>
/// <param name="Facing">+1 when the fort stands to the right of the slingshot, −1 to its left.</param>
/// <param name="Reach">The slingshot's full reach, in world units.</param>
public readonly record struct PullSpace(float Facing, float Reach)
{
    /// <summary>The first pulls the difficulty figure counts: <see cref="GridSide"/> elevations by as many strengths.</summary>
    public const int GridSide = 20;

    /// <summary>The elevations of the grid: from this many degrees below the level line, in steps of <see cref="GridAngleStep"/>.</summary>
    public const float GridLowestAngle = -15f;

    public const float GridAngleStep = 5f;

    /// <summary>The strengths of later shots' first look: strong pulls only, the weak ones rarely reach a fort.</summary>
    public static readonly IReadOnlyList<float> CoarseStrengths = [0.7f, 0.85f, 1f];

    /// <summary>The strengths of a last shot's first look, which must finish the fort and so is looked at closer.</summary>
    public static readonly IReadOnlyList<float> FineStrengths = [0.75f, 0.85f, 0.95f, 1f];

    /// <summary>The pull for an elevation of <paramref name="degrees"/> and a strength of <paramref name="strength"/>.</summary>
    public Vector2 Pull(float degrees, float strength)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(-Facing * MathF.Cos(radians), -MathF.Sin(radians)) * (Math.Clamp(strength, 0f, 1f) * Reach);
    }

    /// <summary>Elevation <c>i</c> of the grid, in degrees.</summary>
    public static float GridAngle(int i) => GridLowestAngle + (i * GridAngleStep);

    /// <summary>Strength <c>j</c> of the grid: the whole reach in even steps, the last one full.</summary>
    public static float GridStrength(int j) => (j + 1f) / GridSide;

    /// <summary>Every first pull of the grid as (elevation, strength), elevations outermost.</summary>
    public static IEnumerable<(float Degrees, float Strength)> Grid()
    {
        for (var i = 0; i < GridSide; i++)
        {
            for (var j = 0; j < GridSide; j++)
            {
                yield return (GridAngle(i), GridStrength(j));
            }
        }
    }

    /// <summary>The first look of a later shot: every grid elevation at the <see cref="CoarseStrengths"/>.</summary>
    public static IEnumerable<(float Degrees, float Strength)> Coarse() => Look(1, CoarseStrengths);

    /// <summary>The first look of a last shot: elevations at half the grid's step, at the <see cref="FineStrengths"/>.</summary>
    public static IEnumerable<(float Degrees, float Strength)> Fine() => Look(2, FineStrengths);

    private static IEnumerable<(float Degrees, float Strength)> Look(int stepsPerGridStep, IReadOnlyList<float> strengths)
    {
        var last = (GridSide - 1) * stepsPerGridStep;
        for (var i = 0; i <= last; i++)
        {
            foreach (var strength in strengths)
            {
                yield return (GridLowestAngle + (i * GridAngleStep / stepsPerGridStep), strength);
            }
        }
    }
}
