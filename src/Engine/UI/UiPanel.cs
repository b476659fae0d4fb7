using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Shows a package component in the world at this object's transform: floating damage and score numbers, items
/// under a pool root. One design pixel is <see cref="WorldUnitsPerPixel"/> world units times the object's scale, y
/// flipped (UI down is world down). Panels take no pointer input and draw above the world, before the screen UI,
/// while their object is active.
/// </summary>
public sealed class UiPanel : Component
{
    /// <summary>World units of one design pixel at scale 1: a 100-pixel item is one metre wide.</summary>
    public const float WorldUnitsPerPixel = 0.01f;

    public string PackageName { get; set; } = "Game";

    public string ComponentName { get; set; } = string.Empty;

    /// <summary>Panels of one sorting group draw in this order, lowest first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Draw order of panels, back to front: the sorting layer and order of the panel's object's group (none sorts as
    /// "Default", order 0), then <see cref="SortingOrder"/>.
    /// </summary>
    public static int CompareDrawOrder(UiPanel a, UiPanel b)
    {
        var groupA = a.GetComponent<SortingGroup>();
        var groupB = b.GetComponent<SortingGroup>();
        var byLayer = SortingLayers.OrderOf(groupA?.SortingLayer ?? SortingLayers.Default)
            .CompareTo(SortingLayers.OrderOf(groupB?.SortingLayer ?? SortingLayers.Default));
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byGroup = (groupA?.SortingOrder ?? 0).CompareTo(groupB?.SortingOrder ?? 0);
        return byGroup != 0 ? byGroup : a.SortingOrder.CompareTo(b.SortingOrder);
    }

    /// <summary>The component shown, once <see cref="CreateUi"/> has built it; the panel owns it.</summary>
    public UiComponent? Ui { get; private set; }

    /// <summary>The panel whose component holds <paramref name="item"/> (the item or one of its parents), or null.</summary>
    public static UiPanel? Of(UiObject item)
    {
        var top = item;
        while (top.Parent is not null)
        {
            top = top.Parent;
        }

        return (top as UiComponent)?.HostPanel;
    }

    /// <summary>Builds the component now (once); later calls return the same one.</summary>
    public UiComponent CreateUi()
    {
        if (Ui is not null)
        {
            return Ui;
        }

        var root = UiRoot.Current;
        Ui = root.Packages.CreateObject(PackageName, ComponentName)
            ?? throw new InvalidOperationException($"The package \"{PackageName}\" has no component \"{ComponentName}\" for the panel on \"{Name}\".");
        Ui.HostPanel = this;
        root.AddPanel(this);
        return Ui;
    }

    /// <summary>Design-pixel space of the component to world space.</summary>
    public Matrix3x2 UiToWorldMatrix =>
        Matrix3x2.CreateScale(WorldUnitsPerPixel, -WorldUnitsPerPixel) * Transform.WorldMatrix;

    protected internal override void OnDestroy()
    {
        if (Ui is null)
        {
            return;
        }

        UiRoot.Current.RemovePanel(this);
        Ui.Dispose();
        Ui = null;
    }
}
