using Bird.Entity;

namespace FGUI.Entity.UI;

/// <summary>The tower run's bird bar, from which the player picks the shot's bird.</summary>
/// <remarks>todo: the box lands with the screens; until then only the calls the battle makes exist.</remarks>
public class PreparationStageBox1Entity
{
    public void Show(bool isShow)
    {
    }

    /// <summary>Refreshes the whole bar.</summary>
    public void Update()
    {
    }

    public void Close()
    {
    }

    public void UpdateCurrentInfo()
    {
    }

    /// <summary>Shows the run's budget beside the bird's cost.</summary>
    public void UpdateBirdInfo()
    {
    }

    public void UpdateBird(BirdEntity? oldBird, BirdEntity? newBird)
    {
    }

    public void UpdateProp()
    {
    }
}
