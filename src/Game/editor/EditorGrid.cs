namespace MapEditor.Manager;

/// <summary>The arithmetic of moving and sizing bodies in the editor, apart from any scene.</summary>
public static class EditorGrid
{
    /// <summary>Largest and smallest size a free scale reaches, in either direction.</summary>
    public const float MaxFreeSize = 20f;

    public const float MinFreeSize = 0.1f;

    /// <summary>A coordinate on the 0.1 grid, halves away from zero, worked in double precision from the float given.</summary>
    public static float Snap(float value) => (float)Math.Round((double)value, 1, MidpointRounding.AwayFromZero);

    /// <summary>
    /// The next size of the step cycle base → 1.5 base → 0.5 base → base for a body at <paramref name="size"/>
    /// (base 2 for a boss pig, 1 for the others); any size off the cycle returns to the base.
    /// </summary>
    public static float NextStep(float size, float baseSize)
    {
        if (size == baseSize)
        {
            return 1.5f * baseSize;
        }

        return size == 1.5f * baseSize ? 0.5f * baseSize : baseSize;
    }

    /// <summary>
    /// A free scale by <paramref name="step"/> away from (or toward) zero, the facing kept: the width to at most 20
    /// either way, the height to at most 20, and both to 0.1 at the least.
    /// </summary>
    public static (float X, float Y) FreeScale(float x, float y, float step)
    {
        var nextX = Math.Clamp(x > 0f ? x + step : x - step, -MaxFreeSize, MaxFreeSize);
        var nextY = Math.Min(y + step, MaxFreeSize);
        if (nextY < MinFreeSize)
        {
            nextY = MinFreeSize;
            nextX = nextX < 0f ? -MinFreeSize : MinFreeSize;
        }

        return (nextX, nextY);
    }
}
