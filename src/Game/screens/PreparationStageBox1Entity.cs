using Bird.Entity;
using Engine.UI;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>The box "PreparationStageBox1": the bird and prop choice of a tower floor.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PreparationStageBox1Entity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    public void Show(bool isShow)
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
