/*
 * Builds a Viewport from window sizes and checks its scale, its offset and the mapping from window
 * points to design points. The cases include windows of the design's own shape, taller and wider
 * ones, and a window of size zero.
 */
using System.Numerics;
using Engine.Raylib.Hosting;

namespace Game.Tests.Smoke;

/// <summary>The design picture letterboxed into windows of other shapes, and pointer positions mapped back into it.</summary>
public sealed class ViewportTests
{
    [Theory]
    [InlineData(1072, 603, 1f, 0, 0)]
    [InlineData(2144, 1206, 2f, 0, 0)]
    [InlineData(1072, 903, 1f, 0, 150)] // taller: bars above and below
    [InlineData(1672, 603, 1f, 300, 0)] // wider: bars left and right
    [InlineData(536, 400, 0.5f, 0, 49)]
    public void ThePictureFitsTheWindowCentredWithItsAspectKept(int width, int height, float scale, int offsetX, int offsetY)
    {
        var viewport = new Viewport(width, height);

        Assert.Equal(scale, viewport.Scale, 3);
        // Spare room is halved: 903 - 603 leaves 300, so 150 above. At scale 0.5 the picture is
        // 301.5 high, and the offset is a whole 49.
        Assert.Equal(new Vector2(offsetX, offsetY), viewport.Offset);
        Assert.True(viewport.CanvasWidth <= width && viewport.CanvasHeight <= height);
        // The picture's far corner must map back to the full design size, within one unit because
        // whole pixels shift it slightly.
        Assert.Equal(new Vector2(Viewport.DesignWidth, Viewport.DesignHeight), viewport.WindowToDesign(viewport.Offset + new Vector2(viewport.CanvasWidth, viewport.CanvasHeight)), new ToleranceComparer(1f));
    }

    [Fact]
    public void APointOnABarMapsOutsideThePicture()
    {
        var viewport = new Viewport(1672, 603);

        // The left bar is 300 wide at scale 1, so x = 100 lies 200 units left of the picture.
        Assert.True(viewport.WindowToDesign(new Vector2(100, 300)).X < 0);
    }

    [Fact]
    public void AMinimisedWindowOfNoSizeStillGivesAUsableViewport()
    {
        var viewport = new Viewport(0, 0);

        // A scale of 0 would make mapping back divide by zero.
        Assert.True(viewport.Scale > 0 && float.IsFinite(viewport.WindowToDesign(Vector2.Zero).X));
        Assert.True(viewport.CanvasWidth >= 1 && viewport.CanvasHeight >= 1);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
