/*
 * Checks the behaviour tree nodes and the text form they are built from. Scripted tasks give
 * preset answers and write their start, update and end hooks to one shared log, so comparing that
 * log shows which children ran in a tick, in what order, and whether they were resumed or started
 * over. The parser tests feed in small trees together with a table of task factories and check
 * either the resulting run or the error text.
 */
using Engine.BehaviorTrees;

namespace Engine.Tests.BehaviorTrees;

public sealed class BehaviorTreeTests
{
    /// <summary>
    /// xunit creates a new instance of the class for each test case, so the log starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _log = [];

    /// <summary>A task that answers the given statuses in turn (the last one for ever) and logs its hooks.</summary>
    private sealed class ScriptedTask(string name, List<string> log, params NodeStatus[] answers) : BehaviorTask
    {
        /// <summary>
        /// Not reset by OnStart, so a task that is started again goes on with its script. That is
        /// how one task can succeed in its first run and fail in its second.
        /// </summary>
        private int _next;

        protected override void OnStart() => log.Add(name + ".start");

        protected override NodeStatus OnUpdate()
        {
            // The index stops at the last answer: with two answers the third call reads index 1
            // again. At least one answer is needed, since an empty list gives index -1 and throws.
            var answer = answers[Math.Min(_next++, answers.Length - 1)];
            log.Add(name + "." + answer);
            return answer;
        }

        protected override void OnEnd() => log.Add(name + ".end");
    }

    private ScriptedTask Task(string name, params NodeStatus[] answers) => new(name, _log, answers);

    [Fact]
    public void A_sequence_resumes_at_its_running_child_and_a_failure_starts_it_over()
    {
        var sequence = new SequenceNode([
            Task("a", NodeStatus.Success),
            Task("b", NodeStatus.Running, NodeStatus.Success, NodeStatus.Failure),
        ]);

        Assert.Equal(NodeStatus.Running, sequence.Tick());
        Assert.Equal(NodeStatus.Success, sequence.Tick());
        Assert.Equal(NodeStatus.Failure, sequence.Tick());

        // The second tick goes straight to b.Success without touching a. The third starts from a
        // again, because the sequence had finished.
        Assert.Equal(
            ["a.start", "a.Success", "a.end", "b.start", "b.Running", "b.Success", "b.end",
             "a.start", "a.Success", "a.end", "b.start", "b.Failure", "b.end"],
            _log);
    }

    [Fact]
    public void A_selector_passes_over_failing_children_in_the_same_tick_and_fails_when_all_fail()
    {
        var selector = new SelectorNode([Task("a", NodeStatus.Failure), Task("b", NodeStatus.Success, NodeStatus.Failure)]);

        Assert.Equal(NodeStatus.Success, selector.Tick());
        Assert.Equal(NodeStatus.Failure, selector.Tick());
        Assert.Equal(
            ["a.start", "a.Failure", "a.end", "b.start", "b.Success", "b.end",
             "a.start", "a.Failure", "a.end", "b.start", "b.Failure", "b.end"],
            _log);
    }

    [Fact]
    public void A_repeat_keeps_running_and_starts_its_child_over_once_it_ends()
    {
        // The child succeeds in the third tick, yet the repeat still reports Running and waits for
        // the fourth tick to start it again, so a child that ends at once cannot spin within one
        // tick.
        var repeat = new RepeatNode(Task("a", NodeStatus.Running, NodeStatus.Running, NodeStatus.Success));

        for (var tick = 0; tick < 4; tick++)
        {
            Assert.Equal(NodeStatus.Running, repeat.Tick());
        }

        Assert.Equal(["a.start", "a.Running", "a.Running", "a.Success", "a.end", "a.start", "a.Success", "a.end"], _log);
    }

    [Fact]
    public void The_text_form_builds_the_tree_it_shows()
    {
        var tasks = new Dictionary<string, Func<BehaviorTask>>
        {
            ["Ready"] = () => Task("ready", NodeStatus.Success),
            ["Act"] = () => Task("act", NodeStatus.Failure),
            ["Rest"] = () => Task("rest", NodeStatus.Success),
        };
        // Two spaces make one level; the comment and the blank line are skipped and do not close
        // the open sequence.
        const string Text = "# a comment\nrepeat\n  sequence\n    Ready\n\n    selector\n      Act\n      Rest\n";

        var root = Assert.IsType<RepeatNode>(BehaviorTreeText.Parse(Text, "test.tree", tasks));
        root.Tick();

        Assert.Equal(
            ["ready.start", "ready.Success", "ready.end", "act.start", "act.Failure", "act.end", "rest.start", "rest.Success", "rest.end"],
            _log);
    }

    /// <summary>
    /// Child-count errors name the parent's line, not the child's. Three spaces are refused as a
    /// malformed word, four under a root as a wrong depth. Task names are looked up in the table
    /// alone, so a real type name is unknown too.
    /// </summary>
    [Theory]
    [InlineData("", "test.tree: the tree is empty")]
    [InlineData("repeat\n  Ready\n  Ready", "line 1: \"repeat\" takes exactly one child")]
    [InlineData("sequence", "line 1: \"sequence\" needs at least one child")]
    [InlineData("selector\n   Ready", "line 2: expected one word")]
    [InlineData("sequence\n  Ready now", "line 2: expected one word")]
    [InlineData("sequence\n    Ready", "line 2: indented 4 spaces, expected 2")]
    [InlineData("Ready\n  Ready", "line 1: the task \"Ready\" cannot have children")]
    [InlineData("sequence\n  System.IO.File", "line 2: no task named \"System.IO.File\"")]
    [InlineData("Ready\nReady", "line 2: a second root")]
    public void A_malformed_tree_is_refused_with_its_file_and_line(string text, string message)
    {
        var tasks = new Dictionary<string, Func<BehaviorTask>> { ["Ready"] = () => Task("ready", NodeStatus.Success) };

        var error = Assert.Throws<FormatException>(() => BehaviorTreeText.Parse(text, "test.tree", tasks));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
        Assert.StartsWith("test.tree", error.Message, StringComparison.Ordinal);
    }
}
