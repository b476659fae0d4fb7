using BirdCommon.Entity;
using Level.Entity;
using Level.Manager;
using Tower.Static;
using Tower.Util;

namespace Magic.Entity;

/// <summary>
/// The owned magic's part in one battle of a tower run, from a floor's start to its end (the floor cleared, the run
/// won or lost, the scene left). Magic templates outlive battles, so every handler a kind binds to the battle's events
/// and every boost it lends is recorded here and undone exactly once when the battle ends; a floor change ends one
/// battle and the next floor starts another. Main thread only.
/// </summary>
public sealed class MagicBattle
{
    private readonly List<Action> _endings = [];
    private readonly List<Action> _wins = [];
    private bool _ended;

    private MagicBattle(LevelAssetManager battle) => Battle = battle;

    public LevelAssetManager Battle { get; }

    public TurnEntity Turn => Battle.turnEntity;

    /// <summary>The battle is over; what was bound and lent has been undone.</summary>
    public bool IsEnded => _ended;

    /// <summary>
    /// A battle of the owned magic in <paramref name="battle"/>: the run's hero is placed first (magic listens to it),
    /// every magic the run owns, in the order acquired, is told that the battle starts, then the hero joins. None
    /// outside a tower run, so no magic and no hero acts there.
    /// </summary>
    public static MagicBattle? Begin(LevelAssetManager battle)
    {
        if (!MagicEntity.InTowerRun)
        {
            return null;
        }

        var session = new MagicBattle(battle);
        var hero = TowerStatic.PlaceHero();
        foreach (var record in TowerUtils.GetMagicList(-1, Enum.MagicType.All))
        {
            TowerUtils.GetMagicEntity(record).StartBattle(session);
        }

        hero?.StartBattle(session);
        return session;
    }

    /// <summary>Adds <paramref name="handler"/> through <paramref name="add"/> now and takes it off through <paramref name="remove"/> when the battle ends.</summary>
    public void Bind<T>(T handler, Action<T> add, Action<T> remove)
        where T : Delegate
    {
        add(handler);
        _endings.Add(() => remove(handler));
    }

    /// <summary>Runs <paramref name="handler"/> at every launch of this battle.</summary>
    public void OnLaunch(Action handler) => Bind(handler, h => Turn.OnLaunchAction += h, h => Turn.OnLaunchAction -= h);

    /// <summary>Runs <paramref name="handler"/> at the first launch of this battle only.</summary>
    public void OnFirstLaunch(Action handler)
    {
        void Once()
        {
            Turn.OnLaunchAction -= Once;
            handler();
        }

        OnLaunch(Once);
    }

    /// <summary>Runs <paramref name="handler"/> at every turn start of this battle.</summary>
    public void OnStartTurn(Action handler) => Bind(handler, h => Turn.OnStartTurnAction += h, h => Turn.OnStartTurnAction -= h);

    /// <summary>Runs <paramref name="handler"/> at every turn end of this battle.</summary>
    public void OnEndTurn(Action handler) => Bind(handler, h => Turn.OnEndTurnAction += h, h => Turn.OnEndTurnAction -= h);

    /// <summary>Runs <paramref name="handler"/> with the body when one of <paramref name="bodies"/> dies in this battle.</summary>
    public void OnDeathOf<TBody>(IEnumerable<TBody> bodies, Action<TBody> handler)
        where TBody : BaseBody
    {
        foreach (var body in bodies)
        {
            Bind(() => handler(body), h => body.OnDeathAction += h, h => body.OnDeathAction -= h);
        }
    }

    /// <summary>
    /// Runs <paramref name="handler"/> once when this battle is won: its floor cleared, or the run won on it.
    /// </summary>
    public void OnWin(Action handler) => _wins.Add(handler);

    /// <summary>
    /// A boost given now and taken back by <paramref name="takeBack"/> exactly once: when the loan is returned, or at
    /// the latest when the battle ends, however it ends.
    /// </summary>
    public MagicLoan Lend(Action takeBack)
    {
        var loan = new MagicLoan(takeBack);
        _endings.Add(loan.Return);
        return loan;
    }

    /// <summary>
    /// Ends the battle: the win handlers when <paramref name="won"/>, then every binding taken off and every loan
    /// returned, latest first. A second call does nothing.
    /// </summary>
    public void End(bool won)
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        if (won)
        {
            foreach (var win in _wins)
            {
                win();
            }
        }

        for (var i = _endings.Count - 1; i >= 0; i--)
        {
            _endings[i]();
        }

        _endings.Clear();
        _wins.Clear();
    }
}
