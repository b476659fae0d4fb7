using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "TowerBodyBox": the room map's body, parent of the room boxes; each sub-box fills its field when it starts.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class TowerBodyBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public ContinueLevelBoxEntity? ContinueLevelCom;

    public SelectRoomBoxEntity? SelectRoomCom;

    public SuccessLevelBoxEntity? SuccessLevelCom;

    public EventRoomBoxEntity? EventCom;

    public ForgeRoomBoxEntity? ForgeCom;

    public ShopRoomBoxEntity? ShopCom;

    public SupplyRoomBoxEntity? SupplyCom;

    public TrainRoomBoxEntity? TrainCom;

    public TreasureRoomBoxEntity? TreasureCom;

    public CampRoomBoxEntity? CampCom;

    public SacrificeRoomBoxEntity? SacrificeCom;

    public ResourceRoomBoxEntity? ResourceCom;

    public WishRoomBoxEntity? WishCom;

    public TaskRoomBoxEntity? TaskCom;

    public PrizeRoomBoxEntity? PrizeCom;

    public RemoveItemBoxEntity? RemoveItemCom;
}
