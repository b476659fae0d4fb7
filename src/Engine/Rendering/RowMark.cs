namespace Engine.Rendering;

/// <summary>
/// What a shape says of one pixel of a row (see <see cref="Shape"/>'s row classification). Ordered so a union keeps the
/// larger mark of its parts and an intersection the smaller.
/// </summary>
internal static class RowMark
{
    /// <summary>At least the band outside the outline.</summary>
    public const byte Outside = 0;

    /// <summary>Maybe within the band: only the distance tells.</summary>
    public const byte Near = 1;

    /// <summary>At least the band inside the outline.</summary>
    public const byte Inside = 2;
}
