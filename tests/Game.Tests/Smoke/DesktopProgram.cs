using System.Diagnostics;

namespace Game.Tests.Smoke;

/// <summary>
/// Runs the built desktop program (copied into this test's output folder) on a virtual screen, or with no display.
/// Each run keeps its saves and picture cache in a fresh folder of its own unless the caller names them, so a test never
/// touches the user's save folder or waits on another run's save lock.
/// </summary>
internal static class DesktopProgram
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>Runs the program with <paramref name="arguments"/> on a virtual screen of its own; <paramref name="environment"/> adds variables for it.</summary>
    /// <returns>The exit code and everything it wrote.</returns>
    public static (int ExitCode, string Output) Run(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var screen = VirtualScreen.Start();
        var variables = (environment ?? new Dictionary<string, string>()).ToDictionary(static pair => pair.Key, static pair => (string?)pair.Value);
        (variables["DISPLAY"], variables["XAUTHORITY"]) = (screen.Display, null);
        return Run(DotnetPath(), arguments.Prepend(ProgramPath), variables);
    }

    /// <summary>Runs the program with <paramref name="arguments"/> and no display at all, as on a server.</summary>
    public static (int ExitCode, string Output) RunWithoutDisplay(IEnumerable<string> arguments)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        return Run(DotnetPath(), arguments.Prepend(ProgramPath), environment);
    }

    private static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "Game.Desktop.dll");

    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    private static (int ExitCode, string Output) Run(string file, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment)
    {
        var home = Directory.CreateTempSubdirectory("desktop-program-").FullName;
        try
        {
            var variables = new Dictionary<string, string?>
            {
                ["XDG_DATA_HOME"] = Path.Combine(home, "data"),
                ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
            };
            foreach (var (name, value) in environment)
            {
                variables[name] = value;
            }

            return RunProcess(file, arguments, variables);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static (int ExitCode, string Output) RunProcess(string file, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program did not finish within {Limit.TotalSeconds} s.");
        }

        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The dotnet host running these tests, so the program runs on the same runtime.</summary>
    private static string DotnetPath() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    /// <summary>The full path of the program <paramref name="name"/> on the PATH, or null.</summary>
    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}
