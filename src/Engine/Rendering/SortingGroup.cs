namespace Engine.Rendering;

/// <summary>
/// Sorts everything drawn on its object and below it as one item, at this sorting layer and order. World panels
/// (<see cref="UI.UiPanel"/>) draw in the order of their objects' groups, then their own order.
/// </summary>
public sealed class SortingGroup : Component
{
    /// <summary>Name of the sorting layer; an unknown name sorts as "Default".</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Order within the sorting layer; higher draws over lower.</summary>
    public int SortingOrder { get; set; }
}
