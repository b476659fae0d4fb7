/*
 * Checks that volumes in decibels become linear gains, that refused names and numbers leave the
 * mixer as it was, and that a change reaches sounds already playing. The first two tests use a
 * bare AudioMixer; the last goes through a scene's audio and reads the gains its
 * RecordingAudioDevice kept.
 */
using Engine.Audio;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Decibels add where gains multiply: -6.0206 dB is a gain of about 0.5, so master and effect
    /// both at that level give 0.5 * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-20f, 0f, 0.1f)]
    [InlineData(-6.0206f, -6.0206f, 0.25f)]
    [InlineData(-80f, 0f, 0f)]
    [InlineData(0f, -80f, 0f)]
    [InlineData(-100f, 0f, 0f)]
    [InlineData(6.0206f, 0f, 2f)]
    public void A_group_gain_is_its_volume_times_the_master_volume_in_decibels(float master, float effect, float expectedGain)
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat(AudioMixer.MasterVolume, master));
        Assert.True(mixer.SetFloat(AudioMixer.EffectVolume, effect));

        Assert.Equal(expectedGain, mixer.Gain(AudioGroup.Effect), 3);
        // The music volume was not set here, so its group follows the master alone.
        Assert.Equal(AudioMixer.ToGain(master), mixer.Gain(AudioGroup.Music), 3);
    }

    [Fact]
    public void An_unexposed_name_is_refused_and_a_bad_number_changes_nothing()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat(AudioMixer.MusicVolume, -10f);

        Assert.False(mixer.SetFloat("musicvolume", -40f));
        Assert.False(mixer.GetFloat("Reverb", out _));
        Assert.Throws<ArgumentOutOfRangeException>(() => mixer.SetFloat(AudioMixer.MusicVolume, float.NaN));
        Assert.True(mixer.GetFloat(AudioMixer.MusicVolume, out var decibels));
        Assert.Equal(-10f, decibels);
    }

    [Fact]
    public void A_volume_change_reaches_the_device_for_every_playing_source_of_the_group()
    {
        using var test = new TestScene();
        var audio = test.Runtime.Audio;
        var device = new RecordingAudioDevice();
        audio.Device = device;
        audio.PlayEffect(TestClips.OfLength(1f), volume: 0.5f);
        audio.Music.Clip = TestClips.OfLength(1f);
        audio.Music.Volume = 0.8f;
        audio.Music.Play();

        audio.Mixer.SetFloat(AudioMixer.EffectVolume, -20f);
        audio.Mixer.SetFloat(AudioMixer.MasterVolume, -6.0206f);

        // The effect gets source 0.5, group 0.1 and master 0.5, so 0.025; the music has no effect
        // factor and gets 0.4.
        Assert.Equal(0.5f * 0.1f * 0.5f, device.Gains[audio.Effects[0].Channel], 4);
        Assert.Equal(0.8f * 0.5f, device.Gains[audio.Music.Channel], 4);
    }
}
