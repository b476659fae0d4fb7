/*
 * Static facade without fields of its own: each property reads and writes a place in the
 * ScreenBoxes of the current game context. FGUIStatic.InitUIByName creates a box, wakes it, adds
 * it to the UI root and its registry, and only then hands it to Store, which fills the place of
 * that name. The registry and these places are separate, so a change to one does not reach the
 * other. HeldBoxes gives the filled places for work over the main boxes, such as the reset at
 * scene entry.
 */
using FGUI.Entity;
using FGUI.Entity.UI;

namespace FGUI;

/// <summary>
/// Direct access to the main screen boxes, one static property per box named like its UI component, over the game
/// context's <see cref="ScreenBoxes"/>. Filled once by <see cref="Static.FGUIStatic.InitAwake"/>; a property stays
/// empty when the package lacks its box. Scene entry resets the boxes in declaration order; the sub-boxes are
/// reached through their parents.
/// </summary>
public static class FGUIConstant
{
    /// <summary>
    /// The getter asks the current context again on each read, so a reference kept by a caller does
    /// not follow a change of context.
    /// </summary>
    public static GameMenuBoxEntity? GameMenuBox { get => Boxes.GameMenuBox; set => Boxes.GameMenuBox = value; }

    /// <summary>
    /// Assigning here changes only this place: the box stays in FGUIStatic.uiDic, so CloseAll still
    /// reaches it.
    /// </summary>
    public static GameMainBoxEntity? GameMainBox { get => Boxes.GameMainBox; set => Boxes.GameMainBox = value; }

    public static SelectAreaBoxEntity? SelectAreaBox { get => Boxes.SelectAreaBox; set => Boxes.SelectAreaBox = value; }

    public static SelectLevelBoxEntity? SelectLevelBox { get => Boxes.SelectLevelBox; set => Boxes.SelectLevelBox = value; }

    /// <summary>
    /// One name ties the parts together: for "TitleBox" in the creation order, the package
    /// component is "TitleBox", the class is looked up as "TitleBoxEntity", and Store receives
    /// "TitleBox". Renaming just one of them breaks the link.
    /// </summary>
    public static TitleBoxEntity? TitleBox { get => Boxes.TitleBox; set => Boxes.TitleBox = value; }

    public static VictoryBoxEntity? VictoryBox { get => Boxes.VictoryBox; set => Boxes.VictoryBox = value; }

    public static Victory2BoxEntity? Victory2Box { get => Boxes.Victory2Box; set => Boxes.Victory2Box = value; }

    /// <summary>
    /// Stays null until the box's turn in the creation order. MakeAhead checks its budget after
    /// each box, so a budget of zero makes one box per call and leaves the later ones null
    /// meanwhile.
    /// </summary>
    public static FailBoxEntity? FailBox { get => Boxes.FailBox; set => Boxes.FailBox = value; }

    public static StatementBoxEntity? StatementBox { get => Boxes.StatementBox; set => Boxes.StatementBox = value; }

    public static PreparationStageBoxEntity? PreparationStageBox { get => Boxes.PreparationStageBox; set => Boxes.PreparationStageBox = value; }

    /// <summary>
    /// The digit is part of the box name, so the class looked up is "PreparationStageBox1Entity",
    /// with "Entity" after the 1.
    /// </summary>
    public static PreparationStageBox1Entity? PreparationStageBox1 { get => Boxes.PreparationStageBox1; set => Boxes.PreparationStageBox1 = value; }

    public static PropSkillBoxEntity? PropSkillBox { get => Boxes.PropSkillBox; set => Boxes.PropSkillBox = value; }

    public static HandbookBoxEntity? HandbookBox { get => Boxes.HandbookBox; set => Boxes.HandbookBox = value; }

    public static KesmarSayDialogBoxEntity? KesmarSayDialogBox { get => Boxes.KesmarSayDialogBox; set => Boxes.KesmarSayDialogBox = value; }

    public static KesmarSayCaptionBoxEntity? KesmarSayCaptionBox { get => Boxes.KesmarSayCaptionBox; set => Boxes.KesmarSayCaptionBox = value; }

    /// <summary>
    /// Not null means created and awake, not started: Start runs later, from StartAhead or
    /// InitStart.
    /// </summary>
    public static TeachBoxEntity? TeachBox { get => Boxes.TeachBox; set => Boxes.TeachBox = value; }

    public static ScoreBoxEntity? ScoreBox { get => Boxes.ScoreBox; set => Boxes.ScoreBox = value; }

    public static DamageBoxEntity? DamageBox { get => Boxes.DamageBox; set => Boxes.DamageBox = value; }

    public static PigAttackScreenBoxEntity? PigAttackScreenBox { get => Boxes.PigAttackScreenBox; set => Boxes.PigAttackScreenBox = value; }

    public static GoodsListBoxEntity? GoodsListBox { get => Boxes.GoodsListBox; set => Boxes.GoodsListBox = value; }

    /// <summary>
    /// Destroy disposes of the component and unregisters the box but leaves this place filled, so a
    /// null check does not tell a destroyed box from a live one.
    /// </summary>
    public static MapEditorBoxEntity? MapEditorBox { get => Boxes.MapEditorBox; set => Boxes.MapEditorBox = value; }

    public static SelectMapBoxEntity? SelectMapBox { get => Boxes.SelectMapBox; set => Boxes.SelectMapBox = value; }

    public static EditorEndBoxEntity? EditorEndBox { get => Boxes.EditorEndBox; set => Boxes.EditorEndBox = value; }

    public static MapEditorMenuBoxEntity? MapEditorMenuBox { get => Boxes.MapEditorMenuBox; set => Boxes.MapEditorMenuBox = value; }

    public static MapEditorShortcutKeyBoxEntity? MapEditorShortcutKeyBox { get => Boxes.MapEditorShortcutKeyBox; set => Boxes.MapEditorShortcutKeyBox = value; }

    public static MapEditorContributeBoxEntity? MapEditorContributeBox { get => Boxes.MapEditorContributeBox; set => Boxes.MapEditorContributeBox = value; }

    public static MapEditorQuickBoxEntity? MapEditorQuickBox { get => Boxes.MapEditorQuickBox; set => Boxes.MapEditorQuickBox = value; }

    public static AuthorListBoxEntity? AuthorListBox { get => Boxes.AuthorListBox; set => Boxes.AuthorListBox = value; }

    public static ValueShopBoxEntity? ValueShopBox { get => Boxes.ValueShopBox; set => Boxes.ValueShopBox = value; }

    /// <summary>
    /// When the package lacks the component, the creation count has already moved on, so MakeAhead
    /// does not try that name again and this stays null.
    /// </summary>
    public static TestShowMainBoxEntity? TestShowMainBox { get => Boxes.TestShowMainBox; set => Boxes.TestShowMainBox = value; }

    public static GameShortcutKeyBoxEntity? GameShortcutKeyBox { get => Boxes.GameShortcutKeyBox; set => Boxes.GameShortcutKeyBox = value; }

    public static ValueShopKeyBoxEntity? ValueShopKeyBox { get => Boxes.ValueShopKeyBox; set => Boxes.ValueShopKeyBox = value; }

    public static MapEditorTeachBoxEntity? MapEditorTeachBox { get => Boxes.MapEditorTeachBox; set => Boxes.MapEditorTeachBox = value; }

    public static SelectModeBoxEntity? SelectModeBox { get => Boxes.SelectModeBox; set => Boxes.SelectModeBox = value; }

    public static SelectTowerBoxEntity? SelectTowerBox { get => Boxes.SelectTowerBox; set => Boxes.SelectTowerBox = value; }

    public static TowerInfoBoxEntity? TowerInfoBox { get => Boxes.TowerInfoBox; set => Boxes.TowerInfoBox = value; }

    public static SelectHeroBoxEntity? SelectHeroBox { get => Boxes.SelectHeroBox; set => Boxes.SelectHeroBox = value; }

    public static TowerHeadBoxEntity? TowerHeadBox { get => Boxes.TowerHeadBox; set => Boxes.TowerHeadBox = value; }

    public static TowerBodyBoxEntity? TowerBodyBox { get => Boxes.TowerBodyBox; set => Boxes.TowerBodyBox = value; }

    public static TowerContentBoxEntity? TowerContentBox { get => Boxes.TowerContentBox; set => Boxes.TowerContentBox = value; }

    /// <summary>
    /// Which box is drawn on top follows the order of creation, not the position in this list,
    /// since each new component is added to the root above the earlier ones.
    /// </summary>
    public static TextPopupBoxEntity? TextPopupBox { get => Boxes.TextPopupBox; set => Boxes.TextPopupBox = value; }

    public static SelectPopupBoxEntity? SelectPopupBox { get => Boxes.SelectPopupBox; set => Boxes.SelectPopupBox = value; }

    public static AssetsPopupBoxEntity? AssetsPopupBox { get => Boxes.AssetsPopupBox; set => Boxes.AssetsPopupBox = value; }

    /// <summary>
    /// A further box needs its place in ScreenBoxes as well as a property here, and its name in
    /// ScreenBoxTable.CreationOrder for MakeAhead to create it.
    /// </summary>
    public static RandomBirdBoxEntity? RandomBirdBox { get => Boxes.RandomBirdBox; set => Boxes.RandomBirdBox = value; }

    /// <summary>
    /// Looked up on each access instead of kept in a static field, as FGUIStatic does for its
    /// State, so the places and the registry come from the same context.
    /// </summary>
    private static ScreenBoxes Boxes => Game.Context.GameContext.Current.Boxes;

    /// <summary>The boxes held, in declaration order, empty places skipped.</summary>
    internal static IEnumerable<FGUIComponentEntity> HeldBoxes() => Boxes.Held();

    /// <summary>Stores <paramref name="box"/> in the place named <paramref name="name"/>, when there is one of the box's type.</summary>
    internal static void Store(string name, FGUIComponentEntity box) => Boxes.Store(name, box);
}
