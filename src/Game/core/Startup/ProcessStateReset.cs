using FGUI;
using FGUI.Static;
using Game.Constant;
using Level.Manager;
using Level.Static;
using Save.Constant;
using Save.Static;
using Tower.Static;
using Utils;

namespace Game.Startup;

/// <summary>
/// Puts every process-wide piece of the game's state back as at process start, so tests and benchmarks can start the
/// game again inside one process.
/// </summary>
internal static class ProcessStateReset
{
    internal static void ResetForTests()
    {
        LubanUtils.ResetForTests();
        GameConstant.ResetForTests();
        ApplicationVersion.ResetForTests();
        SaveDataConstant.ResetForTests();
        SaveDataStatic.ResetForTests();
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
