using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "DamageBox": the floating damage numbers of a battle, pooled items "DamageItem" under "PoolUI".</summary>
/// <remarks>todo: screens — the damage view lands with the battle HUD; until then only the call the pigs make exists.</remarks>
public sealed class DamageBoxEntity : PoolComponentEntity
{
    public DamageBoxEntity(UiComponent component)
        : base(component) => itemComponentName = "DamageItem";

    /// <summary>Shows the number <paramref name="value"/> floating at the world point (x, y).</summary>
    public void CreateDamage(float x, float y, int value)
    {
    }
}
