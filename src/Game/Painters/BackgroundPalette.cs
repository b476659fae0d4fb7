/*
 * Holds the fixed colour sets from which BackgroundPainter paints its layers. The painter picks
 * one set by the digit in the path and derives lighter and darker shades from it. Two values also
 * decide what is drawn: a null Sun leaves out the disc and its halo, as at dusk, and a SkyTop
 * whose channels add up to less than 0.5 brings out stars.
 */
using Engine.Mathematics;

namespace Game.Painters;

/// <summary>The colours of one of the eight backgrounds, by its number 1 to 8.</summary>
internal sealed record BackgroundPalette(
    Color SkyTop,
    Color SkyBottom,
    Color? Sun,
    Color Cloud,
    Color FarHills,
    Color NearHills,
    Color Grass,
    Color Soil)
{
    /// <summary>
    /// The index is the background's number less one, so the order matters: digit 6 takes index 5,
    /// the desert. BackgroundPainter accepts 1 to 8 without asking for the length of this list, so
    /// it must keep at least eight entries.
    /// </summary>
    public static readonly IReadOnlyList<BackgroundPalette> All =
    [
        // 1 spring meadow
        new(new(0.36f, 0.66f, 0.93f), new(0.80f, 0.93f, 0.99f), new(1f, 0.97f, 0.80f), Color.White, new(0.55f, 0.78f, 0.52f), new(0.38f, 0.68f, 0.33f), new(0.42f, 0.75f, 0.25f), new(0.55f, 0.38f, 0.22f)),
        // 2 golden afternoon
        new(new(0.40f, 0.62f, 0.90f), new(0.99f, 0.90f, 0.70f), new(1f, 0.90f, 0.55f), new(1f, 0.97f, 0.92f), new(0.72f, 0.74f, 0.45f), new(0.55f, 0.62f, 0.28f), new(0.60f, 0.70f, 0.22f), new(0.58f, 0.40f, 0.20f)),
        // 3 sunset
        new(new(0.42f, 0.36f, 0.68f), new(0.99f, 0.62f, 0.40f), new(1f, 0.75f, 0.45f), new(1f, 0.84f, 0.78f), new(0.58f, 0.42f, 0.55f), new(0.40f, 0.36f, 0.42f), new(0.38f, 0.52f, 0.28f), new(0.42f, 0.28f, 0.20f)),
        // 4 dusk
        new(new(0.18f, 0.20f, 0.42f), new(0.55f, 0.45f, 0.68f), null, new(0.78f, 0.74f, 0.88f), new(0.35f, 0.35f, 0.55f), new(0.24f, 0.30f, 0.40f), new(0.26f, 0.45f, 0.30f), new(0.32f, 0.24f, 0.22f)),
        // 5 night
        new(new(0.04f, 0.06f, 0.18f), new(0.16f, 0.22f, 0.42f), new(0.95f, 0.95f, 0.85f), new(0.40f, 0.45f, 0.60f), new(0.16f, 0.22f, 0.35f), new(0.10f, 0.16f, 0.24f), new(0.14f, 0.32f, 0.22f), new(0.20f, 0.16f, 0.16f)),
        // 6 desert
        new(new(0.30f, 0.62f, 0.92f), new(0.96f, 0.90f, 0.75f), new(1f, 0.98f, 0.85f), Color.White, new(0.92f, 0.74f, 0.48f), new(0.84f, 0.60f, 0.34f), new(0.90f, 0.76f, 0.45f), new(0.74f, 0.52f, 0.30f)),
        // 7 snow
        new(new(0.55f, 0.72f, 0.90f), new(0.90f, 0.95f, 1f), new(1f, 1f, 0.95f), Color.White, new(0.82f, 0.88f, 0.95f), new(0.68f, 0.78f, 0.90f), new(0.95f, 0.97f, 1f), new(0.55f, 0.58f, 0.66f)),
        // 8 autumn
        new(new(0.45f, 0.62f, 0.85f), new(0.95f, 0.86f, 0.72f), new(1f, 0.92f, 0.70f), new(1f, 0.96f, 0.90f), new(0.85f, 0.55f, 0.30f), new(0.70f, 0.35f, 0.18f), new(0.72f, 0.55f, 0.20f), new(0.45f, 0.30f, 0.18f)),
    ];
}
