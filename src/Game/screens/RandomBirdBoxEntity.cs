namespace FGUI.Entity.UI;

/// <summary>The supply draw box: the offered bird and prop with their stars, redraw and confirm.</summary>
/// <remarks>todo: the box lands with the screens; until then only the calls the draw makes exist.</remarks>
public class RandomBirdBoxEntity
{
    /// <summary>Opens the box on the draw's current offer.</summary>
    public void OpenRandom()
    {
    }

    /// <summary>Shows the current offer again after a redraw.</summary>
    public void Update()
    {
    }

    public void Close()
    {
    }
}
