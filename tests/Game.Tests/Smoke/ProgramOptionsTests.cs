using Game.Desktop;

namespace Game.Tests.Smoke;

/// <summary>The program's switches.</summary>
public sealed class ProgramOptionsTests
{
    [Fact]
    public void EverySwitchIsRead()
    {
        Assert.True(ProgramOptions.TryParse(["--frames", "120", "--screenshot", "out/a.PNG", "--scene", "Level", "--bench-draw", "--area", "2", "--level", "7", "--open", "ValueShopKeyBox"], out var options, out _));

        Assert.Equal(new ProgramOptions(120, "out/a.PNG", "Level", true, 2, 7, "ValueShopKeyBox"), options);
        Assert.True(options.IsCheckRun);
    }

    [Fact]
    public void NoSwitchesIsAPlayersRun()
    {
        Assert.True(ProgramOptions.TryParse([], out var options, out _));

        Assert.False(options.IsCheckRun);
    }

    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "-3", "--frames")]
    [InlineData("--frames", "ten", "--frames")]
    [InlineData("--level", "0", "--level")]
    [InlineData("--area", "x", "--area")]
    [InlineData("--screenshot", "shot.bmp", "--screenshot")]
    [InlineData("--scene", null, "--scene needs a value")]
    [InlineData("--fullscreen", null, "unknown switch --fullscreen")]
    public void AWrongSwitchIsRefusedByName(string name, string? value, string expected)
    {
        var args = value is null ? new[] { name } : [name, value];

        Assert.False(ProgramOptions.TryParse(args, out _, out var error));
        Assert.StartsWith(expected, error);
    }
}
