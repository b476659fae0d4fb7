namespace Game.Tests.Smoke;

/// <summary>
/// A fact that runs the desktop program on a virtual screen. Where Xvfb, or a file the test needs (a font), is
/// missing, it is skipped saying what to install; in CI (CI=true, which .ci/run sets) it runs instead and fails, so a
/// machine that cannot show the program never passes for one that can.
/// </summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    /// <param name="neededFile">A file the test reads besides the program, or null.</param>
    /// <param name="installHint">How to get <paramref name="neededFile"/>, for the skip message.</param>
    public XvfbFactAttribute(string? neededFile = null, string? installHint = null)
    {
        var missing = VirtualScreen.XvfbPath is null
            ? "Xvfb is not installed (Debian: apt-get install xvfb); the rendered smoke tests need a virtual screen"
            : neededFile is not null && !File.Exists(neededFile) ? $"{neededFile} is not on this machine ({installHint})" : null;
        if (missing is not null && !InContinuousIntegration)
        {
            Skip = missing + ".";
        }
    }

    private static bool InContinuousIntegration =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);
}
