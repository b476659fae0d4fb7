using Bird.Entity;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>The older preparation box of the supply (no path of the game opens it).</summary>
/// <remarks>todo: the box lands with the screens; until then only the calls the battle makes exist.</remarks>
public class PreparationStageBoxEntity
{
    public void Close()
    {
    }

    /// <summary>A supply bird changed: old and new are the object before and after (none for a creation or removal).</summary>
    public void UpdateBird(BirdEntity? oldBird, BirdEntity? newBird)
    {
    }

    public void UpdateProp(PropEntity? oldProp, PropEntity? newProp)
    {
    }
}
