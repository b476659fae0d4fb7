using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Game.Tests.Smoke;

/// <summary>
/// A virtual X screen of its own for one run of the program. Xvfb picks a free display number itself and says which
/// (-displayfd), so runs in parallel, the tests' own or other programs' on the machine, never race for one number as
/// xvfb-run -a can (the loser's program then finds a display that refuses it).
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int TerminateSignal = 15;

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(10);

    private readonly Process _server;

    private VirtualScreen(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>Xvfb's full path, or null when it is not on the PATH.</summary>
    public static string? XvfbPath { get; } = DesktopProgram.FindOnPath("Xvfb");

    /// <summary>The DISPLAY value that reaches this screen (":N").</summary>
    public string Display { get; }

    /// <summary>Starts a 1280 × 720 screen of 24-bit colour and waits until it takes connections.</summary>
    public static VirtualScreen Start()
    {
        var start = new ProcessStartInfo(XvfbPath ?? throw new InvalidOperationException("Xvfb is not installed (Debian: apt-get install xvfb)."))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // -displayfd 1: the number is written to standard output once the screen takes connections.
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var server = Process.Start(start)!;
        var errors = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartLimit) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            server.WaitForExit();
            throw new InvalidOperationException($"Xvfb did not start within {StartLimit.TotalSeconds} s: {errors.Result}");
        }

        return new VirtualScreen(server, ":" + number.Result.Trim());
    }

    /// <summary>
    /// Ends the server with a terminate signal, so it removes its lock file and socket: a killed server leaves them
    /// behind, and two servers starting later may both clear the stale lock and take the same number.
    /// </summary>
    public void Dispose()
    {
        if (!_server.HasExited && (Terminate(_server.Id, TerminateSignal) != 0 || !_server.WaitForExit(StopLimit)))
        {
            _server.Kill();
        }

        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Terminate(int processId, int signal);
}
