using Game.Context;
using Game.Enum;

namespace Game.Constant;

/// <summary>
/// Game-wide state read by every subsystem, held by the game context. All zero or false in a fresh context; set by
/// the start-up scenes and the title entry. Main thread only.
/// </summary>
public static class GameConstant
{
    /// <summary>The title bootstrap has run in this process.</summary>
    public static bool IsLoad { get => S.isLoad; set => S.isLoad = value; }

    /// <summary>0 desktop (the default), 1 Android; decides the platform defaults of the settings records.</summary>
    public static int Platform { get => S.platform; set => S.platform = value; }

    /// <summary>The current difficulty, 1 (easiest) to 4 (hardest); taken from the saved choice on entering the title.</summary>
    public static int Difficulty { get => S.difficulty; set => S.difficulty = value; }

    /// <summary>The current mode of play.</summary>
    public static GameMode GameMode { get => S.gameMode; set => S.gameMode = value; }

    /// <summary>
    /// The game runs with the tooling of its editor: the HUD's development button "win" and the debug log lines.
    /// Off for players; the program's switch for checks and the tests turn it on.
    /// </summary>
    public static bool IsEditor { get => S.isEditor; set => S.isEditor = value; }

    private static State S => GameContext.Current.Game;

    /// <summary>The values behind the facade.</summary>
    public sealed class State
    {
        public bool isLoad;
        public int platform;
        public int difficulty;
        public GameMode gameMode;
        public bool isEditor;
    }
}
