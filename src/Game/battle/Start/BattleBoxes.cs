using FGUI;
using Level.Field;
using Level.Manager;

namespace Level.Start;

/// <summary>
/// The screens that show or drive a battle. They outlive scenes, so a battle hands itself to them when it wakes and
/// takes itself back when it goes; between battles they have none and show nothing of one.
/// </summary>
internal static class BattleBoxes
{
    public static void Hand(LevelAssetManager battle)
    {
        foreach (var box in Boxes())
        {
            box.Battle = battle;
        }
    }

    /// <summary>Only the boxes still held by <paramref name="battle"/> let go: a newer battle keeps its own.</summary>
    public static void Release(LevelAssetManager battle)
    {
        foreach (var box in Boxes())
        {
            if (box.Battle == battle)
            {
                box.Battle = null;
            }
        }
    }

    private static IEnumerable<IBattleMember> Boxes() =>
        new IBattleMember?[]
        {
            FGUIConstant.GameMainBox,
            FGUIConstant.PreparationStageBox,
            FGUIConstant.PreparationStageBox1,
            FGUIConstant.VictoryBox,
            FGUIConstant.Victory2Box,
            FGUIConstant.FailBox,
        }.OfType<IBattleMember>();
}
