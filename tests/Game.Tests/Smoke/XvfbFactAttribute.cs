namespace Game.Tests.Smoke;

/// <summary>A fact that needs a virtual screen: skipped, saying what to install, when xvfb-run is not on the PATH.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (DesktopProgram.XvfbRunPath is null)
        {
            Skip = "xvfb-run is not installed (Debian: apt-get install xvfb xauth); the rendered smoke test needs a virtual screen.";
        }
    }
}
