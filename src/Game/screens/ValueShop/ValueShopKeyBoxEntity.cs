using Engine.UI;
using Utils;
using ValueShop.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "ValueShopKeyBox": redeems a key typed into "input" for its configured points and tells the outcome in
/// "text". Nothing in play opens it.
/// </summary>
public sealed class ValueShopKeyBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const string PromptText = "请输入兑换码。";

    public const string UnknownKeyText = "兑换码不存在，请输入正确的兑换码。";

    public const string UsedKeyText = "兑换码已使用，请输入未使用的兑换码。";

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("confirm").OnClick.Set(Redeem);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        component.GetChildOrThrow<UiTextInput>("input").Text = string.Empty;
        component.GetChildOrThrow<UiText>("text").Text = PromptText;
    }

    private void Redeem()
    {
        var key = component.GetChildOrThrow<UiTextInput>("input").Text;
        component.GetChildOrThrow<UiText>("text").Text = ValueShopManager.UseKey(key) switch
        {
            1 => LubanUtils.Tables.ValueShopKey.Get(Game.Util.RedeemKeyHash.Of(key)).Text,
            0 => UsedKeyText,
            _ => UnknownKeyText,
        };
    }
}
