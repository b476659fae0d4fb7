using Level.Enum;
using Level.Manager;

namespace Level.Entity;

/// <summary>
/// The turn stage machine of one battle, made by its controller when the controller is created and owned by it.
/// Bodies, props, magic and the rival character subscribe to the stage events; they are raised synchronously, in
/// subscription order, inside <see cref="EnterStage"/>. Main thread only.
/// </summary>
public sealed class TurnEntity
{
    private readonly LevelAssetManager _owner;

    /// <summary>Turns begun; the first turn is 1.</summary>
    public int count;

    public GameStageEnum currentStage = GameStageEnum.StartTurn;

    /// <summary>This turn's kills and score; pigs and buildings add their kills at death, the score change its amount.</summary>
    public TurnInfoStruct currentTurnInfo;

    /// <summary>The previous turn's kills and score, taken over when a turn begins.</summary>
    public TurnInfoStruct preTurnInfo;

    /// <summary>The rival character has said its turn line in this turn.</summary>
    public bool isKesmarSay;

    public TurnEntity(LevelAssetManager owner) => _owner = owner;

    /// <summary>Raised when a turn begins, after the turn infos moved on.</summary>
    public event Action? OnStartTurnAction;

    public event Action? OnPreparationAction;

    /// <summary>Raised on entering the drawn bow, only when the battle goes on.</summary>
    public event Action? OnDrawBowAction;

    /// <summary>Raised on entering the flight, after the shot's bookkeeping.</summary>
    public event Action? OnLaunchAction;

    public event Action? OnPigAttackAction;

    public event Action? OnEndTurnAction;

    /// <summary>The one way the stage changes: sets the stage, then runs that stage's entry.</summary>
    public void EnterStage(GameStageEnum stage)
    {
        currentStage = stage;
        switch (stage)
        {
            case GameStageEnum.StartTurn:
                StartTurn();
                break;
            case GameStageEnum.Preparation:
                OnPreparationAction?.Invoke();
                break;
            case GameStageEnum.DrawBow:
                DrawBow();
                break;
            case GameStageEnum.Launch:
                Launch();
                break;
            case GameStageEnum.PigAttack:
                OnPigAttackAction?.Invoke();
                break;
            case GameStageEnum.EndTurn:
                OnEndTurnAction?.Invoke();
                break;
        }
    }

    /// <summary>A new turn: the current infos become the previous ones and start again from zero.</summary>
    public void StartTurn()
    {
        preTurnInfo = currentTurnInfo;
        currentTurnInfo = default;
        isKesmarSay = false;
        count++;
        _owner.taskInfoEntity.turnNumber++;
        OnStartTurnAction?.Invoke();
    }

    /// <summary>The bow is drawn (the stage is already set): the controller's entry decides whether the battle goes on.</summary>
    public void DrawBow()
    {
        if (_owner.EnterDrawBow())
        {
            OnDrawBowAction?.Invoke();
        }
    }

    /// <summary>The bird flies (the stage is already set): the shot's bookkeeping, then the event.</summary>
    public void Launch()
    {
        _owner.EnterLaunch();
        OnLaunchAction?.Invoke();
    }
}
