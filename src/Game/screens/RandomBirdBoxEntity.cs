using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "RandomBirdBox": the supply draw of a turn.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class RandomBirdBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    /// <summary>Opens the box on the draw's current offer.</summary>
    public void OpenRandom()
    {
    }

    public void Close()
    {
    }
}
