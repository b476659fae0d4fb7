using FGUI.Entity.UI;

namespace FGUI;

/// <summary>Direct access to the main screen boxes, one static field per box; none until the UI is brought up.</summary>
/// <remarks>todo: the box registry lands with the start-up; until then only the boxes the battle bodies and the battle call exist.</remarks>
public static class FGUIConstant
{
    public static GameMainBoxEntity? GameMainBox;

    public static DamageBoxEntity? DamageBox;

    public static PropSkillBoxEntity? PropSkillBox;

    public static PreparationStageBoxEntity? PreparationStageBox;

    public static PreparationStageBox1Entity? PreparationStageBox1;

    public static RandomBirdBoxEntity? RandomBirdBox;

    public static VictoryBoxEntity? VictoryBox;

    public static FailBoxEntity? FailBox;

    public static ScoreBoxEntity? ScoreBox;

    public static GoodsListBoxEntity? GoodsListBox;

    public static TowerInfoBoxEntity? TowerInfoBox;

    public static EditorEndBoxEntity? EditorEndBox;
}
