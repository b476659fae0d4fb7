using FGUI;
using Game.Manager;
using Level.Field;
using Level.Manager;

namespace Level.Start;

/// <summary>
/// What serves a battle from outside its field: the screens that show or drive it, which outlive scenes, and the
/// scene's camera. A battle hands itself to them when it starts (every object of its scene is awake by then) and
/// takes itself back when it goes; between battles they have none and show nothing of one.
/// </summary>
internal static class BattleHandover
{
    public static void Hand(LevelAssetManager battle)
    {
        foreach (var member in Members())
        {
            member.Battle = battle;
        }
    }

    /// <summary>Only what is still held by <paramref name="battle"/> lets go: a newer battle keeps its own.</summary>
    public static void Release(LevelAssetManager battle)
    {
        foreach (var member in Members())
        {
            if (member.Battle == battle)
            {
                member.Battle = null;
            }
        }
    }

    private static IEnumerable<IBattleMember> Members() =>
        new IBattleMember?[]
        {
            FGUIConstant.GameMainBox,
            FGUIConstant.PreparationStageBox,
            FGUIConstant.PreparationStageBox1,
            FGUIConstant.VictoryBox,
            FGUIConstant.Victory2Box,
            FGUIConstant.FailBox,
            FGUIConstant.EditorEndBox,
            FGUIConstant.PropSkillBox,
            CameraManager.Instance,
        }.OfType<IBattleMember>();
}
