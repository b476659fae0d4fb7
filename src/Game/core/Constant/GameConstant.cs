using Game.Enum;

namespace Game.Constant;

/// <summary>
/// Game-wide state read by every subsystem. All zero or false at process start; set by the start-up scenes and the
/// title entry. Main thread only.
/// </summary>
public static class GameConstant
{
    /// <summary>The title bootstrap has run in this process.</summary>
    public static bool IsLoad;

    /// <summary>0 desktop (the default), 1 Android; decides the platform defaults of the settings records.</summary>
    public static int Platform;

    /// <summary>The current difficulty, 1 (easiest) to 4 (hardest); taken from the saved choice on entering the title.</summary>
    public static int Difficulty;

    /// <summary>The current mode of play.</summary>
    public static GameMode GameMode;

    /// <summary>
    /// The game runs with the tooling of its editor: the HUD's development button "win" and the debug log lines.
    /// Off for players; the program's switch for checks and the tests turn it on.
    /// </summary>
    public static bool IsEditor;

    /// <summary>Back to the process-start values.</summary>
    internal static void ResetForTests()
    {
        IsLoad = false;
        Platform = 0;
        Difficulty = 0;
        GameMode = GameMode.Title;
        IsEditor = false;
    }
}
