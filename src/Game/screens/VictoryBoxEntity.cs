namespace FGUI.Entity.UI;

/// <summary>The victory box of a won battle.</summary>
/// <remarks>todo: the box lands with the screens.</remarks>
public class VictoryBoxEntity
{
    public void Open()
    {
    }
}
