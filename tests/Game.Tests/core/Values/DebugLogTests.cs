/*
 * Runs the game's debug log and compares the lines that reach Log. xUnit builds a new instance for
 * each test, so the constructor switches IsEditor on before each of them, and the one test of the
 * quiet mode switches it off again itself.
 */
using Engine.Diagnostics;
using Engine.Mathematics;
using Game.Constant;
using Game.Tests.Support;

namespace Game.Tests.core.Values;

public sealed class DebugLogTests : GameTestBase
{
    public DebugLogTests() => GameConstant.IsEditor = true;

    [Fact]
    public void Without_the_editor_tooling_only_errors_are_written()
    {
        GameConstant.IsEditor = false;

        global::Util.Debug.Log("起飞", "Bird");
        global::Util.Debug.Log("提示");
        global::Util.Debug.LogError("坏了");

        Assert.Equal([(LogLevel.Error, "坏了")], Log.Lines);
    }

    [Fact]
    public void Each_group_keeps_the_palette_colour_it_first_took()
    {
        global::Util.Debug.Log("起飞", "Bird");
        global::Util.Debug.Log("落地", "Pig");
        global::Util.Debug.Log("再飞", "Bird");

        // The third line takes the first colour again: the colour belongs to the group name, not
        // to the number of calls.
        Assert.Equal(
            ["<color=#EB6145>{Bird} 起飞</color>", "<color=#E68A26>{Pig} 落地</color>", "<color=#EB6145>{Bird} 再飞</color>"],
            Log.Lines.Select(line => line.Message));
    }

    [Fact]
    public void A_fourteenth_group_starts_the_palette_again()
    {
        for (var group = 1; group <= 14; group++)
        {
            global::Util.Debug.Log("x", "G" + group);
        }

        // G1 to G13 use up thirteen colours, so G14 is back at the colour Bird took first above.
        Assert.StartsWith("<color=#EB6145>{G14}", Log.Lines[^1].Message);
    }

    [Fact]
    public void A_coloured_line_is_wrapped_and_errors_are_errors()
    {
        global::Util.Debug.Log("提示", new Color(0, 0.5f, 1));
        global::Util.Debug.LogError("坏了");

        // A half channel is 0.5 × 255 = 127.5 and is written rounded up, as 80.
        Assert.Equal((LogLevel.Info, "<color=#0080FF>提示</color>"), Log.Lines[0]);
        Assert.Equal((LogLevel.Error, "坏了"), Log.Lines[1]);
    }
}
