using System.Globalization;
using Engine.Randomness;
using Engine.UI;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "DamageBox": the damage a pig took, floating where it stands, as pooled items "DamageItem" under
/// "PoolUI"; off with the setting <c>displayDamage</c>.
/// </summary>
public sealed class DamageBoxEntity : WorldMarkBoxEntity
{
    public DamageBoxEntity(UiComponent component)
        : base(component) => itemComponentName = "DamageItem";

    /// <summary>Shows <paramref name="value"/> at the world point (x, y), rising by one of its two transitions, drawn at even odds.</summary>
    public void CreateDamage(float x, float y, int value)
    {
        if (TakeMark(x, y, SaveDataConstant.GameMenuData.displayDamage) is { } item)
        {
            item.GetChildOrThrow<UiText>("text").Text = value.ToString(CultureInfo.InvariantCulture);
            PlayThenRelease(item, Rng.Range(0, 2) == 0 ? "t0" : "t1");
        }
    }
}
