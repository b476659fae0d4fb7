using Engine.Diagnostics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Plays named states (<see cref="AnimatorState"/>) one at a time on game time. At Update (step 3) it advances the
/// current state by frame time × <see cref="Speed"/>, shows the state's frame on the object's <see cref="SpriteRenderer"/>,
/// and raises <see cref="StateEnded"/> once when a non-looping state reaches its end (it then holds its last frame).
/// A disabled animator stands still.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorState? _current;
    private float _time;
    private bool _endRaised;
    private float _speed = 1f;

    public List<AnimatorState> States { get; set; } = new();

    /// <summary>The state played when the animator is first enabled and nothing was played yet.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Playback rate; 1 normal, 0 frozen.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = Guard.Finite(value);
    }

    public AnimatorState? CurrentState => _current;

    public string? CurrentStateName => _current?.Name;

    /// <summary>Length in seconds of the current state's clip; 0 when nothing plays.</summary>
    public float CurrentLength => _current?.Length ?? 0f;

    /// <summary>
    /// Progress through the current state: 0 at the start, 1 at the end; a looping state keeps counting
    /// (its whole part is the number of loops done). 0 when nothing plays.
    /// </summary>
    public float NormalizedTime => _current is null ? 0f : _current.Length > 0f ? _time / _current.Length : 1f;

    /// <summary>Raised with the state's name when a non-looping state reaches its end.</summary>
    public event Action<string>? StateEnded;

    public bool HasState(string name) => Find(name) is not null;

    /// <summary>
    /// Starts the named state from <paramref name="normalizedTime"/> (restarting it when it already plays).
    /// An unknown name logs a warning, changes nothing and returns false.
    /// </summary>
    public bool Play(string name, float normalizedTime = 0f)
    {
        Guard.Finite(normalizedTime);
        var state = Find(name);
        if (state is null)
        {
            Log.Warning($"The animator on \"{GameObject.Name}\" has no state \"{name}\".");
            return false;
        }

        _current = state;
        _time = Math.Max(0f, normalizedTime) * state.Length;
        _endRaised = false;
        ShowFrame();
        return true;
    }

    protected internal override void OnEnable()
    {
        if (_current is null && DefaultState is { } name)
        {
            Play(name);
        }
    }

    protected internal override void Update()
    {
        if (_current is not { } state)
        {
            return;
        }

        _time += EngineRuntime.Current.Clock.DeltaTime * _speed;
        if (!state.Loop && _time >= state.Length)
        {
            _time = state.Length;
            ShowFrame();
            if (!_endRaised)
            {
                _endRaised = true;
                StateEnded?.Invoke(state.Name);
            }

            return;
        }

        ShowFrame();
    }

    private AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (string.Equals(state.Name, name, StringComparison.Ordinal))
            {
                return state;
            }
        }

        return null;
    }

    private void ShowFrame()
    {
        if (_current is not { Frames.Count: > 0 } state || GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }

        var progress = NormalizedTime;
        var fraction = state.Loop ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0f, 1f);
        var frame = Math.Min((int)(fraction * state.Frames.Count), state.Frames.Count - 1);
        renderer.Sprite = state.Frames[frame];
    }
}
