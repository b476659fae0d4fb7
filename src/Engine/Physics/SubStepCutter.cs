namespace Engine.Physics;

/// <summary>
/// Cuts each frame's game time into equal sub-steps of at most <see cref="PhysicsWorld.MaximumSubStep"/> while keeping
/// a sub-step's length within a bounded ratio of the last one. Aether starts each step from the last step's contact
/// impulses scaled by the ratio of the two lengths (its warm start); while bodies settle or collide those impulses hold
/// far more than gravity's share, so a step much longer than the last kicks them apart. A frame much shorter than the
/// last sub-step therefore steps nothing and is carried into the next frame, and after short sub-steps the length grows
/// by a bounded factor from frame to frame. The world's first frame and steady frames are cut as without the bound.
/// </summary>
internal struct SubStepCutter
{
    /// <summary>A sub-step is at most this many times as long as the last one.</summary>
    public const float MaximumGrowth = 2f;

    /// <summary>Time shorter than the last sub-step divided by this waits for the next frame. The start of a slow
    /// motion at a tenth of the speed so waits two frames.</summary>
    public const float MaximumShrink = 4f;

    /// <summary>Game seconds; 0 before the world's first sub-step.</summary>
    private float _last;

    /// <summary>Game seconds of frames not yet stepped.</summary>
    private float _carried;

    /// <summary>Cuts a frame of <paramref name="gameDelta"/> game seconds (above 0): the number of sub-steps, none when
    /// the time is carried, each <paramref name="length"/> game seconds long.</summary>
    public int Cut(float gameDelta, out float length)
    {
        var time = gameDelta + _carried;
        if (time < _last / MaximumShrink)
        {
            _carried = time;
            length = 0f;
            return 0;
        }

        _carried = 0f;
        var steps = StepsOfAtMost(time, PhysicsWorld.MaximumSubStep);
        if (_last > 0f)
        {
            steps = Math.Max(steps, StepsOfAtMost(time, _last * MaximumGrowth));
        }

        length = time / steps;
        _last = length;
        return steps;
    }

    /// <summary>The fewest equal steps of at most <paramref name="longest"/> seconds; a hair over still counts as one.</summary>
    private static int StepsOfAtMost(float time, float longest) => Math.Max(1, (int)MathF.Ceiling((time / longest) - 1e-4f));
}
