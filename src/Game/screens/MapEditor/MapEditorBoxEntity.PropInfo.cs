using System.Globalization;
using Engine.UI;
using FGUI.Static;
using Prop.Entity;
using Prop.Enum;

namespace FGUI.Entity.UI;

/// <summary>The assets mode's two prop descriptions: each shows the last prop of its kind added to the stock.</summary>
public sealed partial class MapEditorBoxEntity
{
    private const int EmptyPage = 0;
    private const int PropPage = 1;

    private UiComponent ActiveDesc => _assetsItem.GetChildOrThrow<UiComponent>("selectProp/activeDesc");

    private UiComponent PassiveDesc => _assetsItem.GetChildOrThrow<UiComponent>("selectProp/passiveDesc");

    /// <summary>The prop's picture, title and description at star 1, and for an active prop its cooldown or duration.</summary>
    public void A_UpdatePropInfo(PropEntity prop)
    {
        var info = prop is ActivePropEntity ? ActiveDesc : PassiveDesc;
        ShowPropInfo(info, PropPage, FGUIStatic.GetIcon(prop), prop.title, prop.FirstStarDesc);
        if (prop is ActivePropEntity active)
        {
            var time = info.GetChildOrThrow<UiText>("time");
            var (template, seconds) = active.useType == ActivePropUseType.Activation
                ? ("持续[color=#FF6600]{count=9.0}[/color]秒", active.durationTime)
                : ("冷却[color=#FF00FF]{count=9.0}[/color]秒", active.cooldownTime);
            time.IsTemplate = true;
            time.Text = template;
            time.SetVar("count", seconds.ToString("F1", CultureInfo.InvariantCulture)).FlushVars();
            time.Visible = true;
        }
    }

    /// <summary>Both descriptions wait for a prop, saying where they come from.</summary>
    private void ResetPropInfo()
    {
        const string hint = "添加道具时，可以查看道具说明";
        ShowPropInfo(ActiveDesc, EmptyPage, "", "无主动道具", hint);
        ShowPropInfo(PassiveDesc, EmptyPage, "", "无被动道具", hint);
    }

    private static void ShowPropInfo(UiComponent info, int page, string icon, string title, string content)
    {
        info.GetController("c1")!.SelectedIndex = page;
        info.GetChildOrThrow<UiLoader>("icon").Url = icon;
        info.GetChildOrThrow<UiText>("title").Text = title;
        info.GetChildOrThrow<UiText>("content").Text = content;
        info.GetChildOrThrow("time").Visible = false;
    }
}
