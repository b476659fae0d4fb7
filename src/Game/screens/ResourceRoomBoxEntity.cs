using Engine.UI;
using FGUI.Static;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ResourceRoomBox": the resource room's bundles, reached through <see cref="TowerBodyBoxEntity.ResourceCom"/>.
/// One toggle entry per bundle, listing its birds, active and passive props with their copies and each sort's sum;
/// "confirm" closes the room when the choice stays within the limit, and the room grants the chosen bundle.
/// </summary>
public sealed class ResourceRoomBoxEntity(UiComponent component) : ChoiceRoomBoxEntity(component)
{
    public const string BundleComponent = "ResourceButton";

    public const string EntryComponent = "ResourceItem";

    /// <summary>The default start, then the box stores itself in its parent's field.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.ResourceCom = this;
    }

    /// <summary>The limit and one entry per bundle of the offer.</summary>
    public override void Update()
    {
        var data = ResourceRoomEntity.Data;
        component.GetChildOrThrow<UiText>("title").SetVar("count", TowerPanel.Text(data?.maxSelectNumber ?? 0)).FlushVars();
        var list = List;
        list.RemoveChildrenToPool();
        foreach (var bundle in data?.resourceList ?? [])
        {
            var button = list.GetFromPool(FGUIStatic.PackageName + "/" + BundleComponent);
            Fill(button, "bird", bundle.birdList.Select(static bird => ((object?)TowerUtils.GetBirdEntity(bird), bird.number)));
            Fill(button, "activeProp", bundle.activePropList.Select(static prop => ((object?)TowerUtils.GetPropEntity(prop), prop.number)));
            Fill(button, "passiveProp", bundle.passivePropList.Select(static prop => ((object?)TowerUtils.GetPropEntity(prop), prop.number)));
            list.AddChild(button);
        }
    }

    protected override bool CheckConfirm(int count) => ResourceRoomEntity.CheckConfirm(count);

    /// <summary>The sort's list, one entry per offered kind with its icon and copies, and the sort's sum of copies.</summary>
    private static void Fill(UiComponent button, string sort, IEnumerable<(object? Template, int Number)> entries)
    {
        var list = button.GetChildOrThrow<UiList>(sort + "List");
        list.RemoveChildrenToPool();
        var sum = 0;
        foreach (var (template, number) in entries)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + EntryComponent);
            item.GetChildOrThrow<UiLoader>("icon").Url = template is null ? "" : FGUIStatic.GetIcon(template);
            item.GetChildOrThrow<UiText>("number").Text = TowerPanel.Text(number);
            list.AddChild(item);
            sum += number;
        }

        button.GetChildOrThrow<UiText>(sort + "Text").SetVar("count", TowerPanel.Text(sum)).FlushVars();
    }
}
