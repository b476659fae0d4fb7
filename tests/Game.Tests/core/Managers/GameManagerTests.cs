/*
 * Checks how the game manager pauses and scales time, and that it saves the records when the
 * application is paused or quits. A pause is registered under a source object, and the engine
 * clock stands at 0 until each registration is taken back, then returns to the manager's own
 * TimeScale. The constructor starts a host and creates the manager, so each test begins unpaused
 * at scale 1.
 */
using Engine;
using Engine.Hosting;
using Game.Manager;
using Game.Tests.Support;
using Save.Constant;
using Save.Data;
using Save.Static;

namespace Game.Tests.core.Managers;

public sealed class GameManagerTests : GameTestBase
{
    private readonly HeadlessHost _host;
    private readonly GameManager _manager;
    /// <summary>
    /// Any object can be a pause source, so two plain ones stand for separate parts of the game.
    /// </summary>
    private readonly object _menu = new();
    private readonly object _shop = new();

    public GameManagerTests()
    {
        _host = StartHost();
        _manager = new GameObject("GameManager").AddComponent<GameManager>();
    }

    /// <summary>
    /// The scale the engine really runs at, which is 0 during a pause while the manager's own
    /// TimeScale keeps its value.
    /// </summary>
    private static float EngineTimeScale => EngineRuntime.Current.Clock.TimeScale;

    [Fact]
    public void The_manager_is_reachable_once_created()
    {
        Assert.Same(_manager, GameManager.Instance);
        Assert.Equal((1f, false), (_manager.TimeScale, _manager.IsPaused));
    }

    [Fact]
    public void Two_sources_keep_the_game_paused_until_both_let_go()
    {
        _manager.Pause(_menu);
        _manager.Pause(_shop);
        _manager.UnPause(_menu);
        var pausedAfterOne = (_manager.IsPaused, EngineTimeScale);
        _manager.UnPause(_shop);

        Assert.Equal((true, 0f), pausedAfterOne);
        Assert.Equal((false, 1f), (_manager.IsPaused, EngineTimeScale));
    }

    /// <summary>
    /// Registrations are counted per call, not per source, so each Pause needs its own UnPause.
    /// </summary>
    [Fact]
    public void The_same_source_registered_twice_needs_two_unpauses()
    {
        _manager.Pause(_menu);
        _manager.Pause(_menu);
        _manager.UnPause(_menu);

        Assert.True(_manager.IsPaused);
        _manager.UnPause(_menu);
        Assert.False(_manager.IsPaused);
    }

    [Fact]
    public void A_time_scale_set_while_paused_runs_at_once_and_is_restored_by_the_last_unpause()
    {
        _manager.Pause(_menu);
        _manager.TimeScale = 0.1f;
        var whilePaused = (_manager.IsPaused, EngineTimeScale);
        _manager.TimeScale = 0.5f;
        // Pausing and releasing the shop leaves the menu's pause in place; only the menu's release
        // brings the clock back, to the 0.5 set last and not to 1.
        _manager.Pause(_shop);
        _manager.UnPause(_shop);
        _manager.UnPause(_menu);

        Assert.Equal((true, 0.1f), whilePaused);
        Assert.Equal((false, 0.5f), (_manager.IsPaused, EngineTimeScale));
    }

    [Fact]
    public void Unpausing_a_source_that_never_paused_resumes_without_error()
    {
        // Stops the clock behind the manager's back, so the 1 expected below can only come from
        // UnPause writing the manager's scale even with nothing registered.
        EngineRuntime.Current.Clock.TimeScale = 0;

        _manager.UnPause(_menu);

        Assert.Equal((false, 1f), (_manager.IsPaused, EngineTimeScale));
    }

    [Fact]
    public void Game_time_stands_still_while_paused()
    {
        _manager.Pause(_menu);
        var before = EngineRuntime.Current.Clock.Time;

        _host.RunFrames(5);

        Assert.Equal(before, EngineRuntime.Current.Clock.Time);
    }

    /// <summary>
    /// The record in memory is changed to 3. Pausing writes it to the store, while resuming leaves
    /// the stored 2.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void Going_to_the_background_saves_every_record_and_coming_back_does_not(bool paused, int storedDifficulty)
    {
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();
        SaveDataConstant.ConstantData.difficulty = 3;

        EngineRuntime.Current.NotifyApplicationPause(paused);

        Assert.Equal(storedDifficulty, SaveDataStatic.Store.Load<ConstantData>("ConstantData").difficulty);
    }

    [Fact]
    public void Quitting_saves_every_record()
    {
        SaveDataStatic.CheckVersion();
        SaveDataStatic.LoadAll();
        SaveDataConstant.GameMenuData.musicVolume = 0.25f;

        EngineRuntime.Current.NotifyApplicationQuit();

        // Reads from the store and not from SaveDataConstant, whose record in memory holds 0.25
        // even if nothing was saved.
        Assert.Equal(0.25f, SaveDataStatic.Store.Load<GameMenuData>("GameMenuData").musicVolume);
    }
}
