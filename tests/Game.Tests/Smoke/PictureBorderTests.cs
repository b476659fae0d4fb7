using Engine.Raylib.Drawing;

namespace Game.Tests.Smoke;

/// <summary>A picture framed by its own edge pixels, so filtering at its edge on a shared page reads only its own colours.</summary>
public sealed class PictureBorderTests
{
    [Fact]
    public void TheFrameRepeatsTheNearestEdgePixelAllRoundCornersIncluded()
    {
        // 2 × 2: a b / c d, one byte per channel telling the pixels apart.
        byte[] picture = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 4];
        var framed = new byte[4 * 4 * 4];

        PictureBorder.Frame(picture, 2, 2, framed);

        int[] expected =
        [
            1, 1, 2, 2,
            1, 1, 2, 2,
            3, 3, 4, 4,
            3, 3, 4, 4,
        ];
        Assert.Equal(expected, Enumerable.Range(0, 16).Select(i => (int)framed[i * 4]));
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal(framed[i * 4], framed[(i * 4) + 3]));
    }

    [Fact]
    public void AOnePixelPictureFillsItsWholeFrame()
    {
        var framed = new byte[3 * 3 * 4];

        PictureBorder.Frame([10, 20, 30, 40], 1, 1, framed);

        Assert.All(framed.Chunk(4), pixel => Assert.Equal(new byte[] { 10, 20, 30, 40 }, pixel));
    }
}
