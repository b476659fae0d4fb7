using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --measure-allocation check: the bytes the main thread allocates from one drawn frame to the next
/// (update, drawing and all), and apart from them the bytes the font library allocates drawing and measuring a text
/// sample each frame, over the second half of a run of a known number of frames, so loading and the first glyphs and
/// textures are behind it. A steady frame should allocate nothing.
/// </summary>
public sealed class AllocationProbe : IScreenLayer
{
    /// <summary>Chinese, Latin, digits, a line break and a character no font has (U+E000), as the screens mix them.</summary>
    private const string Sample = "第 12 关 得分 34,560\nScore: 7 × 8 — 版本 1.6 \uE000";

    /// <summary>Sizes that reach every raster size at the design scale.</summary>
    private static readonly float[] SampleSizes = [12, 20, 28, 40, 60];

    /// <summary>Drawn where no pixel of the window shows it: the same work, none of it on the picture.</summary>
    private static readonly Vector2 SamplePosition = new(-2000, -2000);

    private readonly long[] _perFrame;
    private readonly long[] _textPerFrame;
    private readonly int _firstMeasured;
    private int _frame;
    private int _measured;
    private long _last;

    /// <param name="frames">Frames the run lasts (its --frames).</param>
    public AllocationProbe(int frames)
    {
        _firstMeasured = frames / 2;
        _perFrame = new long[frames - _firstMeasured];
        _textPerFrame = new long[_perFrame.Length];
    }

    public void Draw(RaylibHost host)
    {
        var beforeText = GC.GetAllocatedBytesForCurrentThread();
        foreach (var size in SampleSizes)
        {
            // Measured, then drawn nine times as an outlined label is.
            _ = host.Fonts.MeasureText(Sample, size);
            for (var i = 0; i < 9; i++)
            {
                host.Fonts.DrawText(Sample, SamplePosition + new Vector2(i % 3, i / 3), size, Color.White);
            }
        }

        var now = GC.GetAllocatedBytesForCurrentThread();
        if (_frame > _firstMeasured && _measured < _perFrame.Length)
        {
            _textPerFrame[_measured] = now - beforeText;
            _perFrame[_measured++] = beforeText - _last;
        }

        _last = now;
        _frame++;
    }

    /// <summary>Two lines for the log: the frames measured and the least, median and most bytes of one frame, then of the text sample.</summary>
    public string Report() =>
        _measured == 0
            ? "allocation per frame: no frame was measured"
            : string.Create(CultureInfo.InvariantCulture, $"allocation per frame on the main thread over {_measured} frames of the run's second half: {Spread(_perFrame)}\n")
                + $"allocation per frame drawing and measuring the text sample: {Spread(_textPerFrame)}";

    private string Spread(long[] bytes)
    {
        var sorted = bytes[.._measured];
        Array.Sort(sorted);
        return string.Create(CultureInfo.InvariantCulture, $"min {sorted[0]} B, median {sorted[_measured / 2]} B, max {sorted[^1]} B, total {sorted.Sum()} B");
    }
}
