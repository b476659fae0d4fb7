/*
 * Follows the play position of effects, voice and music as frames pass. The host advances 0.1 real
 * seconds a frame, so frame counts translate directly into seconds of sound. Positions move on
 * with or without a device attached; where one is, its recorded calls show what it was told.
 */
using Engine.Hosting;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class PlayPositionTests
{
    private static TestScene TenthSecondFrames() => new(options: new HeadlessHostOptions { FrameTime = 0.1f });

    /// <summary>
    /// The playing time is the length over the size of the pitch: at pitch 2 a one-second clip
    /// lasts 0.5 s, or 5 frames. The checks sit one frame either side of the end, so float rounding
    /// on the exact frame cannot decide the result.
    /// </summary>
    [Theory]
    [InlineData(1f, 9, 11)]
    [InlineData(2f, 4, 6)]
    [InlineData(0.5f, 19, 21)]
    [InlineData(-1f, 9, 11)]
    public void A_one_shot_stops_playing_once_its_length_over_the_pitch_has_passed(float pitch, int stillPlayingAfter, int stoppedAfter)
    {
        using var test = TenthSecondFrames();
        var index = test.Runtime.Audio.PlayEffect(TestClips.OfLength(1f), pitch: pitch);
        var source = test.Runtime.Audio.Effects[index];

        test.Host.RunFrames(stillPlayingAfter);
        Assert.True(source.IsPlaying);
        test.Host.RunFrames(stoppedAfter - stillPlayingAfter);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sounds_run_on_real_time_so_they_end_while_the_game_is_paused()
    {
        using var test = TenthSecondFrames();
        test.Runtime.Clock.TimeScale = 0f;
        var source = test.Runtime.Audio.Effects[test.Runtime.Audio.PlayEffect(TestClips.OfLength(0.5f))];

        // Six frames are 0.6 real seconds, just past the 0.5 s clip, while scaled time stands
        // still.
        test.Host.RunFrames(6);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_paused_voice_holds_its_place_and_resumes_from_it()
    {
        using var test = TenthSecondFrames();
        var device = new RecordingAudioDevice();
        test.Runtime.Audio.Device = device;
        var voice = test.Runtime.Audio.Voice;
        voice.Clip = TestClips.OfLength(1f, "Audio/Line");
        voice.Play();
        test.Host.RunFrames(3);

        voice.Pause();
        // Two seconds of pause exceed the whole clip, so a position that kept moving would show
        // here.
        test.Host.RunFrames(20);
        Assert.False(voice.IsPlaying);
        Assert.True(voice.IsPaused);
        Assert.Equal(0.3f, voice.Time, 3);

        voice.UnPause();
        // From 0.3 s, six frames reach 0.9 s and two more pass the end at 1 s.
        test.Host.RunFrames(6);
        Assert.True(voice.IsPlaying);
        test.Host.RunFrames(2);
        Assert.False(voice.IsPlaying);
        Assert.Equal(["start 1 Audio/Line loop=False from=0", "pause 1", "resume 1", "stop 1"], device.Calls);
    }

    [Fact]
    public void Music_loops_and_a_device_attached_later_starts_it_where_the_model_is()
    {
        using var test = TenthSecondFrames();
        var music = test.Runtime.Audio.Music;
        music.Clip = TestClips.OfLength(1f, "Audio/Music/Calm");
        music.Play();

        test.Host.RunFrames(25);
        Assert.True(music.IsPlaying);
        // After 2.5 s the one-second clip has wrapped twice and stands at 0.5 s.
        Assert.Equal(0.5f, music.Time, 3);

        var device = new RecordingAudioDevice();
        test.Runtime.Audio.Device = device;
        Assert.Equal(["start 0 Audio/Music/Calm loop=True from=0.5"], device.Calls);
    }
}
