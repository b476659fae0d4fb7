/*
 * Checks that templates can be built by background work while the calling thread keeps copying
 * another one, and how that background work reports its result. The constructor registers many
 * small templates that nest two shared parts. The first test loads them inside Background.Run,
 * makes copies in construction scopes until the task ends, and inspects the prototypes after
 * awaiting it. The second runs one task that succeeds and one that throws, with workers on and
 * off.
 */
using System.Globalization;

namespace Engine.Tests.Templates;

/// <summary>Templates built on a worker while the main thread copies them, as the desktop start-up loads its content.</summary>
public sealed class TemplateWorkerTests : IDisposable
{
    /// <summary>
    /// Sets how many templates the worker has to build, and so how long loading and copying can
    /// overlap.
    /// </summary>
    private const int Count = 300;

    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Parts/Wing", """
            { "components": [ { "type": "ProbeWing", "fields": { "span": 1, "partner": { "$ref": "Tip" } } } ],
              "children": [ { "name": "Tip", "components": [ { "type": "ProbeWing", "fields": { "span": 3 } } ] } ] }
            """)
        .With("Prefabs/Awake", """
            { "components": [ { "type": "AwakeProbe", "fields": { "target": { "$ref": "Late" } } }, { "type": "ProbeWing" } ],
              "children": [ { "name": "Late", "components": [ { "type": "ProbeWing", "fields": { "span": 6 } } ] } ] }
            """);

    public TemplateWorkerTests()
    {
        for (var i = 0; i < Count; i++)
        {
            // Each template stores its index as the span of its root wing, so a prototype mixed up
            // with another shows a wrong number. Each one also nests Parts/Wing twice and Awake
            // once, so many loads go through the same parts.
            _assets.With(
                "Prefabs/Many/" + i.ToString(CultureInfo.InvariantCulture),
                "{ \"components\": [ { \"type\": \"AwakeProbe\" }, { \"type\": \"ProbeWing\", \"fields\": { \"span\": " + i.ToString(CultureInfo.InvariantCulture) + " } } ],"
                + " \"children\": [ { \"template\": \"Prefabs/Parts/Wing\", \"name\": \"Wing\" }, { \"template\": \"Prefabs/Awake\" }, { \"template\": \"Prefabs/Parts/Wing\" } ] }");
        }
    }

    public void Dispose() => _assets.Dispose();

    [Fact]
    public async Task A_worker_builds_whole_dormant_prototypes_while_the_main_thread_copies_in_construction_scopes()
    {
        var runtime = _assets.Host.Runtime;
        // Loaded before the worker starts, so the copying loop needs no load of its own.
        var copied = _assets.Library.Load("Prefabs/Awake");
        runtime.Background.OnWorkers = true;

        var load = runtime.Background.Run(() =>
        {
            foreach (var path in _assets.Library.List("Prefabs/Many"))
            {
                _assets.Library.Load(path);
            }
        });
        var copies = new List<GameObject>();
        // Copies are made for as long as the load runs. The minimum of 3 keeps the check on the
        // copies from passing on an empty list when the worker finishes first.
        while (!load.IsCompleted || copies.Count < 3)
        {
            using (runtime.BeginConstruction())
            {
                copies.Add(_assets.Library.Instantiate(copied));
            }
        }

        // Awaiting rethrows an exception from the worker, and nothing reads the loaded prototypes
        // before this point.
        await load;
        // The probe's target is a reference to the child "Late", so it has to be resolved by the
        // time the probe looks at it.
        Assert.All(copies, copy => Assert.True(copy.GetComponent<AwakeProbe>()!.sawTargetWing));
        for (var i = 0; i < Count; i++)
        {
            var prototype = _assets.Library.Load("Prefabs/Many/" + i.ToString(CultureInfo.InvariantCulture)).Prototype;
            // A prototype is only a source for copies, so its components must not have been woken
            // by the load.
            Assert.False(prototype.GetComponent<AwakeProbe>()!.awoke);
            Assert.Equal(i, prototype.GetComponent<ProbeWing>()!.span);
            var wing = prototype.Transform.Find("Wing")!.GameObject.GetComponent<ProbeWing>()!;
            // The wing's own span is 1 and that of its child "Tip" is 3, so reading 3 through
            // partner proves that the "$ref" was resolved inside the nested part.
            Assert.Equal(3, wing.partner!.span);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Background_work_runs_with_the_runtime_current_and_keeps_its_fault_in_its_task(bool onWorkers)
    {
        var runtime = _assets.Host.Runtime;
        runtime.Background.OnWorkers = onWorkers;
        EngineRuntime? seen = null;

        var done = runtime.Background.Run(() => seen = EngineRuntime.Current);
        // This call stands outside any assertion, so an exception escaping from Run itself would
        // fail the test. That matters most with OnWorkers false, where the fault must still end up
        // in the returned task.
        var failed = runtime.Background.Run(() => throw new InvalidDataException("faulty content"));

        await done;
        Assert.Same(runtime, seen);
        Assert.Equal("faulty content", (await Assert.ThrowsAsync<InvalidDataException>(() => failed)).Message);
    }
}
