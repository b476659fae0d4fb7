using System.Numerics;

namespace TestShow.Manager;

/// <summary>
/// The directions of the show options "startDirection" and "endDirection": where a body flies in from (an offset from
/// its place), where it flies off to, and the angle of its leaving burst in degrees. 0 to 7 are the eight compass
/// moves (left, right, up, down, up-left, up-right, down-left, down-right), 8 is the camera, any other value none.
/// </summary>
public static class ShowDirections
{
    /// <summary>Bodies come from, and leave to, the camera's position.</summary>
    public const int Camera = 8;

    /// <summary>Units a body travels in one of the compass moves.</summary>
    private const float Reach = 10f;

    private static readonly IReadOnlyList<(Vector2 Move, float BurstAngle)> Moves =
    [
        (new(-1f, 0f), 90f), (new(1f, 0f), -90f), (new(0f, 1f), 0f), (new(0f, -1f), 180f),
        (new(-1f, 1f), 45f), (new(1f, 1f), -45f), (new(-1f, -1f), 135f), (new(1f, -1f), -135f),
    ];

    /// <summary>Where a body starts its arrival, from its place: against the move (none for the camera and unknown values).</summary>
    public static Vector2 StartOffset(int direction) => -LeaveOffset(direction);

    /// <summary>Where a body flies off to, from its place: along the move (none for the camera and unknown values).</summary>
    public static Vector2 LeaveOffset(int direction) => IsMove(direction) ? Moves[direction].Move * Reach : Vector2.Zero;

    /// <summary>The leaving burst's turn in degrees: it sprays along the move; 0 for the camera and unknown values.</summary>
    public static float BurstAngle(int direction) => IsMove(direction) ? Moves[direction].BurstAngle : 0f;

    private static bool IsMove(int direction) => direction >= 0 && direction < Moves.Count;
}
