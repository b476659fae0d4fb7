/*
 * Pins down the life cycle of a single screen box with RecordingBox, which logs the hooks it
 * receives into the shared list _calls. The constructor prepares a scene with a GameManager and
 * loads the UI package; Box then builds a box from a named layout. GoodsListBox stands for boxes
 * without a transition, which open and close within the call, and StatementBox for those with one,
 * which need frames to finish. Tests that use StatementBox therefore run TransitionFrames between
 * steps.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using FGUI.Static;
using Game.Manager;
using Game.Tests.Support;

namespace Game.Tests.core.ScreenBoxes;

public sealed class ScreenBoxTests : GameTestBase
{
    /// <summary>Frames that outlast any box transition (they last a quarter of a second).</summary>
    private const int TransitionFrames = 30;

    /// <summary>
    /// Receives the hook names and, in some tests, the names of finished actions too, so one list
    /// shows their order relative to each other.
    /// </summary>
    private readonly List<string> _calls = [];
    private readonly HeadlessHost _host;
    private readonly GameManager _gameManager;

    public ScreenBoxTests()
    {
        _host = StartHost();
        // The scene must be registered before it is loaded, and it supplies the GameManager whose
        // pause state the tests read.
        _host.Runtime.Scenes.Register("Boxes", static _ => new GameObject("GameManager").AddComponent<GameManager>());
        _host.LoadScene("Boxes");
        _gameManager = GameManager.Instance!;
        // Box creates its components from this package, so it has to be loaded before the first
        // call.
        UiPackage.AddPackage(FGUIStatic.PackagePath);
    }

    [Fact]
    public void A_box_without_a_transition_opens_and_closes_within_the_call()
    {
        var box = Box("GoodsListBox");
        var done = 0;

        box.Open(() => _calls.Add("opened"));
        // The single Update comes from Open itself, before any frame has run, and the caller's
        // action follows the last hook.
        Assert.Equal(["OnOpen", "Update", "OnOpenEnd", "opened"], _calls);
        Assert.True(box.isOpen && box.component.Visible);

        _calls.Clear();
        box.Close(() => done++);
        Assert.Equal(["OnClose", "OnCloseEnd"], _calls);
        Assert.Equal(1, done);
        Assert.False(box.isOpen || box.component.Visible);
    }

    [Fact]
    public void A_box_with_a_transition_ends_its_opening_when_the_transition_ends_and_drops_calls_while_it_plays()
    {
        var box = Box("StatementBox");
        var actions = new List<string>();

        box.Open(() => actions.Add("opened"));
        Assert.Equal(["OnOpen", "Update"], _calls);
        // Dropped outright and not queued: its action never runs, and the box is still open once
        // the transition has ended.
        box.Close(() => actions.Add("closed during opening"));
        _host.RunFrames(TransitionFrames);
        // Still one Update after 30 frames, so the frame loop does not update a box made by this
        // helper.
        Assert.Equal(["OnOpen", "Update", "OnOpenEnd"], _calls);
        Assert.Equal(["opened"], actions);
        Assert.True(box.isOpen);

        box.Close(() => actions.Add("closed"));
        box.Open(() => actions.Add("opened during closing"));
        // While closing, the box still counts as open and stays visible; both change when the
        // transition ends.
        Assert.True(box.isOpen && box.component.Visible);
        _host.RunFrames(TransitionFrames);
        Assert.Equal(["opened", "closed"], actions);
        Assert.False(box.isOpen || box.component.Visible);
    }

    [Fact]
    public void Calls_at_the_wrong_moment_are_dropped_and_their_actions_never_run()
    {
        var box = Box("GoodsListBox");
        box.Close(() => _calls.Add("closed while closed"));
        box.Open();
        box.Open(() => _calls.Add("opened while open"));

        Assert.DoesNotContain("closed while closed", _calls);
        Assert.DoesNotContain("opened while open", _calls);
        Assert.Single(_calls, "OnOpen");
    }

    [Fact]
    public void A_pausing_box_holds_one_pause_per_opening_until_its_closing_has_ended()
    {
        var box = Box("StatementBox");
        box.isOpenPause = true;

        box.Open();
        Assert.True(_gameManager.IsPaused);
        Assert.Equal(0f, _host.Runtime.Clock.TimeScale);
        _host.RunFrames(TransitionFrames);
        box.Close();
        // Two frames are too few for the closing to end, so the pause must still be held.
        _host.RunFrames(2);
        Assert.True(_gameManager.IsPaused);
        _host.RunFrames(TransitionFrames);
        Assert.False(_gameManager.IsPaused);
        Assert.Equal(1f, _host.Runtime.Clock.TimeScale);

        // The test takes a pause of its own. The box may give back only the one it took, so the
        // game stays paused after the box has closed.
        _gameManager.Pause(this);
        box.Open();
        _host.RunFrames(TransitionFrames);
        box.Close();
        _host.RunFrames(TransitionFrames);
        Assert.True(_gameManager.IsPaused);
    }

    [Fact]
    public void The_child_back_closes_the_box_and_a_box_starts_hidden_and_centred()
    {
        var box = Box("StatementBox");
        Assert.False(box.component.Visible);
        // Centred means half the leftover width on the left: a box 400 wide on a design width of
        // 1000 would sit at 300.
        Assert.Equal((UiRoot.DesignSize.X - box.component.Width) / 2f, box.component.X);
        // Box runs only Awake, so Start is called by hand here before the back button is used.
        box.Start();
        box.Open();
        _host.RunFrames(TransitionFrames);

        new Engine.UI.Testing.UiTestDriver(_host).Click("StatementBox/back");
        _host.RunFrames(TransitionFrames);

        Assert.False(box.isOpen);
    }

    [Fact]
    public void Hiding_keeps_the_box_open_and_display_shows_it_again()
    {
        var box = Box("GoodsListBox");
        box.Open();
        box.Hide();
        Assert.True(box.isOpen);
        // Hide works through the alpha value and leaves isOpen alone, so no closing hooks are
        // needed to bring the box back.
        Assert.Equal(0f, box.component.Alpha);
        box.Display();
        Assert.Equal(1f, box.component.Alpha);
    }

    /// <summary>
    /// Builds a box outside the registry. It is named and added to the UI root but not started or
    /// opened, which leaves those steps to the test.
    /// </summary>
    private RecordingBox Box(string componentName)
    {
        var component = UiPackage.CreateObject(FGUIStatic.PackageName, componentName)!;
        var box = new RecordingBox(component, _calls);
        box.Awake();
        box.name = componentName;
        UiRoot.Current.AddChild(component);
        return box;
    }
}
