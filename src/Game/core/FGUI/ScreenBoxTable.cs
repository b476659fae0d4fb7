namespace FGUI.Static;

/// <summary>
/// The screen boxes in creation order, which is also their drawing order (a box created later draws above the ones
/// before it): the title box lowest, the pop-ups highest. Each box's class is its name followed by "Entity".
/// </summary>
internal static class ScreenBoxTable
{
    public static readonly IReadOnlyList<string> CreationOrder =
    [
        "TitleBox", "PigAttackScreenBox", "KesmarSayDialogBox", "KesmarSayCaptionBox", "GameMainBox", "MapEditorBox",
        "MapEditorQuickBox", "TestShowMainBox", "DamageBox", "ScoreBox", "SelectModeBox", "SelectTowerBox",
        "TowerInfoBox", "SelectHeroBox", "SelectAreaBox", "SelectLevelBox", "SelectMapBox", "PropSkillBox",
        "PreparationStageBox1", "PreparationStageBox", "RandomBirdBox", "TowerBodyBox", "TowerHeadBox",
        "ContinueLevelBox", "SelectRoomBox", "SuccessLevelBox", "EventRoomBox", "ForgeRoomBox", "ShopRoomBox",
        "SupplyRoomBox", "TrainRoomBox", "TreasureRoomBox", "CampRoomBox", "SacrificeRoomBox", "ResourceRoomBox",
        "WishRoomBox", "TaskRoomBox", "PrizeRoomBox", "RemoveItemBox", "TowerContentBox", "VictoryBox",
        "Victory2Box", "FailBox", "EditorEndBox", "GoodsListBox", "ValueShopBox", "ValueShopKeyBox",
        "ValueShopBirdBox", "ValueShopPropBox", "ValueShopTowerBox", "HandbookBox", "BirdHandbookBox",
        "PropHandbookBox", "PigHandbookBox", "BuildingHandbookBox", "GameMenuBox", "MapEditorMenuBox",
        "StatementBox", "AuthorListBox", "GameShortcutKeyBox", "MapEditorShortcutKeyBox", "MapEditorContributeBox",
        "MapEditorTeachBox", "TeachBox", "TextPopupBox", "SelectPopupBox", "AssetsPopupBox"
    ];
}
