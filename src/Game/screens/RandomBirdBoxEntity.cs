using System.Globalization;
using Bird.Entity;
using Engine;
using Engine.UI;
using FGUI.Static;
using Game.Util;
using Level.Manager;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "RandomBirdBox": the supply draw's bird and prop with their stars, descriptions and damage rates and the
/// chance of each star. In offer mode (group "g2") the player redraws ("refresh") or takes the pair ("confirm"), in a
/// battle for the shot and on the title for a tower squad; in information mode (group "g3") it shows a pair already
/// held. It shows whatever the draw holds; a side the draw could not fill (nothing unlocked that can be drawn) shows
/// no picture and says so, and without a bird "confirm" and "refresh" stay disabled. It does not pause the game.
/// </summary>
public sealed class RandomBirdBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public const int OfferMode = 0;

    public const int InfoMode = 1;

    /// <summary>The scene where the battle's draw runs; in any other the tower squad's draw does.</summary>
    public const string BattleScene = "Level";

    public const int MaxStar = 6;

    /// <summary>What an empty side of the offer says instead of a description.</summary>
    public const string NoBirdText = "没有可以抽取的小鸟。";

    public const string NoPropText = "没有可以抽取的道具。";

    /// <summary>The damage rates shown, "to1" to "to5": wood, stone, glass, metal, flight.</summary>
    private static readonly Func<BirdEntity, float>[] RatesShown =
    [
        static bird => bird.attr.damageRate.toWooden,
        static bird => bird.attr.damageRate.toStone,
        static bird => bird.attr.damageRate.toGlass,
        static bird => bird.attr.damageRate.toMetal,
        static bird => bird.attr.damageRate.toFlight,
    ];

    /// <summary>0 offer mode, 1 information mode; set by the opening operation.</summary>
    private int _showType;

    /// <summary>Shows only the child "star" + <paramref name="star"/> of the six in <paramref name="com"/>.</summary>
    public static void SetStar(UiComponent com, int star)
    {
        for (var i = 1; i <= MaxStar; i++)
        {
            com.GetChildOrThrow("star" + i.ToString(CultureInfo.InvariantCulture)).Visible = i == star;
        }
    }

    /// <summary>The damage word of a rate, by its exact value; any other value is a plain "正常".</summary>
    public static string GetToStr(float rate) => rate switch
    {
        0f => "[color=#FF0000]极差[/color]",
        0.5f => "[color=#FF6666]较差[/color]",
        1f => "[color=#FFFFFF]正常[/color]",
        1.5f => "[color=#66FF66]较好[/color]",
        2f => "[color=#00FF00]极好[/color]",
        _ => "正常",
    };

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("refresh").OnClick.Set(static () =>
        {
            if (InBattle)
            {
                RandomBirdManager.Instance?.RefreshAssets();
            }
            else
            {
                RandomBirdManager.Instance?.TowerRefreshAssets();
            }
        });
        component.GetChildOrThrow("confirm").OnClick.Set(static () =>
        {
            if (InBattle)
            {
                RandomBirdManager.Instance?.ConfirmAssets();
            }
            else
            {
                RandomBirdManager.Instance?.TowerConfirmAssets();
            }
        });
    }

    /// <summary>Offer mode: the draw's offer with its redraws.</summary>
    public void OpenRandom() => OpenIn(OfferMode);

    /// <summary>Information mode: the pair the draw holds as its current bird and prop, set by the caller.</summary>
    public void OpenInfo() => OpenIn(InfoMode);

    /// <summary>Shows the draw's current pair, its redraws (offer mode) and the star chances.</summary>
    public override void Update()
    {
        var supply = RandomBirdManager.Instance;
        var bird = supply?.currentBird is { IsAlive: true } drawn ? drawn : null;
        var prop = supply?.currentProp is { IsAlive: true } drawnProp ? drawnProp : null;
        if (_showType == OfferMode)
        {
            component.GetChildOrThrow<UiText>("refreshDesc").SetVar("value", Text(supply?.refreshNumber ?? 0)).FlushVars();
        }

        ShowBird(bird);
        ShowProp(prop);
        var chances = supply?.currentProbabilityList ?? [];
        for (var star = 1; star <= MaxStar; star++)
        {
            component.GetChildOrThrow<UiText>("p" + Text(star)).Text = star <= chances.Count ? GameUtils.GetValueStr(chances[star - 1], true) : string.Empty;
        }

        component.GetChildOrThrow("confirm").Enabled = bird is not null;
        component.GetChildOrThrow("refresh").Enabled = bird is not null && supply!.refreshNumber > 0;
    }

    private static bool InBattle => EngineRuntime.Current.Scenes.ActiveScene.Name == BattleScene;

    private void OpenIn(int mode)
    {
        component.GetChildOrThrow("g2").Visible = mode == OfferMode;
        component.GetChildOrThrow("g3").Visible = mode == InfoMode;
        _showType = mode;
        Open();
    }

    private void ShowBird(BirdEntity? bird)
    {
        var button = component.GetChildOrThrow<UiComponent>("bird");
        ShowPart(button, bird?.title, bird is null ? string.Empty : FGUIStatic.GetIcon(bird), bird?.star ?? 0);
        component.GetChildOrThrow<UiText>("birdDesc").Text = bird is null ? NoBirdText : _showType == OfferMode ? bird.Desc1 : bird.Desc;
        for (var i = 0; i < RatesShown.Length; i++)
        {
            component.GetChildOrThrow<UiText>("to" + Text(i + 1)).SetVar("content", bird is null ? string.Empty : GetToStr(RatesShown[i](bird))).FlushVars();
        }
    }

    private void ShowProp(PropEntity? prop)
    {
        var button = component.GetChildOrThrow<UiComponent>("prop");
        ShowPart(button, prop?.title, prop is null ? string.Empty : FGUIStatic.GetIcon(prop), prop?.number ?? 0);
        component.GetChildOrThrow<UiText>("propDesc").Text = prop?.Desc1 ?? NoPropText;
    }

    /// <summary>One side of a pair (a bird or a prop button): its count hidden, its title, icon and star (none for an empty side).</summary>
    public static void ShowPart(UiComponent part, string? title, string icon, int star)
    {
        part.GetChildOrThrow("number").Visible = false;
        part.GetChildOrThrow<UiText>("title").Text = title ?? string.Empty;
        part.GetChildOrThrow<UiLoader>("icon").Url = icon;
        SetStar(part.GetChildOrThrow<UiComponent>("star"), star);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
