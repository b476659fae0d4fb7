/*
 * Exercises AudioManager against the headless audio system: which channel a one-shot sound gets,
 * when it is refused, how volumes reach the mixer and how scene music behaves. The constructor
 * loads the save data, registers a scene holding only the manager, loads it and runs one frame
 * before taking the instance. PlayOneShot returns a channel index that the tests use to look into
 * System.Effects, or -1 when nothing was played. Frames are run between calls wherever a repeat of
 * the same clip must be accepted.
 */
using Audio.Manager;
using Engine;
using Engine.Audio;
using Engine.Hosting;
using Game.Tests.Support;
using Save.Constant;
using Save.Static;

namespace Game.Tests.core.Audio;

public sealed class AudioManagerTests : GameTestBase
{
    /// <summary>A twelve-second clip: it outlasts every test here, so channels that play it stay busy.</summary>
    private const string LongClip = "Audio/Music/Calm";

    private const string ShortClip = "Audio/Effect/Pop";

    private readonly HeadlessHost _host;
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        _host = StartHost();
        // Comes before the scene, as the manager takes its volumes from the saved menu data.
        SaveDataStatic.LoadAll();
        _host.Runtime.Scenes.Register("Sound", static _ =>
            new GameObject("AudioManager").AddComponent<AudioManager>().backgroundMusicClip = "Audio/Music/Calm");
        _host.LoadScene("Sound");
        _host.RunFrames(1);
        _audio = AudioManager.Instance!;
    }

    private AudioSystem System => _host.Runtime.Audio;

    [Fact]
    public void The_same_clip_does_not_start_twice_within_three_hundredths_of_a_second()
    {
        var first = _audio.PlayOneShot(LongClip);
        Assert.Equal(-1, _audio.PlayOneShot(LongClip));
        // The list overload obeys the same repeat limit as the single clip; the limit is per clip,
        // so the short one below still plays.
        Assert.Equal(-1, _audio.PlayOneShot([LongClip]));
        Assert.NotEqual(-1, _audio.PlayOneShot(ShortClip));

        // Two frames at 60 a second are about 0.033 seconds, just over the 0.03 limit.
        _host.RunFrames(2);
        var again = _audio.PlayOneShot(LongClip);

        Assert.Equal(0, first);
        Assert.NotEqual(-1, again);
        // The first channel is still busy with the long clip, so the repeat must land on another
        // one.
        Assert.NotEqual(first, again);
    }

    [Fact]
    public void With_every_channel_busy_a_new_sound_cuts_the_one_that_started_earliest()
    {
        for (var i = 0; i < AudioManager.AUDIO_CHANNEL_NUM; i++)
        {
            Assert.Equal(i, _audio.PlayOneShot(LongClip));
            // Without this gap the next round would be refused as a repeat of the same clip, and
            // the channels would not fill in order.
            _host.RunFrames(2);
        }

        Assert.Equal(0, _audio.PlayOneShot(ShortClip));
        Assert.Equal(ShortClip, System.Effects[0].Clip!.Path);
        // Channel 0 has just restarted with the short clip, which makes channel 1 the one that
        // started earliest.
        Assert.Equal(1, _audio.PlayOneShot("Audio/Effect/Launch"));
    }

    [Fact]
    public void When_every_channel_plays_a_loop_nothing_is_cut_and_the_sound_is_refused()
    {
        var loop = System.Clips.Load(LongClip);
        foreach (var channel in System.Effects)
        {
            // The channels are set up directly, not through PlayOneShot, whose sounds do not loop.
            channel.Clip = loop;
            channel.Loop = true;
            channel.Play();
        }

        Assert.Equal(-1, _audio.PlayOneShot(ShortClip));
        Assert.All(System.Effects, channel => Assert.Same(loop, channel.Clip));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Audio/Nothing/Here")]
    public void No_clip_plays_nothing(string? clip)
    {
        Assert.Equal(-1, _audio.PlayOneShot(clip));
        // The cast picks the list overload, since a bare null would fit more than one.
        Assert.Equal(-1, _audio.PlayOneShot((IReadOnlyList<string>?)null));
        Assert.Equal(-1, _audio.PlayOneShot(Array.Empty<string>()));
        Assert.All(System.Effects, channel => Assert.False(channel.IsPlaying));
    }

    [Fact]
    public void A_sound_plays_at_the_saved_effect_volume_unless_it_brings_its_own()
    {
        SaveDataConstant.GameMenuData.effectVolume = 0.35f;

        var saved = _audio.PlayOneShot(ShortClip);
        // Uses another clip than the line above, because the same one would be refused as a repeat
        // within the same frame.
        var own = _audio.PlayOneShot(LongClip, volume: 0.9f, pan: -0.5f, pitch: 1.2f);

        Assert.Equal(0.35f, System.Effects[saved].Volume);
        var source = System.Effects[own];
        Assert.Equal((0.9f, -0.5f, 1.2f, false), (source.Volume, source.Pan, source.Pitch, source.Loop));
    }

    [Fact]
    public void A_random_pitch_stays_within_its_range()
    {
        for (var i = 0; i < 20; i++)
        {
            var channel = _audio.PlayOneShot(LongClip, isRandomPitch: true, randomPitchRange: 0.2f);
            // The pitch is spread around 1, so a range of 0.2 allows 0.8 to 1.2; twenty draws make
            // a value outside it likely to show.
            Assert.InRange(System.Effects[channel].Pitch, 0.8f, 1.2f);
            _host.RunFrames(2);
        }
    }

    /// <summary>
    /// The decibels are 20 times the base-10 logarithm of the volume: 0.5 gives about -6.02 and 0.1
    /// gives -20. Zero and negative volumes, which have no usable logarithm, give -80.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(-0.5f, -80f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.1f, -20f)]
    public void Volumes_become_decibels_with_silence_at_minus_80(float volume, float decibels) =>
        Assert.Equal(decibels, AudioManager.Remap01ToDB(volume), 3);

    [Fact]
    public void The_saved_volumes_reach_the_five_mixer_parameters()
    {
        // Music and effects, and voice, get values unlike the others, so a volume sent to the
        // wrong one of these parameters would show.
        var menu = SaveDataConstant.GameMenuData;
        (menu.masterVolume, menu.musicVolume, menu.effectVolume, menu.voiceVolume, menu.uiVolume) = (1f, 0f, 0.5f, 0.1f, 1f);

        _audio.UpdateVolume();

        string[] names = [AudioMixer.MasterVolume, AudioMixer.MusicVolume, AudioMixer.EffectVolume, AudioMixer.VoiceVolume, AudioMixer.UiVolume];
        float[] expected = [0f, -80f, -6.0206f, -20f, 0f];
        for (var i = 0; i < names.Length; i++)
        {
            Assert.True(System.Mixer.GetFloat(names[i], out var decibels));
            Assert.Equal(expected[i], decibels, 3);
        }
    }

    [Fact]
    public void The_scene_music_plays_from_the_start_and_comes_back_after_another_tune()
    {
        Assert.Equal("Audio/Music/Calm", System.Music.Clip!.Path);
        Assert.True(System.Music.IsPlaying);

        _audio.PlayMusic("Audio/Effect/Launch");
        Assert.Equal("Audio/Effect/Launch", System.Music.Clip!.Path);
        // Null means a return to the scene's own backgroundMusicClip, not silence, and that tune
        // starts again from time 0.
        _audio.PlayMusic(null);

        Assert.Equal("Audio/Music/Calm", System.Music.Clip!.Path);
        Assert.True(System.Music.IsPlaying);
        Assert.Equal(0f, System.Music.Time);
    }

    [Fact]
    public void The_music_and_the_channels_stop_with_the_scene()
    {
        _audio.PlayOneShot(LongClip);

        _host.Runtime.Scenes.Register("Quiet", static _ => { });
        _host.LoadScene("Quiet");

        // The audio system belongs to the runtime and outlives the scene, so its sources can still
        // be inspected after the manager is gone.
        Assert.False(System.Music.IsPlaying);
        Assert.All(System.Effects, channel => Assert.False(channel.IsPlaying));
        Assert.Null(AudioManager.Instance);
    }
}
