namespace Engine.Physics;

/// <summary>The host's 2D physics world. Steps in equal sub-steps of at most <see cref="MaximumSubStep"/> game seconds.</summary>
public sealed class PhysicsWorld
{
    /// <summary>The longest sub-step, in game seconds.</summary>
    public const float MaximumSubStep = 0.02f;

    /// <summary>Step 2 of the frame: advance by <paramref name="gameDelta"/>; <paramref name="beforeSubStep"/> runs before each sub-step.</summary>
    internal void Simulate(float gameDelta, Action beforeSubStep)
    {
        if (gameDelta <= 0f)
        {
            return;
        }

        var steps = (int)MathF.Ceiling(gameDelta / MaximumSubStep - 1e-4f);
        steps = Math.Max(1, steps);
        for (var i = 0; i < steps; i++)
        {
            beforeSubStep();
        }
    }
}
