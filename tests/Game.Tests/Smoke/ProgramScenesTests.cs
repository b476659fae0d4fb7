/*
 * Checks the scene list that --scene accepts against a headless runtime, and the advice given when
 * the chosen switches cannot start a scene. The second test goes through ProgramOptions.TryParse
 * first, then passes the options to ProgramScenes.Refusal, where null means the run may start.
 */
using Engine;
using Game.Desktop;
using Game.Tests.Support;

namespace Game.Tests.Smoke;

/// <summary>The scenes --scene may start, checked before any window opens.</summary>
public sealed class ProgramScenesTests
{
    private static readonly EngineOptions Shipped = new() { AssetsRoot = TestAssets.ShippedRoot };

    [Fact]
    public void EveryListedGameSceneIsOneTheRuntimeCanLoad()
    {
        using var host = GameHeadlessHost.Create(Shipped);
        var names = ProgramScenes.Names(Shipped);

        Assert.Contains("Title", names);
        Assert.Contains(ProgramScenes.Battle, names);
        // The two showcase names are listed but left out of this check, which asks the runtime
        // only about the other scenes.
        Assert.All(names.Except(["Showcase", "UiShowcase"]), name => Assert.True(host.Runtime.Scenes.HasScene(name), name));
    }

    /// <summary>
    /// Being listed is not enough to be startable: TestShow appears in the first row's list, yet
    /// the second row refuses it.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--scene", "NoSuch" }, "There is no scene named NoSuch; the scenes are BuffSample, EditorMap, Level, LoadTitle, Show, SkillSample, Test, Test2, TestShow, Title, Tower, Showcase, UiShowcase.")]
    [InlineData(new[] { "--scene", "TestShow" }, "The scene TestShow is a preview show and is reached through the title")]
    [InlineData(new[] { "--scene", "Level" }, "The scene Level is the battle and needs a level")]
    [InlineData(new[] { "--scene", "Showcase", "--level", "2" }, "--level starts the scene Level, not Showcase")]
    [InlineData(new[] { "--scene", "Level", "--area", "2", "--level", "3" }, null)]
    [InlineData(new[] { "--scene", "EditorMap" }, "The scene EditorMap is the map editor and needs a map slot")]
    [InlineData(new[] { "--scene", "EditorMap", "--map-slot", "7" }, null)]
    [InlineData(new[] { "--scene", "Title" }, null)]
    [InlineData(new[] { "--level", "3" }, null)]
    [InlineData(new string[0], null)]
    public void ASceneTheSwitchesCannotStartIsRefusedWithWhatToDo(string[] args, string? refusal)
    {
        // Parsing must succeed even for the refused rows, because the switches are well formed and
        // only their combination with the scene is wrong.
        Assert.True(ProgramOptions.TryParse(args, out var options, out _));

        var found = ProgramScenes.Refusal(options, Shipped);

        if (refusal is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.StartsWith(refusal, found);
        }
    }
}
