using System.Reflection;
using FGUI.Entity;
using FGUI.Entity.UI;

namespace FGUI;

/// <summary>
/// Direct access to the main screen boxes, one static field per box named like its UI component. Filled once by
/// <see cref="Static.FGUIStatic.InitAwake"/> and kept for the process; a field stays empty when the package lacks its
/// box. Scene entry resets the boxes of these fields in declaration order; the sub-boxes are reached through their parents.
/// </summary>
public static class FGUIConstant
{
    public static GameMenuBoxEntity? GameMenuBox;

    public static GameMainBoxEntity? GameMainBox;

    public static SelectAreaBoxEntity? SelectAreaBox;

    public static SelectLevelBoxEntity? SelectLevelBox;

    public static TitleBoxEntity? TitleBox;

    public static VictoryBoxEntity? VictoryBox;

    public static Victory2BoxEntity? Victory2Box;

    public static FailBoxEntity? FailBox;

    public static StatementBoxEntity? StatementBox;

    public static PreparationStageBoxEntity? PreparationStageBox;

    public static PreparationStageBox1Entity? PreparationStageBox1;

    public static PropSkillBoxEntity? PropSkillBox;

    public static HandbookBoxEntity? HandbookBox;

    public static KesmarSayDialogBoxEntity? KesmarSayDialogBox;

    public static KesmarSayCaptionBoxEntity? KesmarSayCaptionBox;

    public static TeachBoxEntity? TeachBox;

    public static ScoreBoxEntity? ScoreBox;

    public static DamageBoxEntity? DamageBox;

    public static PigAttackScreenBoxEntity? PigAttackScreenBox;

    public static GoodsListBoxEntity? GoodsListBox;

    public static MapEditorBoxEntity? MapEditorBox;

    public static SelectMapBoxEntity? SelectMapBox;

    public static EditorEndBoxEntity? EditorEndBox;

    public static MapEditorMenuBoxEntity? MapEditorMenuBox;

    public static MapEditorShortcutKeyBoxEntity? MapEditorShortcutKeyBox;

    public static MapEditorContributeBoxEntity? MapEditorContributeBox;

    public static MapEditorQuickBoxEntity? MapEditorQuickBox;

    public static AuthorListBoxEntity? AuthorListBox;

    public static ValueShopBoxEntity? ValueShopBox;

    public static TestShowMainBoxEntity? TestShowMainBox;

    public static GameShortcutKeyBoxEntity? GameShortcutKeyBox;

    public static ValueShopKeyBoxEntity? ValueShopKeyBox;

    public static MapEditorTeachBoxEntity? MapEditorTeachBox;

    public static SelectModeBoxEntity? SelectModeBox;

    public static SelectTowerBoxEntity? SelectTowerBox;

    public static TowerInfoBoxEntity? TowerInfoBox;

    public static SelectHeroBoxEntity? SelectHeroBox;

    public static TowerHeadBoxEntity? TowerHeadBox;

    public static TowerBodyBoxEntity? TowerBodyBox;

    public static TowerContentBoxEntity? TowerContentBox;

    public static TextPopupBoxEntity? TextPopupBox;

    public static SelectPopupBoxEntity? SelectPopupBox;

    public static AssetsPopupBoxEntity? AssetsPopupBox;

    public static RandomBirdBoxEntity? RandomBirdBox;

    /// <summary>The box fields in declaration order.</summary>
    private static readonly FieldInfo[] BoxFields =
        [.. typeof(FGUIConstant).GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(static field => field.MetadataToken)];

    /// <summary>The boxes the fields hold, in declaration order, empty fields skipped.</summary>
    internal static IEnumerable<FGUIComponentEntity> HeldBoxes() =>
        BoxFields.Select(static field => field.GetValue(null)).OfType<FGUIComponentEntity>();

    /// <summary>Stores <paramref name="box"/> in the field named <paramref name="name"/>, when there is one of the box's type.</summary>
    internal static void Store(string name, FGUIComponentEntity box)
    {
        if (Array.Find(BoxFields, field => field.Name == name) is { } field && field.FieldType.IsInstanceOfType(box))
        {
            field.SetValue(null, box);
        }
    }

    /// <summary>Every field empty again, as at process start.</summary>
    internal static void ResetForTests()
    {
        foreach (var field in BoxFields)
        {
            field.SetValue(null, null);
        }
    }
}
