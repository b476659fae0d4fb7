/*
 * Checks that GameUtils.DelayedCall counts real time, by stopping the game clock before the call
 * is queued.
 */
using Engine;
using Game.Tests.Support;
using Game.Util;

namespace Game.Tests.core.Values;

public sealed class DelayedCallTests : GameTestBase
{
    [Fact]
    public void A_delayed_call_runs_after_its_steps_of_real_time_even_while_the_game_is_paused()
    {
        var host = StartHost();
        EngineRuntime.Current.Clock.TimeScale = 0;
        var ran = false;

        GameUtils.DelayedCall(3, () => ran = true);
        // Three steps are still running after eight frames and over by the tenth.
        host.RunFrames(8);
        var ranEarly = ran;
        host.RunFrames(2);

        Assert.False(ranEarly);
        Assert.True(ran);
    }
}
