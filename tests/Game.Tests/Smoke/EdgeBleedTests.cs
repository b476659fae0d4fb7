using Engine.Raylib.Drawing;

namespace Game.Tests.Smoke;

/// <summary>Colour carried into the transparent pixels round a painted sprite.</summary>
public sealed class EdgeBleedTests
{
    [Fact]
    public void ATransparentNeighbourTakesTheMeanColourOfTheVisiblePixelsAroundItAndStaysTransparent()
    {
        // 3 × 1: red, clear, blue.
        byte[] pixels = [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 255, 255];

        EdgeBleed.Apply(pixels, 3, 1);

        Assert.Equal(new byte[] { 127, 0, 127, 0 }, pixels[4..8]);
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }, pixels[..4].Concat(pixels[8..]).ToArray());
    }

    [Fact]
    public void PixelsFarFromThePictureAndVisiblePixelsAreLeftAlone()
    {
        // 4 × 1: green, clear, clear, clear: only the first clear pixel touches the picture.
        byte[] pixels = [0, 200, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        EdgeBleed.Apply(pixels, 4, 1);

        Assert.Equal(new byte[] { 0, 200, 0, 255, 0, 200, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, pixels);
    }
}
