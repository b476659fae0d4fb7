namespace FGUI.Entity.UI;

/// <summary>The tower detail box, where the squad of a new run is drawn.</summary>
/// <remarks>todo: the box lands with the screens.</remarks>
public class TowerInfoBoxEntity
{
    /// <summary>1: the towers of the main areas; other values: those of the original areas.</summary>
    public int currentMode = 1;

    /// <summary>Refreshes the squad list.</summary>
    public void UpdateAssets()
    {
    }
}
