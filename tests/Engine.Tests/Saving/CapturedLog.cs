using Engine.Diagnostics;

namespace Engine.Tests.Saving;

/// <summary>
/// Tests that swap the process-wide log sink; none of them runs beside any other test, so no line
/// from elsewhere lands in a capture and no capture is lost.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CapturedLogCollection
{
    public const string Name = "Save store with a captured log";
}

/// <summary>Collects log lines while alive; puts the previous sink and level back when disposed.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly Action<LogLevel, string> _previousSink = Log.Sink;
    private readonly LogLevel _previousLevel = Log.MinimumLevel;

    public CapturedLog()
    {
        Log.MinimumLevel = LogLevel.Info;
        Log.Sink = (level, message) => Lines.Add((level, message));
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Dispose()
    {
        Log.Sink = _previousSink;
        Log.MinimumLevel = _previousLevel;
    }
}
