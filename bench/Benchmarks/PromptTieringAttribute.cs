using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Benchmarks;

/// <summary>
/// Runs the benchmark with the runtime counting calls for its optimising tier at once. By default it starts counting
/// only after 100 ms without new compiles, and a battle's set-up compiles new code (templates, effects, sounds) on
/// every iteration, so which iterations still run unoptimised physics on either side depended on the set-ups, and a
/// ratio moved by several times from one run to the next. Both sides run under the same setting.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PromptTieringAttribute : Attribute, IConfigSource
{
    public IConfig Config { get; } = ManualConfig.CreateEmpty().AddJob(Job.Default.WithEnvironmentVariable("DOTNET_TC_CallCountingDelayMs", "0"));
}
