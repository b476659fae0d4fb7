using System.Globalization;
using Bird.Entity;
using Engine.Mathematics;
using Engine.UI;
using FGUI.Static;
using Level.Entity;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>The bar's unit-by-unit props and the giving back of a shot's bird and props.</summary>
public sealed partial class PreparationStageBox1Entity
{
    /// <summary>Units a right click or a long press on a prop button moves at once.</summary>
    public const int PropBatch = 9;

    /// <summary>The colour of a prop button's count while units are left.</summary>
    public static readonly Color PropHeldColour = new(0f, 1f, 0f);

    /// <summary>
    /// Fills a prop button: icon, count, title and the "plus" mark of an upgraded kind. While units are left a click
    /// pushes one and a right click or a long press (which then does not click) pushes a batch; an empty kind's
    /// button shows a grey count and does nothing.
    /// </summary>
    public void UpdatePropButton(PropEntity prop, UiComponent button)
    {
        button.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(prop);
        button.GetChildOrThrow<UiText>("title").Text = prop.title;
        button.GetChildOrThrow("plus").Visible = prop.isPlus;
        var number = button.GetChildOrThrow<UiText>("number");
        number.Text = prop.number.ToString(CultureInfo.InvariantCulture);
        var hasUnits = prop.number != 0;
        number.Color = hasUnits ? PropHeldColour : SpentColour;
        button.OnClick.Clear();
        button.OnRightClick.Clear();
        button.LongPress.OnAction.Clear();
        if (!hasUnits)
        {
            return;
        }

        button.OnClick.Set(() => PushProp(prop, 1));
        button.OnRightClick.Set(() => PushProp(prop, PropBatch));
        button.LongPress.CancelsClick = true;
        button.LongPress.OnAction.Set(() => PushProp(prop, PropBatch));
    }

    /// <summary>Puts <paramref name="number"/> units of the prop on the shot (while preparing an undecided battle), then the budget.</summary>
    public void PushProp(PropEntity prop, int number)
    {
        Battle?.ConfirmCurrentProp1(prop, number);
        UpdateBirdInfo();
    }

    /// <summary>The shot gives its bird back when it is this one and operation is allowed, then the budget.</summary>
    public void PopBird(BirdEntity? bird)
    {
        if (bird is not null)
        {
            Battle?.PopBird(bird);
        }

        UpdateBirdInfo();
    }

    /// <summary>Up to <paramref name="number"/> units of the shot's active prop go back to the supply, then the budget.</summary>
    public void PopActiveProp(CurrentAssetsEntity assets, int number) => PopUnits(assets.currentActiveProp, number);

    /// <summary>Up to <paramref name="number"/> units of the shot's passive prop go back to the supply, then the budget.</summary>
    public void PopPassiveProp(CurrentAssetsEntity assets, int number) => PopUnits(assets.currentPassiveProp, number);

    private void PopUnits(PropEntity? shotProp, int number)
    {
        if (shotProp is { number: > 0 } && Battle is { } battle)
        {
            for (var i = 0; i < number; i++)
            {
                battle.PopProp(shotProp);
            }
        }

        UpdateBirdInfo();
    }
}
