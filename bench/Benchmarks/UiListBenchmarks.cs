using BenchmarkDotNet.Attributes;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// A virtual list of 2,000 rows, scrolled 37 design pixels every frame from the top to the bottom and back
/// (600 frames); the item renderer sets each newcomer's title. Divide by 600 for one frame; once the pool holds
/// the rows that fit in view, scrolling should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UiListBenchmarks
{
    private const int Frames = 600;
    private const float Step = 37f;

    private readonly string[] _titles = Enumerable.Range(0, 2000).Select(i => $"第{i}项").ToArray();
    private UiBenchmarkPackage _package = null!;
    private UiList _list = null!;
    private float _direction = 1f;

    [GlobalSetup]
    public void Setup()
    {
        _package = new UiBenchmarkPackage();
        var roll = UiPackage.CreateObject("Game", "Roll")!;
        _package.Host.Runtime.Ui.AddChild(roll);
        _list = roll.GetChildOrThrow<UiList>("list");
        _list.ItemRenderer = Render;
        _list.NumItems = _titles.Length;
        Scroll();
    }

    [GlobalCleanup]
    public void Cleanup() => _package.Dispose();

    [Benchmark(Description = "scroll 2,000 rows, 600 frames")]
    public void Scroll()
    {
        for (var i = 0; i < Frames; i++)
        {
            if (_list.ScrollPosition >= _list.MaxScroll || (_list.ScrollPosition <= 0f && _direction < 0f))
            {
                _direction = -_direction;
            }

            _list.ScrollPosition += Step * _direction;
            _package.Host.RunFrames(1);
        }
    }

    private void Render(int index, UiObject item) => ((UiButton)item).Title = _titles[index];
}
