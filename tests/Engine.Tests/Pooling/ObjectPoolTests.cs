/*
 * Pins down how ObjectPool hands out, takes back, counts and destroys objects. The tests that
 * check callbacks go through RecordingPool, which numbers objects from 1 as they are created and
 * writes get, release and destroy into a single list, so a test can compare the exact order of
 * events as well as the three counts. Objects come back last in, first out, and several expected
 * sequences depend on that. The remaining tests cover refused constructor arguments and a create
 * function that returns null.
 */
using Engine.Pooling;

namespace Engine.Tests.Pooling;

public sealed class ObjectPoolTests
{
    private sealed class Pooled(int id)
    {
        public int Id { get; } = id;

        public override string ToString() => $"#{Id}";
    }

    /// <summary>A pool that numbers what it creates and records every callback in order.</summary>
    private sealed class RecordingPool
    {
        /// <summary>
        /// Incremented before each construction, so the first object is #1 and the value is also
        /// the id of the newest object.
        /// </summary>
        private int _created;

        /// <summary>
        /// The callbacks only run once the pool is used, and Calls is already set by its
        /// initialiser when this body runs. The default capacity of 2 is not a limit: the tests
        /// below keep three objects waiting.
        /// </summary>
        public RecordingPool(bool collectionCheck = true, int maxSize = 10000) =>
            Pool = new ObjectPool<Pooled>(
                () => new Pooled(++_created),
                item => Calls.Add($"get {item}"),
                item => Calls.Add($"release {item}"),
                item => Calls.Add($"destroy {item}"),
                collectionCheck,
                defaultCapacity: 2,
                maxSize);

        public ObjectPool<Pooled> Pool { get; }

        public List<string> Calls { get; } = [];

        public int Created => _created;
    }

    [Fact]
    public void An_object_made_waiting_is_counted_released_without_a_get_and_handed_out_next()
    {
        var recorder = new RecordingPool(maxSize: 1);
        var pool = recorder.Pool;

        pool.MakeWaiting();
        // The pool already holds its one allowed object, so #2 runs through the release callback
        // and is then destroyed.
        pool.MakeWaiting();

        Assert.Equal(["release #1", "release #2", "destroy #2"], recorder.Calls);
        // The destroyed #2 has left CountAll as well, so all = active + inactive still holds as 1
        // = 0 + 1.
        Assert.Equal((1, 0, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));
        Assert.Equal(1, pool.Get().Id);
    }

    [Fact]
    public void Get_reuses_the_most_recently_released_object_and_creates_only_when_none_waits()
    {
        var recorder = new RecordingPool();
        var pool = recorder.Pool;

        var first = pool.Get();
        var second = pool.Get();
        pool.Release(first);
        pool.Release(second);

        // #2 was released last and so comes back first, then #1. The third get finds nothing
        // waiting and creates #3.
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.Equal(3, pool.Get().Id);
        Assert.Equal(3, recorder.Created);
        Assert.Equal((3, 3, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));
        Assert.Equal(["get #1", "get #2", "release #1", "release #2", "get #2", "get #1", "get #3"], recorder.Calls);
    }

    [Theory]
    // Steps: g = get a new object, r<n> = release object n (numbered from 1 in creation order).
    [InlineData(true, "g r1 r1", true)]
    [InlineData(true, "g g r1 r2 r1", true)]
    [InlineData(true, "g r1 g r1", false)]
    [InlineData(true, "g g r2 g r2 r2", true)]
    [InlineData(false, "g r1 r1", false)]
    public void Releasing_an_object_already_in_the_pool_throws_and_changes_nothing_while_the_check_is_on(
        bool collectionCheck, string steps, bool lastStepThrows)
    {
        var recorder = new RecordingPool(collectionCheck);
        var pool = recorder.Pool;
        // Keeps the reference after a release, which is what lets a step release the same object
        // twice.
        var handedOut = new Dictionary<int, Pooled>();
        var stepList = steps.Split(' ');

        // All steps but the last must succeed. In "g r1 g r1" the second g hands #1 out again, so
        // the final r1 is a legal release and must not throw.
        foreach (var step in stepList[..^1])
        {
            RunStep(step);
        }
        // Taken just before the last step. The number of recorded calls is included so that a
        // refused release is also shown not to have run the release callback.
        var before = (pool.CountAll, pool.CountInactive, recorder.Calls.Count);

        if (lastStepThrows)
        {
            Assert.Throws<InvalidOperationException>(() => RunStep(stepList[^1]));
            Assert.Equal(before, (pool.CountAll, pool.CountInactive, recorder.Calls.Count));
        }
        else
        {
            RunStep(stepList[^1]);
        }

        void RunStep(string step)
        {
            if (step == "g")
            {
                var item = pool.Get();
                // A get may return a waiting object instead of a new one; it then overwrites its
                // own entry under the same id.
                handedOut[item.Id] = item;
            }
            else
            {
                pool.Release(handedOut[int.Parse(step[1..])]);
            }
        }
    }

    [Theory]
    // maxSize, objects handed out then all released in creation order, objects kept, objects destroyed
    [InlineData(1, 1, 1, 0)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(3, 2, 2, 0)]
    [InlineData(3, 3, 3, 0)]
    [InlineData(3, 5, 3, 2)]
    public void Releases_beyond_max_size_destroy_the_object_instead_of_keeping_it(int maxSize, int handedOut, int kept, int destroyed)
    {
        var recorder = new RecordingPool(maxSize: maxSize);
        var pool = recorder.Pool;
        // ToList makes all the gets happen here. Left lazy, they would not have run before the
        // releases, and waiting objects could be reused.
        var items = Enumerable.Range(0, handedOut).Select(_ => pool.Get()).ToList();

        items.ForEach(pool.Release);

        Assert.Equal((kept, kept, 0), (pool.CountAll, pool.CountInactive, pool.CountActive));
        Assert.Equal(destroyed, recorder.Calls.Count(call => call.StartsWith("destroy", StringComparison.Ordinal)));
        // With maxSize 3 and five objects, #1 to #3 log only a release, while #4 and #5 each log a
        // release followed at once by a destroy.
        string[] ReleaseCalls(Pooled item, int index) =>
            index < kept ? [$"release {item}"] : [$"release {item}", $"destroy {item}"];
        Assert.Equal(items.SelectMany(ReleaseCalls), recorder.Calls.Where(call => !call.StartsWith("get", StringComparison.Ordinal)));
        // The gets run while the sequences are compared and empty the pool, so this check has to
        // follow the ones on counts and calls.
        Assert.Equal(items.Take(kept).Reverse(), Enumerable.Range(0, kept).Select(_ => pool.Get()));
    }

    [Fact]
    public void Clear_destroys_the_waiting_objects_and_keeps_counting_those_still_handed_out()
    {
        var recorder = new RecordingPool();
        var pool = recorder.Pool;
        var kept = pool.Get();
        // These are #2 and #3, released in that order, so #3 lies on top and Clear destroys it
        // first.
        var waiting = new[] { pool.Get(), pool.Get() };
        foreach (var item in waiting)
        {
            pool.Release(item);
        }

        pool.Clear();

        // CountAll drops from 3 to 1: only the object still handed out is counted.
        Assert.Equal((1, 1, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));
        Assert.Equal(["destroy #3", "destroy #2"], recorder.Calls.Where(call => call.StartsWith("destroy", StringComparison.Ordinal)));
        // An object that was out during Clear still belongs to the pool and can be returned as
        // usual.
        pool.Release(kept);
        Assert.Equal((1, 0, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));
        Assert.Same(kept, pool.Get());
        // Ids are not reused, so #4 proves that #2 and #3 are gone and a new object was created.
        Assert.Equal(4, pool.Get().Id);
    }

    [Fact]
    public void An_object_destroyed_by_clear_may_be_released_again_as_a_new_one()
    {
        var pool = new RecordingPool().Pool;
        var item = pool.Get();
        pool.Release(item);
        pool.Clear();

        // The collection check is on here, yet this second release must pass, because Clear took
        // the object out of the waiting ones that the check looks at.
        pool.Release(item);

        Assert.Same(item, pool.Get());
    }

    /// <summary>
    /// Each name selects an arm of the switch below. "negative capacity" is taken by the default
    /// arm, so a new name needs its own arm ahead of it.
    /// </summary>
    public static TheoryData<string> BadConstructions => ["no create", "max size 0", "negative max size", "negative capacity"];

    [Theory]
    [MemberData(nameof(BadConstructions))]
    public void A_pool_that_cannot_work_is_refused_when_built(string construction)
    {
        Func<ObjectPool<Pooled>> build = construction switch
        {
            "no create" => () => new ObjectPool<Pooled>(null!, null, null, null),
            "max size 0" => () => new ObjectPool<Pooled>(() => new Pooled(0), null, null, null, maxSize: 0),
            "negative max size" => () => new ObjectPool<Pooled>(() => new Pooled(0), null, null, null, maxSize: -1),
            _ => () => new ObjectPool<Pooled>(() => new Pooled(0), null, null, null, defaultCapacity: -1),
        };

        // ThrowsAny also accepts types derived from ArgumentException, such as
        // ArgumentNullException for the missing create function.
        Assert.ThrowsAny<ArgumentException>(build);
    }

    [Fact]
    public void A_create_function_returning_null_fails_the_get_and_counts_nothing()
    {
        var pool = new ObjectPool<Pooled>(() => null!, null, null, null);

        // The count must still be 0 after the failure, otherwise CountActive would include an
        // object that nobody holds.
        Assert.Throws<InvalidOperationException>(pool.Get);
        Assert.Equal(0, pool.CountAll);
    }
}
