using Engine.Raylib.Audio;

namespace Game.Tests.Smoke;

/// <summary>The audio model's pan (−1 left to 1 right) as raylib's left-channel share.</summary>
public sealed class StereoPanTests
{
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(-3f, 1f)]
    [InlineData(7f, 0f)]
    public void PanMapsOntoTheLeftShareAndIsClamped(float pan, float leftShare)
    {
        Assert.Equal(leftShare, RaylibAudioDevice.ToRaylibPan(pan), 5);
    }
}
