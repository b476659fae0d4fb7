using Engine.UI;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TowerBodyBox": the room map's body, its tower's backdrop behind the room map's item boxes. Each item box
/// fills its field when it starts, so the room map reaches every one of them here.
/// </summary>
public sealed class TowerBodyBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The backdrops, one per tower, followed by the tower's id.</summary>
    public const string BackgroundFamily = "Sprites/Tower/Background/";

    public SelectRoomBoxEntity? SelectRoomCom;

    public ContinueLevelBoxEntity? ContinueLevelCom;

    public SuccessLevelBoxEntity? SuccessLevelCom;

    public RemoveItemBoxEntity? RemoveItemCom;

    public EventRoomBoxEntity? EventCom;

    public TrainRoomBoxEntity? TrainCom;

    public ForgeRoomBoxEntity? ForgeCom;

    public TreasureRoomBoxEntity? TreasureCom;

    public SupplyRoomBoxEntity? SupplyCom;

    public ShopRoomBoxEntity? ShopCom;

    public CampRoomBoxEntity? CampCom;

    public SacrificeRoomBoxEntity? SacrificeCom;

    public ResourceRoomBoxEntity? ResourceCom;

    public WishRoomBoxEntity? WishCom;

    public TaskRoomBoxEntity? TaskCom;

    public PrizeRoomBoxEntity? PrizeCom;

    /// <summary>
    /// Closes the body, then in this order the choice, continue, tower-cleared and removal boxes and the event,
    /// train, forge, treasure, supply and shop boxes; the camp, sacrifice, resource, wish, task and prize boxes are
    /// left as they are.
    /// </summary>
    public override void Close(Action? onComplete = null)
    {
        base.Close(onComplete);
        FGUIComponentEntity?[] closed = [SelectRoomCom, ContinueLevelCom, SuccessLevelCom, RemoveItemCom, EventCom, TrainCom, ForgeCom, TreasureCom, SupplyCom, ShopCom];
        foreach (var box in closed)
        {
            box?.Close();
        }
    }

    /// <summary>The running tower's backdrop.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        component.GetChildOrThrow<UiLoader>("background").Url = BackgroundFamily + TowerPanel.Text(SaveDataConstant.TowerCurrentData.id);
    }
}
