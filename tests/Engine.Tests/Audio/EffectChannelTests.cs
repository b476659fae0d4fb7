/*
 * Pins down how effects share 32 channels: which index PlayEffect returns, which sound gives way
 * when all are busy, and when the answer is -1 instead. Each test builds its own scene and runs no
 * frames, so no clip ends by itself and channels change hands only through the calls shown.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class EffectChannelTests
{
    [Fact]
    public void Effects_take_the_first_free_channel_and_a_stopped_channel_is_free_again()
    {
        using var test = new TestScene();
        var audio = test.Runtime.Audio;
        var clip = TestClips.OfLength(1f);

        Assert.Equal(0, audio.PlayEffect(clip));
        Assert.Equal(1, audio.PlayEffect(clip));
        Assert.Equal(2, audio.PlayEffect(clip));
        audio.Effects[1].Stop();

        Assert.Equal(1, audio.PlayEffect(clip));
        Assert.Equal(3, audio.PlayEffect(clip));
    }

    [Fact]
    public void With_every_channel_busy_a_one_shot_cuts_the_oldest_non_looping_sound()
    {
        using var test = new TestScene();
        var audio = test.Runtime.Audio;
        var clip = TestClips.OfLength(10f);
        Assert.Equal(0, audio.PlayEffect(clip, loop: true));
        for (var i = 1; i < 32; i++)
        {
            Assert.Equal(i, audio.PlayEffect(clip));
        }

        // Restarting channel 1 makes channel 2 the oldest one-shot; channel 0 loops and is never cut.
        audio.Effects[1].Play();
        var cut = TestClips.OfLength(1f, "Audio/Cut");

        Assert.Equal(2, audio.PlayEffect(cut));
        Assert.Equal(cut, audio.Effects[2].Clip);
        // The cut restarted channel 2 and so made it the newest, which leaves channel 3 as the
        // oldest one-shot.
        Assert.Equal(3, audio.PlayEffect(cut));
    }

    [Fact]
    public void Nothing_is_cut_when_every_channel_loops_and_a_loop_never_cuts_a_sound()
    {
        using var test = new TestScene();
        var audio = test.Runtime.Audio;
        var clip = TestClips.OfLength(1f);
        for (var i = 0; i < 31; i++)
        {
            audio.PlayEffect(clip, loop: true);
        }

        Assert.Equal(31, audio.PlayEffect(clip));
        // Channel 31 holds a one-shot that another one-shot could cut, yet a looping request is
        // refused with -1.
        Assert.Equal(-1, audio.PlayEffect(clip, loop: true));
        // Turning the last one-shot into a loop leaves nothing to cut, so now even a one-shot gets
        // -1.
        audio.Effects[31].Loop = true;
        audio.Effects[31].Play();

        Assert.Equal(-1, audio.PlayEffect(clip));
        Assert.Equal(-1, audio.PlayEffect(null));
    }

    [Fact]
    public void A_device_hears_the_start_and_the_stop_of_a_cut_sound_on_the_same_channel()
    {
        using var test = new TestScene();
        var audio = test.Runtime.Audio;
        var device = new RecordingAudioDevice();
        audio.Device = device;
        var first = TestClips.OfLength(1f, "Audio/First");
        for (var i = 0; i < 32; i++)
        {
            audio.PlayEffect(first);
        }

        device.Calls.Clear();
        audio.PlayEffect(TestClips.OfLength(1f, "Audio/Second"));

        // Effect 0 is the oldest of the 32 and reaches the device as channel 3; the stop comes
        // first because both calls name the same channel.
        Assert.Equal(["stop 3", "start 3 Audio/Second loop=False from=0"], device.Calls);
    }
}
