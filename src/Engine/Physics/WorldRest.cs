namespace Engine.Physics;

/// <summary>
/// Whether a sub-step may pass Aether by: every moving body slept after Aether's last step, none has woken since,
/// nothing was changed by hand, and the step has that step's length. Aether's step would then touch no body and no
/// contact, and would keep the warm-start ratio it holds (it comes from the previous step's length), so leaving it out
/// changes no result.
/// </summary>
internal struct WorldRest
{
    private float _lastStep;
    private bool _slept;
    private bool _changed;

    /// <summary>A sub-step of <paramref name="step"/> seconds would change nothing.</summary>
    public readonly bool Holds(float step, List<Rigidbody> bodies)
    {
        if (!_slept || _changed || step != _lastStep)
        {
            return false;
        }

        // Game code may wake a body between steps (a push, a velocity, a move).
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].IsMoving)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Aether stepped <paramref name="step"/> seconds; <paramref name="awake"/>: some moving body is awake after it.</summary>
    public void Stepped(float step, bool awake)
    {
        _lastStep = step;
        _slept = !awake;
        _changed = false;
    }

    /// <summary>Something Aether's next step acts on was changed by hand.</summary>
    public void Changed() => _changed = true;
}
