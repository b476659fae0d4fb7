namespace Engine.UI;

/// <summary>The background the drawing backend paints behind a component's children.</summary>
public enum UiComponentLook
{
    /// <summary>Nothing: the children are all there is.</summary>
    None,

    /// <summary>A rounded panel with a border and a soft shadow: the look of every box.</summary>
    Panel,

    /// <summary>A lighter rounded area inside a panel (lists, info blocks).</summary>
    Inset,

    /// <summary>A translucent dark strip for head-up displays over the game world.</summary>
    Bar,
}
