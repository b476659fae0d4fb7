/*
 * Tests the synthesised sounds of the whole game by measuring their samples, since no reference
 * recordings are kept to compare with. Catalog registers the synthesisers in a new catalogue on
 * each call, and the tests load clips from it by path. Peak measures loudness and Brightness
 * counts sign changes; the tests compare these with fixed ranges or between materials. Further
 * checks cover repeatability, variants, the ends of the music loop and paths that must stay
 * unknown.
 */
using Engine.Audio;
using Game.Sounds;

namespace Game.Tests.Sounds;

public class SynthSetTests
{
    private static SoundCatalog Catalog()
    {
        // The folder is not created here, so a path can be found only if a synthesiser answers for
        // it.
        var catalog = new SoundCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        SynthSet.RegisterAll(catalog);
        return catalog;
    }

    /// <summary>
    /// Takes the largest distance from zero on either side, so samples of 0.2 and -0.7 give 0.7; an
    /// empty span gives 0.
    /// </summary>
    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>Sign changes per second: a rough measure of how bright a sound is.</summary>
    private static float Brightness(AudioClip clip)
    {
        var samples = clip.Samples;
        var crossings = 0;
        // Starts at 1 because each sample is compared with the one before it.
        for (var i = 1; i < samples.Length; i++)
        {
            // Zero counts as positive, so -0.2, 0, 0.3 is one crossing and not two.
            crossings += (samples[i - 1] < 0f) != (samples[i] < 0f) ? 1 : 0;
        }

        // Dividing by the length lets clips of different durations be compared: a pure 440 Hz tone
        // scores about 880 however long it lasts.
        return crossings / clip.Length;
    }

    [Theory]
    [InlineData("Audio/Impact/Wood/1", 0.1f, 0.5f)]
    [InlineData("Audio/Impact/Stone/2", 0.1f, 0.6f)]
    [InlineData("Audio/Impact/Glass/3", 0.3f, 1f)]
    [InlineData("Audio/Impact/Metal/1", 0.5f, 1.5f)]
    [InlineData("Audio/Effect/Launch", 0.3f, 1f)]
    [InlineData("Audio/Effect/Pop", 0.1f, 0.3f)]
    [InlineData("Audio/Effect/Explosion", 1f, 2f)]
    [InlineData("Audio/UI/Click", 0.02f, 0.15f)]
    [InlineData("Audio/Music/Calm", 8f, 20f)]
    [InlineData("Audio/Break/Wood/1", 0.5f, 1f)]
    [InlineData("Audio/Break/Stone/2", 0.6f, 1.2f)]
    [InlineData("Audio/Break/Glass/1", 0.8f, 1.4f)]
    [InlineData("Audio/Break/Metal/2", 1f, 1.6f)]
    [InlineData("Audio/Pig/Oink1", 0.2f, 0.5f)]
    [InlineData("Audio/Pig/Laugh", 0.5f, 1f)]
    [InlineData("Audio/Pig/Death", 0.4f, 1f)]
    [InlineData("Audio/Bird/Select2", 0.1f, 0.4f)]
    [InlineData("Audio/Bird/Fly1", 0.3f, 0.8f)]
    [InlineData("Audio/Bird/Idle1", 0.2f, 0.6f)]
    [InlineData("Audio/Bird/Hurt", 0.1f, 0.5f)]
    [InlineData("Audio/Skill/Split", 0.2f, 0.5f)]
    [InlineData("Audio/Skill/Thunder", 1f, 2f)]
    [InlineData("Audio/Skill/Inflate", 0.5f, 1f)]
    [InlineData("Audio/Terrain/Splash", 0.3f, 0.6f)]
    [InlineData("Audio/Terrain/Portal", 0.5f, 1f)]
    [InlineData("Audio/Power/Disappear", 0.5f, 1f)]
    [InlineData("Audio/Power/Burst", 1f, 1.6f)]
    [InlineData("Audio/Power/Music", 6f, 8f)]
    public void Each_sound_is_audible_within_range_and_the_same_every_time(string path, float shortest, float longest)
    {
        var clip = Catalog().Load(path);

        Assert.NotNull(clip);
        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(Peak(clip.Samples), 0.3f, 1f);
        // Loading from a second new catalogue makes this compare two separate results, so unseeded
        // randomness in a synthesiser would fail here.
        Assert.True(clip.Samples.SequenceEqual(Catalog().Load(path)!.Samples));
    }

    [Fact]
    public void Glass_rings_brighter_than_metal_and_metal_brighter_than_stone()
    {
        var catalog = Catalog();
        var glass = Brightness(catalog.Load("Audio/Impact/Glass/1")!);
        var metal = Brightness(catalog.Load("Audio/Impact/Metal/1")!);
        var stone = Brightness(catalog.Load("Audio/Impact/Stone/1")!);

        Assert.True(glass > metal && metal > stone, $"glass {glass}, metal {metal}, stone {stone}");
    }

    [Fact]
    public void The_variants_of_an_impact_differ_and_the_music_loop_joins_without_a_click()
    {
        var catalog = Catalog();
        Assert.False(catalog.Load("Audio/Impact/Wood/1")!.Samples.SequenceEqual(catalog.Load("Audio/Impact/Wood/2")!.Samples));

        var music = catalog.Load("Audio/Music/Calm")!.Samples;
        // When the clip loops, its last sample is followed by its first. With both under 0.01 from
        // zero, the jump between them stays below 0.02.
        Assert.True(MathF.Abs(music[0]) < 0.01f && MathF.Abs(music[^1]) < 0.01f, $"starts at {music[0]}, ends at {music[^1]}");
    }

    /// <summary>
    /// The cases cover a missing variant number, a number past the set, an unknown material or
    /// name, and a name known only in another family: Thunder exists under Skill but not under
    /// Power.
    /// </summary>
    [Theory]
    [InlineData("Audio/Impact/Wood")]
    [InlineData("Audio/Impact/Wood/4")]
    [InlineData("Audio/Impact/Rubber/1")]
    [InlineData("Audio/Effect/Boom")]
    [InlineData("Audio/UI/Hover")]
    [InlineData("Audio/Skill/Laser")]
    [InlineData("Audio/Music/Battle")]
    [InlineData("Audio/Break/Wood/3")]
    [InlineData("Audio/Break/Rubber/1")]
    [InlineData("Audio/Pig/Oink4")]
    [InlineData("Audio/Bird/Sing")]
    [InlineData("Audio/Terrain/Rain")]
    [InlineData("Audio/Power/Thunder")]
    public void Paths_outside_the_synthesised_sets_do_not_exist(string path) => Assert.False(Catalog().Exists(path));
}
