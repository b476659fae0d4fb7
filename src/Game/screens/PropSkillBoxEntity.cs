namespace FGUI.Entity.UI;

/// <summary>The active prop's skill box.</summary>
/// <remarks>todo: the box lands with the screens; until then only the call the bird's death makes exists.</remarks>
public class PropSkillBoxEntity
{
    public void Close()
    {
    }
}
