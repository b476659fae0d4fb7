using Engine.UI;
using Kesmar.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The rival's options for the map, in the assets mode: its health, its liking and its skin, with the rival itself
/// shown live in the panel in the chosen skin.
/// </summary>
public sealed partial class MapEditorBoxEntity
{
    public const int HealthStep = 100;
    public const int MaxHealth = 9900;
    public const int MinWork = 1;
    public const int MaxWork = 9;

    private UiWorldObjectWrapper? _kesmarWrapper;

    private UiComponent KesmarOption => _assetsItem.GetChildOrThrow<UiComponent>("kesmarOption");

    /// <summary>
    /// Binds the option buttons to the controller's options as they stand at the opening (the stored map's, loaded
    /// before) and shows the scene's rival in the picture.
    /// </summary>
    public void InitKesmarOption()
    {
        if (Editor is not { } editor)
        {
            return;
        }

        var option = editor.kesmarOption;
        Bind("health0", () => option.health > 0, () => option.health -= HealthStep);
        Bind("health1", () => option.health < MaxHealth, () => option.health += HealthStep);
        Bind("work0", () => option.work > MinWork, () => option.work--);
        Bind("work1", () => option.work < MaxWork, () => option.work++);
        var skins = KesmarManager.KesmarSkinNameArr.Count;
        Bind("skin0", static () => true, () => option.skinIndex = (option.skinIndex - 1 + skins) % skins);
        Bind("skin1", static () => true, () => option.skinIndex = (option.skinIndex + 1) % skins);

        var picture = KesmarOption.GetChildOrThrow<UiGraph>("kesmar");
        _kesmarWrapper = KesmarManager.Instance?.kesmarObj is { } rival ? new UiWorldObjectWrapper(rival) : null;
        picture.WorldObject = _kesmarWrapper;
        UpdateKesmarOption();
    }

    /// <summary>The skin named by the chosen index, shown on the rival, and the numbers.</summary>
    public void UpdateKesmarOption()
    {
        if (Editor is not { } editor)
        {
            return;
        }

        var option = editor.kesmarOption;
        var skins = KesmarManager.KesmarSkinNameArr;
        if (option.skinIndex < 0 || option.skinIndex >= skins.Count)
        {
            global::Util.Debug.LogError($"地图的旁白外形序号 {option.skinIndex} 不在 0 到 {skins.Count - 1} 之间，改用第一个外形。");
            option.skinIndex = 0;
        }

        option.skin = skins[option.skinIndex];
        KesmarManager.Instance?.ChangeSkin(option.skin);
        KesmarOption.GetChildOrThrow<UiText>("health").Text = Text(option.health);
        KesmarOption.GetChildOrThrow<UiText>("work").Text = Text(option.work);
        KesmarOption.GetChildOrThrow<UiText>("skin").Text = Text(option.skinIndex + 1) + "/" + Text(skins.Count);
    }

    /// <summary>The button changes the options while <paramref name="allowed"/> holds, then shows them.</summary>
    private void Bind(string button, Func<bool> allowed, Action change) =>
        KesmarOption.GetChildOrThrow(button).OnClick.Set(() =>
        {
            if (allowed())
            {
                change();
            }

            UpdateKesmarOption();
        });
}
