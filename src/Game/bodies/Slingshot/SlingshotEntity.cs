using System.Numerics;
using Engine;
using Engine.Rendering;
using Level.Field;
using Level.Manager;
using Level.Static;

namespace Slingshot.Entity;

/// <summary>
/// The slingshot of a level: the anchor points the battle, the birds and the camera use (the seat of the bird, the
/// start of the bird queue on either side), and the two bands and the aim line drawn while the player holds a bird
/// on it. Every field is set on the template; its solid part is a separate inert body.
/// </summary>
public class SlingshotEntity : Component, IBattleMember
{
    /// <summary>How much longer than the pull the aim line runs, mirrored through the seat.</summary>
    public const float AimLengthFactor = 1.5f;

    /// <summary>Vertical offset of the band ends behind the bird, in world units.</summary>
    public const float BandDrop = 0.2f;

    /// <summary>The two bands, two points each.</summary>
    public LineRenderer leftLine = null!;
    public LineRenderer rightLine = null!;

    /// <summary>Where the bands are tied to the fork.</summary>
    public Transform leftTransform = null!;
    public Transform rightTransform = null!;

    /// <summary>Start of the bird queue when the level launches to the left or to the right.</summary>
    public Transform? birdLeftTransform;
    public Transform? birdRightTransform;

    public Transform? birdCenterTransform;

    /// <summary>The aim line, two points.</summary>
    public LineRenderer aimLine = null!;

    /// <summary>The seat of the bird and centre of aim: where it is grabbed, where it sits, and the camera's rest point.</summary>
    public Transform centerTransform = null!;

    private bool _cleared;

    /// <summary>The end of both bands behind a bird at <paramref name="bird"/>, <paramref name="behind"/> units away from the fork's side.</summary>
    public static Vector2 GetBandEnd(Vector2 bird, Vector2 leftTie, float behind) => new(
        leftTie.X > bird.X ? bird.X - behind : bird.X + behind,
        leftTie.Y > bird.Y ? bird.Y - BandDrop : bird.Y + BandDrop);

    /// <summary>The far end of the aim line: the pull mirrored through the seat and lengthened by half.</summary>
    public static Vector2 GetAimEnd(Vector2 center, Vector2 bird) => center + (AimLengthFactor * (center - bird));

    protected override void Start()
    {
        leftLine.GameObject.SetActive(true);
        rightLine.GameObject.SetActive(true);
        aimLine.GameObject.SetActive(true);
    }

    /// <inheritdoc/>
    public LevelAssetManager? Battle { get; set; }

    /// <summary>Drawn after every update, so the bands follow where the bird is this frame.</summary>
    protected override void LateUpdate()
    {
        if (Battle is { holdSlingshot: true, currentAssets.currentBird: { } bird })
        {
            var behind = bird.betweenDistance - 0.1f;
            Draw(bird.Position, behind > 0f ? behind : LevelCommonStatic.birdBetweenDistance);
        }
        else
        {
            Clear();
        }
    }

    private void Draw(Vector2 bird, float behind)
    {
        var end = GetBandEnd(bird, Plane(leftTransform), behind);
        var center = Plane(centerTransform);
        _cleared = false;
        leftLine.Enabled = rightLine.Enabled = aimLine.Enabled = true;
        SetLine(leftLine, Plane(leftTransform), end);
        SetLine(rightLine, Plane(rightTransform), end);
        SetLine(aimLine, center, GetAimEnd(center, bird));
    }

    /// <summary>Every band and aim point collapses onto the left tie and the lines are hidden; once, since hidden lines
    /// stay so until the next draw sets every point.</summary>
    private void Clear()
    {
        if (_cleared)
        {
            return;
        }

        _cleared = true;
        var tie = Plane(leftTransform);
        foreach (var line in (ReadOnlySpan<LineRenderer>)[leftLine, rightLine, aimLine])
        {
            SetLine(line, tie, tie);
            line.Enabled = false;
        }
    }

    private static void SetLine(LineRenderer line, Vector2 from, Vector2 to)
    {
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(from, 0f));
        line.SetPosition(1, new Vector3(to, 0f));
    }

    private static Vector2 Plane(Transform transform) => new(transform.Position.X, transform.Position.Y);
}
