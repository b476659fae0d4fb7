using System.Numerics;

namespace Benchmarks;

/// <summary>
/// What the game did to the captured bodies besides stepping them, by their place in the capture and after which
/// frame, in frame order; noted frame by frame while the game plays on from the capture: the bodies it let go
/// (destroyed or switched off), the bodies it moved by hand (a dead bird put back on the slingshot), seen as a jump no
/// flight covers in one frame, and each body's falls asleep and wakes, so the bare world's bodies rest when the game's
/// do, whatever woke them.
/// </summary>
public sealed class BodyEvents
{
    /// <summary>Metres in one frame beyond which a body was moved, not flown (30 m/s covers half a metre).</summary>
    private const float JumpDistance = 1.5f;

    private readonly List<(int Frame, int Body)> _removals = [];
    private readonly List<(int Frame, int Body, Vector2 Position, Vector2 Velocity)> _moves = [];
    private readonly List<(int Frame, int Body, bool Awake)> _sleeps = [];
    private readonly BodyCapture _capture;
    private readonly bool[] _gone;
    private readonly Vector2[] _last;
    private readonly bool[] _awake;
    private int _frame;

    public BodyEvents(BodyCapture capture)
    {
        _capture = capture;
        _gone = new bool[capture.Rigidbodies.Count];
        _last = [.. capture.Rigidbodies.Select(static body => Planar(body.Transform.Position))];
        _awake = [.. capture.Rigidbodies.Select(static body => !body.IsSleeping)];
        _frame = capture.Frame;
    }

    public IReadOnlyList<(int Frame, int Body)> Removals => _removals;

    /// <summary>Where each moved body stood after the frame it was moved in, and how fast it went.</summary>
    public IReadOnlyList<(int Frame, int Body, Vector2 Position, Vector2 Velocity)> Moves => _moves;

    /// <summary>When each body fell asleep (false) or woke (true).</summary>
    public IReadOnlyList<(int Frame, int Body, bool Awake)> Sleeps => _sleeps;

    /// <summary>Frames the game has played since the capture.</summary>
    public int FramesSeen => _frame - _capture.Frame;

    /// <summary>Call after each frame the game plays.</summary>
    public void AfterFrame()
    {
        _frame++;
        for (var i = 0; i < _gone.Length; i++)
        {
            var body = _capture.Rigidbodies[i];
            if (_gone[i])
            {
                continue;
            }

            if (!body.IsActiveAndEnabled)
            {
                _gone[i] = true;
                _removals.Add((_frame, i));
                continue;
            }

            var position = Planar(body.Transform.Position);
            if (Vector2.Distance(position, _last[i]) > JumpDistance)
            {
                _moves.Add((_frame, i, position, body.Velocity));
            }

            _last[i] = position;
            if (!body.IsSleeping != _awake[i])
            {
                _awake[i] = !_awake[i];
                _sleeps.Add((_frame, i, _awake[i]));
            }
        }
    }

    private static Vector2 Planar(Vector3 position) => new(position.X, position.Y);
}
