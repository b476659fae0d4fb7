namespace Game.Desktop.Benchmark;

/// <summary>What one comparison of our side with the bare one found.</summary>
/// <param name="ExitCode">Our host's exit code: 0, or 1 when a frame failed (the comparison stops there).</param>
public readonly record struct TurnResult(double BareFramesPerSecond, double OurFramesPerSecond, double OurBytesPerFrame, int ExitCode)
{
    /// <summary>Our frame rate to the bare one's.</summary>
    public double Ratio => OurFramesPerSecond / BareFramesPerSecond;
}
