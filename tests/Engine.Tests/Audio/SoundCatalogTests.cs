/*
 * Checks how the sound catalog resolves a path to a clip: from a file under the assets, from a
 * registered synthesiser, or to null with a warning. Tests write WAV files into temporary assets
 * and register a counting synthesiser, whose count shows when a sound was made and that it was not
 * made twice. The later tests hand game objects to MakeAhead, wait for the work to be done, and
 * then load the same paths.
 */
using System.Text;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Templates;
using Engine.Tests.Saving;
using Engine.Tests.Support;
using Engine.Tests.Templates;

namespace Engine.Tests.Audio;

/// <summary>
/// Classes in one xunit collection do not run in parallel with each other, which keeps log lines of
/// other members out of the counts taken here.
/// </summary>
[Collection(CapturedLogCollection.Name)]
public class SoundCatalogTests
{
    [Fact]
    public void A_synthesised_path_exists_and_its_clip_lasts_as_long_as_its_samples()
    {
        using var assets = new TempAssets();
        var catalog = new SoundCatalog(assets.Resources);
        catalog.Register(new BeepSynth());

        Assert.True(catalog.Exists("Audio/Beep/Short"));
        var clip = catalog.Load("Audio/Beep/Short");

        Assert.NotNull(clip);
        Assert.True(clip.IsSynthesised);
        Assert.Equal(0.25f, clip.Length, 3);
        // A second load returns the same instance, so callers share one clip per path.
        Assert.Same(clip, catalog.Load("Audio/Beep/Short"));
    }

    [Theory]
    [InlineData("Audio/Beep/Unknown")]
    [InlineData("Audio/Nothing/Here")]
    [InlineData("../Audio/Beep/Short")]
    [InlineData("Audio/../Beep/Short")]
    [InlineData("/Audio/Beep/Short")]
    [InlineData("Audio\\Beep\\Short")]
    [InlineData("")]
    public void A_path_nothing_serves_does_not_exist_and_loads_as_silence_with_one_warning(string path)
    {
        using var assets = new TempAssets();
        using var log = new CapturedLog();
        var catalog = new SoundCatalog(assets.Resources);
        catalog.Register(new BeepSynth());

        // Exists is asked first and must stay silent. Of the two loads that follow, the first
        // warns and the second adds nothing, so a missing sound played repeatedly does not flood
        // the log.
        Assert.False(catalog.Exists(path));
        Assert.Empty(log.Lines);
        Assert.Null(catalog.Load(path));
        Assert.Null(catalog.Load(path));
        Assert.Single(log.Lines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_wav_file_takes_precedence_over_the_synthesiser_and_its_length_comes_from_its_header()
    {
        using var assets = new TempAssets();
        // 1.5 s at 22050 Hz is 33075 frames of two 16-bit channels, or 132300 data bytes. A reader
        // that ignored the channel count would report 3 s.
        var file = assets.Write("Audio/Beep/Short.wav", Wav(sampleRate: 22050, channels: 2, seconds: 1.5f));
        var catalog = new SoundCatalog(assets.Resources);
        catalog.Register(new BeepSynth());

        var clip = catalog.Load("Audio/Beep/Short");

        Assert.NotNull(clip);
        Assert.False(clip.IsSynthesised);
        Assert.Equal(file, clip.FilePath);
        Assert.Equal(1.5f, clip.Length, 3);
    }

    [Fact]
    public void A_broken_sound_file_does_not_count_as_existing()
    {
        using var assets = new TempAssets();
        // The extension is right but the bytes are not a RIFF header, so Exists has to look inside
        // the file. No synthesiser is registered that could serve the path instead.
        assets.Write("Audio/Broken.wav", Encoding.ASCII.GetBytes("not a wave file at all"));
        var catalog = new SoundCatalog(assets.Resources);

        Assert.False(catalog.Exists("Audio/Broken"));
    }

    [Fact]
    public void Sounds_the_objects_name_are_made_ahead_once_and_their_first_load_takes_them()
    {
        using var scene = new TestScene();
        using var assets = new TempAssets();
        assets.Write("Audio/Beep/Recorded.wav", Wav(sampleRate: 22050, channels: 1, seconds: 0.5f));
        // Serving every path under the prefix means the synthesiser could also make the recorded
        // sound, so the count would expose a file that was passed over.
        var synth = new BeepSynth(servesAll: true);
        var catalog = new SoundCatalog(assets.Resources) { MakesAhead = true };
        catalog.Register(synth);
        // Loaded before MakeAhead, this is the first of the four sounds made. Hit, Break and Step
        // are the other three; Recorded comes from its file and Loaded already has a clip.
        var loaded = catalog.Load("Audio/Beep/Loaded");
        var hidden = new GameObject("Hidden");
        // The object is inactive, so its names have to be found without its components being
        // awake.
        hidden.SetActive(false);
        var holder = hidden.AddComponent<SoundHolder>();
        holder.Hit = "Audio/Beep/Hit";
        holder.Effect = new SoundRecord { Sounds = ["Audio/Beep/Break", "Audio/Beep/Recorded", "Audio/Beep/Loaded"] };
        holder.Steps = [new SoundRecord { Sounds = ["Audio/Beep/Step"] }];

        catalog.MakeAhead([hidden]);
        // The count goes up at the start of Synthesize, so it can reach 4 before the last samples
        // are returned. The loads below must take that running work over and not begin it again,
        // which the second check of the count proves.
        Assert.True(SpinWait.SpinUntil(() => synth.Made == 4, TimeSpan.FromSeconds(10)));
        var clips = new[] { "Audio/Beep/Hit", "Audio/Beep/Break", "Audio/Beep/Step" }.Select(catalog.Load).ToList();

        Assert.Equal(4, synth.Made);
        Assert.All(clips, static clip => Assert.Equal(0.25f, clip!.Length, 3));
        Assert.Same(loaded, catalog.Load("Audio/Beep/Loaded"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Sounds_named_by_objects_are_synthesised_ahead_once_where_the_host_asks_and_loaded_as_that_clip(bool makesAhead, int madeAhead)
    {
        using var assets = new TempAssets();
        assets.Write("Audio/Beep/Recorded.wav", Wav(sampleRate: 22050, channels: 1, seconds: 0.5f));
        using var scene = new TestScene(options: assets.HostOptions);
        var synth = new BeepSynth();
        var catalog = new SoundCatalog(assets.Resources) { MakesAhead = makesAhead };
        catalog.Register(synth);
        var body = new GameObject("Body").AddComponent<ProbeBody>();
        // One path is synthesised, one has a file and one is served by nothing, so just the first
        // calls for work ahead.
        body.hitSounds = ["Audio/Beep/Short", "Audio/Beep/Recorded", "Audio/Nothing/Here"];
        var child = new GameObject("Child").AddComponent<ProbeBody>();
        child.Transform.SetParent(body.Transform);
        // The child repeats its parent's path. Only the parent is passed to MakeAhead, and the
        // shared sound must still be made once.
        child.hitSounds = ["Audio/Beep/Short"];

        catalog.MakeAhead([body.GameObject]);
        // When nothing is made ahead, the expected 0 holds at once and the load below does the
        // synthesis. Either way the count after that load is 1.
        Assert.True(SpinWait.SpinUntil(() => synth.Made == madeAhead, TimeSpan.FromSeconds(10)));
        var clip = catalog.Load("Audio/Beep/Short");

        Assert.Equal(1, synth.Made);
        Assert.Equal(0.25f, clip!.Length, 3);
        Assert.False(catalog.Load("Audio/Beep/Recorded")!.IsSynthesised);
    }

    [Fact]
    public void A_sound_made_ahead_is_its_clip_from_the_next_frame_on_so_its_first_play_allocates_nothing()
    {
        using var assets = new TempAssets();
        using var scene = new TestScene(options: assets.HostOptions);
        var clips = scene.Runtime.Audio.Clips;
        clips.MakesAhead = true;
        clips.Register(new BeepSynth());
        var body = new GameObject("Body").AddComponent<ProbeBody>();
        body.hitSounds = ["Audio/Beep/Short"];
        // This path is not served. Loading it runs the lookup once before measuring, so that
        // first-call allocations stay out of the result.
        _ = clips.Load("Audio/Beep/Warm");

        clips.MakeAhead([body.GameObject]);
        // The order matters: the samples must be finished before the frame runs, because a sound
        // made ahead becomes a clip in the next frame. Without the frame, the measured load would
        // have to build the clip itself.
        clips.WaitForSoundsAhead();
        scene.Host.RunFrames(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clip = clips.Load("Audio/Beep/Short");

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0.25f, clip!.Length, 3);
    }

    /// <summary>A PCM WAV file of silence with a "LIST" chunk before the data, as editors write them.</summary>
    private static byte[] Wav(int sampleRate, short channels, float seconds)
    {
        // The cast comes before the multiplication so that the data holds whole frames: 0.5 s of
        // mono at 22050 Hz gives 11025 frames and 22050 bytes.
        var dataBytes = (int)(sampleRate * seconds) * channels * 2;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows it: the WAVE tag, the format chunk with its 8-byte
        // header and 16-byte body, the LIST chunk of 8 + 4, the data header and the data.
        writer.Write(4 + 8 + 16 + 8 + 4 + 8 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        // BinaryWriter picks the field width from the argument type, so the casts to short are
        // needed; an int would write four bytes and shift the rest of the header.
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("LIST"u8);
        writer.Write(4);
        writer.Write("INFO"u8);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(new byte[dataBytes]);
        return stream.ToArray();
    }

    private sealed class SoundHolder : Component
    {
        [AssetPath(AssetKind.Sound)]
        public string? Hit;

        /// <summary>
        /// Carries no asset attribute itself, so the paths inside are found only by descending into
        /// the record; Steps adds a list of records on top.
        /// </summary>
        public SoundRecord? Effect;

        public List<SoundRecord> Steps = [];
    }

    private sealed class SoundRecord
    {
        [AssetPath(AssetKind.Sound)]
        public List<string> Sounds = [];
    }

    /// <summary>
    /// A quarter second of silence for "Audio/Beep/Short", or for every "Audio/Beep/" path when it serves all; counts
    /// what it made (from any thread).
    /// </summary>
    private sealed class BeepSynth(bool servesAll = false) : ISoundSynth
    {
        private int _made;

        public int Made => Volatile.Read(ref _made);

        public IReadOnlyList<string> Prefixes { get; } = ["Audio/Beep/"];

        public bool CanSynthesize(string path) => servesAll || path == "Audio/Beep/Short";

        public float[] Synthesize(string path)
        {
            // Counted with an interlocked step because sounds made ahead may run on other threads
            // while the test thread polls Made.
            Interlocked.Increment(ref _made);
            return new float[AudioClip.SynthSampleRate / 4];
        }
    }
}
