using System.Reflection;
using FGUI.Entity;
using FGUI.Entity.UI;

namespace FGUI;

/// <summary>
/// The main screen boxes of a game context, one field per box named like its UI component; <see cref="FGUIConstant"/>
/// names them for the rest of the game. Declaration order is the order in which scene entry resets them.
/// </summary>
public sealed class ScreenBoxes
{
    public GameMenuBoxEntity? GameMenuBox;

    public GameMainBoxEntity? GameMainBox;

    public SelectAreaBoxEntity? SelectAreaBox;

    public SelectLevelBoxEntity? SelectLevelBox;

    public TitleBoxEntity? TitleBox;

    public VictoryBoxEntity? VictoryBox;

    public Victory2BoxEntity? Victory2Box;

    public FailBoxEntity? FailBox;

    public StatementBoxEntity? StatementBox;

    public PreparationStageBoxEntity? PreparationStageBox;

    public PreparationStageBox1Entity? PreparationStageBox1;

    public PropSkillBoxEntity? PropSkillBox;

    public HandbookBoxEntity? HandbookBox;

    public KesmarSayDialogBoxEntity? KesmarSayDialogBox;

    public KesmarSayCaptionBoxEntity? KesmarSayCaptionBox;

    public TeachBoxEntity? TeachBox;

    public ScoreBoxEntity? ScoreBox;

    public DamageBoxEntity? DamageBox;

    public PigAttackScreenBoxEntity? PigAttackScreenBox;

    public GoodsListBoxEntity? GoodsListBox;

    public MapEditorBoxEntity? MapEditorBox;

    public SelectMapBoxEntity? SelectMapBox;

    public EditorEndBoxEntity? EditorEndBox;

    public MapEditorMenuBoxEntity? MapEditorMenuBox;

    public MapEditorShortcutKeyBoxEntity? MapEditorShortcutKeyBox;

    public MapEditorContributeBoxEntity? MapEditorContributeBox;

    public MapEditorQuickBoxEntity? MapEditorQuickBox;

    public AuthorListBoxEntity? AuthorListBox;

    public ValueShopBoxEntity? ValueShopBox;

    public TestShowMainBoxEntity? TestShowMainBox;

    public GameShortcutKeyBoxEntity? GameShortcutKeyBox;

    public ValueShopKeyBoxEntity? ValueShopKeyBox;

    public MapEditorTeachBoxEntity? MapEditorTeachBox;

    public SelectModeBoxEntity? SelectModeBox;

    public SelectTowerBoxEntity? SelectTowerBox;

    public TowerInfoBoxEntity? TowerInfoBox;

    public SelectHeroBoxEntity? SelectHeroBox;

    public TowerHeadBoxEntity? TowerHeadBox;

    public TowerBodyBoxEntity? TowerBodyBox;

    public TowerContentBoxEntity? TowerContentBox;

    public TextPopupBoxEntity? TextPopupBox;

    public SelectPopupBoxEntity? SelectPopupBox;

    public AssetsPopupBoxEntity? AssetsPopupBox;

    public RandomBirdBoxEntity? RandomBirdBox;

    /// <summary>The box fields in declaration order.</summary>
    private static readonly FieldInfo[] BoxFields =
        [.. typeof(ScreenBoxes).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(static field => field.MetadataToken)];

    /// <summary>The boxes the fields hold, in declaration order, empty fields skipped.</summary>
    internal IEnumerable<FGUIComponentEntity> Held() =>
        BoxFields.Select(field => field.GetValue(this)).OfType<FGUIComponentEntity>();

    /// <summary>Stores <paramref name="box"/> in the field named <paramref name="name"/>, when there is one of the box's type.</summary>
    internal void Store(string name, FGUIComponentEntity box)
    {
        if (Array.Find(BoxFields, field => field.Name == name) is { } field && field.FieldType.IsInstanceOfType(box))
        {
            field.SetValue(this, box);
        }
    }
}
