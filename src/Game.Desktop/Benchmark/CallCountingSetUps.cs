using System.Diagnostics;
using System.Diagnostics.Tracing;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The runtime's own reports, for the --time-level-frames check, of each time it set up the counting of calls towards
/// recompiling hot code: a set-up stops every thread for longer the more methods it covers. The reports arrive on the
/// runtime's dispatch thread, a little late, each with the time it was made.
/// </summary>
public sealed class CallCountingSetUps : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x10_0000_0000;

    private readonly List<(long Timestamp, int Methods)> _setUps = [];

    // A report's time is the wall clock's; the stopwatch's is worked out from both read at the start.
    private readonly DateTime _wallClockAtStart = DateTime.UtcNow;
    private readonly long _stopwatchAtStart = Stopwatch.GetTimestamp();

    /// <summary>The methods whose counting was set up from <paramref name="from"/> to <paramref name="to"/> (stopwatch times).</summary>
    public int MethodsBetween(long from, long to)
    {
        lock (_setUps)
        {
            return _setUps.Where(setUp => setUp.Timestamp >= from && setUp.Timestamp <= to).Sum(setUp => setUp.Methods);
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeEvents)
        {
            EnableEvents(eventSource, EventLevel.Informational, Compilation);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData is not { EventName: "TieredCompilationResume", PayloadNames: { } names, Payload: { } payload })
        {
            return;
        }

        var index = names.IndexOf("NewMethodCount");
        if (index < 0)
        {
            return;
        }

        var timestamp = _stopwatchAtStart + (long)((eventData.TimeStamp - _wallClockAtStart).TotalSeconds * Stopwatch.Frequency);
        lock (_setUps)
        {
            _setUps.Add((timestamp, Convert.ToInt32(payload[index], System.Globalization.CultureInfo.InvariantCulture)));
        }
    }
}
