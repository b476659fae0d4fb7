namespace FGUI.Entity.UI;

/// <summary>The floating damage numbers of a battle.</summary>
/// <remarks>todo: the damage view lands with the screens; until then only the call the pigs make exists.</remarks>
public class DamageBoxEntity
{
    /// <summary>Shows the number <paramref name="value"/> floating at the world point (x, y).</summary>
    public virtual void CreateDamage(float x, float y, int value)
    {
    }
}
