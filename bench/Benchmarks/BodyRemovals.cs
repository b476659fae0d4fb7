namespace Benchmarks;

/// <summary>The captured bodies the game let go (destroyed or switched off), by their place in the capture, and after
/// which frame, in frame order; noted frame by frame while the game plays on from the capture.</summary>
public sealed class BodyRemovals
{
    private readonly List<(int Frame, int Body)> _frames = [];
    private readonly BodyCapture _capture;
    private readonly bool[] _gone;
    private int _frame;

    public BodyRemovals(BodyCapture capture)
    {
        _capture = capture;
        _gone = new bool[capture.Rigidbodies.Count];
        _frame = capture.Frame;
    }

    public IReadOnlyList<(int Frame, int Body)> Frames => _frames;

    /// <summary>Frames the game has played since the capture.</summary>
    public int FramesSeen => _frame - _capture.Frame;

    /// <summary>Call after each frame the game plays.</summary>
    public void AfterFrame()
    {
        _frame++;
        for (var i = 0; i < _gone.Length; i++)
        {
            if (!_gone[i] && !_capture.Rigidbodies[i].IsActiveAndEnabled)
            {
                _gone[i] = true;
                _frames.Add((_frame, i));
            }
        }
    }
}
