using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Level.Solver;

/// <summary>
/// Plays the candidates of a batch in several worker processes of this program at once, one candidate per worker at
/// a time; the results come back in the order of the plans. Each worker plays exactly as <see cref="LocalShotEvaluator"/>.
/// </summary>
public sealed class WorkerShotEvaluator : IShotEvaluator, IDisposable
{
    /// <summary>The switch that starts this program as a worker.</summary>
    public const string WorkerSwitch = "--solve-worker";

    private readonly List<Worker> _workers = [];

    /// <param name="count">Worker processes to start.</param>
    public WorkerShotEvaluator(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _workers.Add(new Worker());
        }
    }

    /// <summary>A fair share of this machine for the solver: half its cores, at most four.</summary>
    public static int DefaultCount => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public IReadOnlyList<PlayedShot> Evaluate(BattleTarget target, PullSpace space, IReadOnlyList<LevelShot> prefix, IReadOnlyList<ShotPlan> plans)
    {
        var results = new PlayedShot[plans.Count];
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, plans.Count));
        var documents = prefix.Select(ShotDocument.From).ToList();
        Parallel.ForEach(_workers, new ParallelOptions { MaxDegreeOfParallelism = _workers.Count }, worker =>
        {
            while (queue.TryDequeue(out var index))
            {
                results[index] = worker.Play(new SolveWorker.WorkRequest
                {
                    Area = target.Area,
                    Level = target.Level,
                    Family = target.Family,
                    IsFloor = target.IsFloor,
                    Facing = space.Facing,
                    Reach = space.Reach,
                    Prefix = documents,
                    Plan = plans[index],
                });
            }
        });
        return results;
    }

    public void Dispose()
    {
        foreach (var worker in _workers)
        {
            worker.Dispose();
        }
    }

    /// <summary>One worker process and its pipes; its error output is kept for the message when it fails.</summary>
    private sealed class Worker : IDisposable
    {
        private readonly Process _process;
        private readonly ConcurrentQueue<string> _errors = new();

        public Worker()
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Run as "dotnet Game.Desktop.dll", the worker needs the program's assembly before its switch.
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            {
                start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
            }

            start.ArgumentList.Add(WorkerSwitch);
            _process = Process.Start(start) ?? throw new InvalidOperationException("A solver worker did not start.");
            _process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                {
                    _errors.Enqueue(text);
                    while (_errors.Count > 20 && _errors.TryDequeue(out string? _))
                    {
                    }
                }
            };
            _process.BeginErrorReadLine();
        }

        public PlayedShot Play(SolveWorker.WorkRequest request)
        {
            _process.StandardInput.WriteLine(JsonSerializer.Serialize(request, SolveWorker.Json));
            _process.StandardInput.Flush();
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(SolveWorker.ResultMark, StringComparison.Ordinal))
                {
                    return JsonSerializer.Deserialize<SolveWorker.WorkResult>(line[SolveWorker.ResultMark.Length..], SolveWorker.Json)!.ToPlayed();
                }
            }

            throw new InvalidOperationException($"A solver worker ended without a result:{Environment.NewLine}{string.Join(Environment.NewLine, _errors)}");
        }

        public void Dispose()
        {
            _process.StandardInput.Close();
            if (!_process.WaitForExit(5000))
            {
                _process.Kill();
            }

            _process.Dispose();
        }
    }
}
