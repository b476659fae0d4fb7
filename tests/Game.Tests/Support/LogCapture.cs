using Engine.Diagnostics;

namespace Game.Tests.Support;

/// <summary>Collects the process log while a test runs; restores the previous sink when disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> _previousSink = Log.Sink;
    private readonly List<(LogLevel Level, string Message)> _lines = [];

    public LogCapture()
    {
        Log.Sink = (level, message) => _lines.Add((level, message));
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IEnumerable<string> Errors => _lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Dispose() => Log.Sink = _previousSink;
}
