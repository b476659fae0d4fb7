using Game.Constant;
using Game.Enum;
using Level.Static;
using Tower.Static;

namespace Level.Modes;

/// <summary>The battle mode of the current game mode: the tower (its room map's battles apart), the editor's test play, the scene's test level (level 0) or an area level.</summary>
public static class BattleModes
{
    private static readonly BattleMode Area = new AreaBattleMode();
    private static readonly BattleMode Test = new TestBattleMode();
    private static readonly BattleMode Tower = new TowerBattleMode();
    private static readonly BattleMode RoomMap = new RoomMapBattleMode();
    private static readonly BattleMode EditorMap = new EditorMapBattleMode();

    /// <summary>The battle mode of the mode of play; none on the title, before one is chosen.</summary>
    public static BattleMode? Chosen => GameConstant.GameMode == GameMode.Title ? null : Current;

    /// <summary>Read at every use, so a change of game mode (the test level's start sets the area mode) takes effect at once.</summary>
    public static BattleMode Current => GameConstant.GameMode switch
    {
        GameMode.Tower when TowerStatic.IsRoomMapRun => RoomMap,
        GameMode.Tower => Tower,
        GameMode.EditorMap => EditorMap,
        _ when AreaStatic.currentLevel.level == 0 => Test,
        _ => Area,
    };
}
