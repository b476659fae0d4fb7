/*
 * Checks the break, pig and bird sounds through a catalogue filled by the synthesisers. One theory
 * loads a path and tests the clip's length, peak and repeatability; the other tests that near
 * misses of such paths are unknown. Each call of Catalog builds a new catalogue, so the cases
 * share none.
 */
using Engine.Audio;
using Game.Sounds;

namespace Game.Tests.Sounds;

/// <summary>The synthesised sounds of the battle bodies: blocks breaking by material and the voices of pigs and birds.</summary>
public class BodySoundTests
{
    private static SoundCatalog Catalog()
    {
        var catalog = new SoundCatalog(Path.Combine(Path.GetTempPath(), "no-resources-here"));
        SynthSet.RegisterAll(catalog);
        return catalog;
    }

    [Theory]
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
    public void Each_sound_is_audible_within_range_and_the_same_every_time(string path, float shortest, float longest)
    {
        var clip = Catalog().Load(path);

        Assert.NotNull(clip);
        // Both bounds are inclusive, and the length is compared in seconds.
        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.3f, 1f);
        // The second clip comes from a new catalogue, so a clip kept by the first one cannot make
        // this pass.
        Assert.True(clip.Samples.SequenceEqual(Catalog().Load(path)!.Samples));
    }

    [Theory]
    [InlineData("Audio/Break/Wood/3")]
    [InlineData("Audio/Break/Rubber/1")]
    [InlineData("Audio/Pig/Oink4")]
    [InlineData("Audio/Bird/Sing")]
    public void Paths_outside_the_synthesised_sets_do_not_exist(string path) => Assert.False(Catalog().Exists(path));
}
