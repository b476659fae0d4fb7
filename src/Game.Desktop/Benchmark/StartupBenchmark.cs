using System.Diagnostics;
using System.Globalization;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-start mode: starts this program again and again, in rounds of four interleaved runs on the same
/// machine and screen: the bare first frame (<see cref="BareFirstFrame"/>), our first interactive title frame on a first
/// start (empty save and picture cache folders), the bare first frame again, and ours on a second start (folders left by
/// an earlier start, so the pictures come from the cache). Each of ours is set against the bare run just before it;
/// prints min / median / max of the difference and the ratio for each kind of start. Both sides are runs of this one
/// program, so they start with the same runtime settings (compilation tiers, precompiled code, garbage collector).
/// </summary>
public static class StartupBenchmark
{
    private const int TimeoutMilliseconds = 60_000;

    /// <returns>The process exit code: 0, or 1 when a run failed.</returns>
    public static int Run(int rounds)
    {
        var root = Path.Combine(Path.GetTempPath(), "slingshot-bench-start-" + Guid.NewGuid().ToString("N"));
        try
        {
            var warm = Path.Combine(root, "warm");
            Time("--time-first-title-frame", warm);
            var first = new List<(double Bare, double Ours)>();
            var second = new List<(double Bare, double Ours)>();
            for (var round = 0; round < rounds; round++)
            {
                first.Add((Time("--time-bare-first-frame", Path.Combine(root, $"bare{round}a")), Time("--time-first-title-frame", Path.Combine(root, $"cold{round}"))));
                second.Add((Time("--time-bare-first-frame", Path.Combine(root, $"bare{round}b")), Time("--time-first-title-frame", warm)));
            }

            Print("first start (cold cache)", first);
            Print("second start (warm cache)", second);
            return 0;
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Runs this program with <paramref name="mode"/>, its save and cache folders under <paramref name="folder"/>; the seconds it printed.</summary>
    private static double Time(string mode, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(StartupBenchmark).Assembly.Location);
        }

        start.ArgumentList.Add(mode);
        start.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(folder, "cache");
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginErrorReadLine();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeoutMilliseconds) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The run {mode} failed: {output}");
        }

        var line = output.Split('\n').FirstOrDefault(static l => l.StartsWith(FirstTitleFrame.Prefix, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"The run {mode} printed no first frame: {output}");
        return double.Parse(line[FirstTitleFrame.Prefix.Length..].Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static void Print(string kind, List<(double Bare, double Ours)> runs)
    {
        var beyond = runs.Select(static r => r.Ours - r.Bare).Order().ToArray();
        var ratio = runs.Select(static r => r.Ours / r.Bare).Order().ToArray();
        var bare = runs.Select(static r => r.Bare).Order().ToArray();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{kind}, {runs.Count} runs: ours beyond bare {beyond[0]:F3} / {Median(beyond):F3} / {beyond[^1]:F3} s, ratio {ratio[0]:F2} / {Median(ratio):F2} / {ratio[^1]:F2} (min / median / max; bare first frame {Median(bare):F3} s median)"));
    }

    private static double Median(double[] sorted) =>
        sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) * 0.5;
}
