using System.Diagnostics;
using System.Globalization;

namespace Engine.Hosting;

/// <summary>
/// Rests the compiling worker now and then. The runtime counts calls towards recompiling hot code only in methods it has
/// set up for that, and sets up all those first called or compiled since its last set-up once a quiet spell passes in
/// which none was (the runtime setting named below, checked once a spell); a set-up stops every thread for a time that
/// grows with the methods it covers. Compiling without a rest would keep every spell busy until all is compiled and then
/// have the runtime set everything up in one long stop; a rest of a little over two spells after each stint has it set
/// up one stint's methods at a time.
/// </summary>
internal sealed class CodeWarmupPace
{
    private const string QuietSpellSetting = "System.Runtime.TieredCompilation.CallCountingDelayMs";
    private const int RuntimeDefaultQuietSpellMilliseconds = 100;

    /// <summary>About a thousand methods.</summary>
    private static readonly TimeSpan Stint = TimeSpan.FromMilliseconds(100);

    private readonly TimeSpan _rest = TimeSpan.FromMilliseconds(3 * QuietSpellMilliseconds());
    private long _stintStart = Stopwatch.GetTimestamp();

    /// <summary>After each method compiled: rests once the stint is over, then begins the next.</summary>
    public void Compiled()
    {
        if (Stopwatch.GetElapsedTime(_stintStart) < Stint)
        {
            return;
        }

        Thread.Sleep(_rest);
        _stintStart = Stopwatch.GetTimestamp();
    }

    private static int QuietSpellMilliseconds() =>
        AppContext.GetData(QuietSpellSetting) is { } setting &&
        int.TryParse(Convert.ToString(setting, CultureInfo.InvariantCulture), NumberStyles.None, CultureInfo.InvariantCulture, out var milliseconds)
            ? milliseconds
            : RuntimeDefaultQuietSpellMilliseconds;
}
