using Engine;
using Engine.Input;
using Game.Util;
using Level.Enum;

namespace Level.Turn;

/// <summary>
/// The pointer of a battle: reads this frame's presses and releases and turns them into the turn's commands. A press
/// over the UI issues nothing. Main thread only.
/// </summary>
public static class BattlePointer
{
    /// <summary>The command of this frame's pointer for the stage the turn waits in.</summary>
    public static void Issue(TurnFlow flow, GameStageEnum stage)
    {
        var input = EngineRuntime.Current.Input;
        var pressedOnField = input.WasButtonPressed(PointerButton.Left) && !input.PointerOverUi;
        switch (stage)
        {
            case GameStageEnum.Preparation when pressedOnField:
                flow.Grab(GameUtils.GetMouseWorldPosition());
                break;
            case GameStageEnum.DrawBow when input.WasButtonReleased(PointerButton.Left):
                flow.Release();
                break;
            case GameStageEnum.Launch when pressedOnField:
                flow.PressInFlight();
                break;
        }
    }
}
