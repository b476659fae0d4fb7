using FGUI;
using FGUI.Static;
using Game.Constant;
using Level.Manager;
using Level.Static;
using Save.Constant;
using Tower.Static;
using Utils;

namespace Game.Startup;

/// <summary>
/// The game's cross-scene static state as one thing: put back as at process start, so that a fresh headless host
/// in the same process (a test, a solver run) plays exactly as the first one did.
/// </summary>
internal static class ProcessState
{
    /// <summary>Every static of the game back to its process-start value; no host may run meanwhile.</summary>
    public static void Reset()
    {
        LubanUtils.ResetForTests();
        GameConstant.ResetForTests();
        ApplicationVersion.ResetForTests();
        SaveDataConstant.ResetForTests();
        LevelCommonStatic.ResetForTests();
        AreaStatic.ResetForTests();
        TowerStatic.ResetForTests();
        RandomBirdManager.AttackAssetsList = [];
        LevelCommonManager.IsTestStart = false;
        global::Util.Debug.ResetForTests();
        FGUIStatic.ResetForTests();
        FGUIConstant.ResetForTests();
    }
}
