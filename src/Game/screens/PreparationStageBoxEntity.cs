using Bird.Entity;
using Engine.UI;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>The box "PreparationStageBox": the squad choice before a tower run.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PreparationStageBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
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
