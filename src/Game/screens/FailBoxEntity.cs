namespace FGUI.Entity.UI;

/// <summary>The failure box of a lost battle.</summary>
/// <remarks>todo: the box lands with the screens.</remarks>
public class FailBoxEntity
{
    public void Open()
    {
    }
}
