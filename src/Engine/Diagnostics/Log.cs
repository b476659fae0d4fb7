namespace Engine.Diagnostics;

/// <summary>
/// The process-wide log. Lines go to <see cref="Sink"/>, which writes to standard error by default, safely from any
/// thread; tests replace it to capture lines. Workers log too (the code compiled ahead, the levels built ahead), so a
/// sink set in its place must take lines from any thread where a host runs background work on workers.
/// </summary>
public static class Log
{
    /// <summary>Receives every line; set to <see cref="WriteToStandardError"/> at start.</summary>
    public static Action<LogLevel, string> Sink { get; set; } = WriteToStandardError;

    /// <summary>The lowest level that reaches the sink; lower levels are dropped.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel)
        {
            Sink(level, message);
        }
    }

    public static void WriteToStandardError(LogLevel level, string message) =>
        Console.Error.WriteLine($"[{level}] {message}");
}
