using BirdCommon.Entity;
using Engine.UI;
using FGUI.Static;
using Game.Util;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Manager;
using MapEditor.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "MapEditorBox": the map editor's one screen. It keeps no map of its own: the editor controller holds the
/// mode, the selection, the stock and the map; the screen shows them and calls the controller, which calls it back
/// whenever they change. Its parts are in the files beside this one: the top bar, the mode tabs and item list, the
/// edit buttons, the stock panel and the share-code pop-up.
/// </summary>
public sealed partial class MapEditorBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    public UiComponent editorTextBox = null!;
    public UiComponent editorCopyCodeBox = null!;
    public UiComponent editorSelectBox = null!;
    public UiComponent editorInputBox = null!;
    public UiComponent editorTemplateInputBox = null!;
    public UiComponent editorStaticBuildingBox = null!;

    private UiComponent _main = null!;
    private UiList _itemList = null!;
    private UiList _option0List = null!;
    private UiList _option1List = null!;
    private UiList _option2List = null!;
    private UiList _option3List = null!;
    private UiList _option5List = null!;
    private UiComponent _assetsItem = null!;
    private UiComponent _showItem = null!;
    private UiComponent _directionKeyCom = null!;

    /// <summary>Cells of the lists of placed buildings and pigs, by body.</summary>
    private readonly Dictionary<BaseBody, UiComponent> _currentBuildingDic = [];
    private readonly Dictionary<BaseBody, UiComponent> _currentPigDic = [];

    private bool _started;

    /// <summary>The category shown in the item list (a field of the option tree); null until the first list.</summary>
    public string? Entity1Field { get; set; }

    /// <summary>The sub-category shown in the item list.</summary>
    public string? Entity2Field { get; set; }

    private static MapEditorManager? Editor => MapEditorManager.Instance;

    public override void Start()
    {
        base.Start();
        _main = component.GetChildOrThrow<UiComponent>("main0");
        _itemList = component.GetChildOrThrow<UiList>("itemList");
        _option0List = _main.GetChildOrThrow<UiList>("option0List");
        _option1List = _main.GetChildOrThrow<UiList>("option1List");
        _option2List = _main.GetChildOrThrow<UiList>("option2List");
        _option3List = _main.GetChildOrThrow<UiList>("option3List");
        _option5List = _main.GetChildOrThrow<UiList>("option5List");
        _assetsItem = component.GetChildOrThrow<UiComponent>("assetsItem");
        _showItem = component.GetChildOrThrow<UiComponent>("showItem");
        _directionKeyCom = component.GetChildOrThrow<UiComponent>("directionKey");
        UpdateMain();
        editorTextBox = Popup("EditorTextBox");
        editorCopyCodeBox = Popup("EditorCopyCodeBox");
        editorSelectBox = Popup("EditorSelectBox");
        editorInputBox = Popup("EditorInputBox");
        editorTemplateInputBox = Popup("EditorTemplateInputBox");
        editorStaticBuildingBox = Popup("EditorStaticBuildingBox");
        StartCopyCode();
        foreach (var popup in new[] { editorSelectBox, editorInputBox, editorTemplateInputBox, editorStaticBuildingBox })
        {
            popup.GetChildOrThrow("no").OnClick.Set(() => UiRoot.Current.HidePopup(popup));
        }

        StartTemplateColors();
        StartWallStyles();
        StartAssets();
        StartEditButtons();
        StartShowPanel();
        _main.GetChildOrThrow("quickButton").OnClick.Set(static () => FGUIConstant.MapEditorQuickBox?.Open());
        _started = true;
    }

    /// <summary>The top bar shows and its six buttons act (each bound anew, one handler apiece); the edit buttons hide.</summary>
    public void UpdateMain()
    {
        _main.Visible = true;
        _main.GetChildOrThrow("mode").OnClick.Set(static () => Editor?.SwitchMode());
        _main.GetChildOrThrow("delete").OnClick.Set(AskDelete);
        _main.GetChildOrThrow("code").OnClick.Set(OpenCopyCodeOnceWon);
        _main.GetChildOrThrow("test").OnClick.Set(StartTest);
        _main.GetChildOrThrow("exit").OnClick.Set(Exit);
        _main.GetChildOrThrow("menu").OnClick.Set(static () => FGUIConstant.MapEditorMenuBox?.Open());
        _main.GetChildOrThrow("option4").Visible = false;
    }

    /// <summary>After each opening: the top bar, the map's title (the player's own text, shown as written) and the stock totals.</summary>
    public override void Update()
    {
        UpdateMain();
        UpdateShowDirectionKey();
        var title = _main.GetChildOrThrow<UiTextInput>("title/title");
        title.IsPlain = true;
        title.Text = EditorMapStatic.currentMap.title;
        title.OnChanged.Set(() => EditorMapStatic.currentMap.title = title.Text);
        UpdateAssetsCount();
        ResetPropInfo();
    }

    /// <summary>The editor starts in its first mode, the rival's options bound to the map just loaded.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        Editor?.SwitchMode();
        InitKesmarOption();
    }

    protected override void OnClose()
    {
        base.OnClose();
        ClearData();
    }

    /// <summary>Every cell and button goes back to its list's pool, and the maps of cells forget them.</summary>
    public void ClearData()
    {
        foreach (var list in new[] { _itemList, _option0List, _option1List, _option2List, _option3List, _option5List })
        {
            list.RemoveChildrenToPool();
        }

        _currentBuildingDic.Clear();
        _currentPigDic.Clear();
        ClearStock();
    }

    /// <summary>The direction pad shows in the first two modes unless the menu's setting hides it.</summary>
    public void UpdateShowDirectionKey()
    {
        if (!_started)
        {
            return;
        }

        _directionKeyCom.Visible = !Save.Constant.SaveDataConstant.MapEditorMenuData.directionKey1 && Editor is
        {
            currentMode: MapEditor.Enum.MapEditorModeEnum.Initialize or MapEditor.Enum.MapEditorModeEnum.Building,
        };
    }

    /// <summary>Shows a message in the message pop-up.</summary>
    public void ShowText(string message)
    {
        editorTextBox.GetChildOrThrow<UiText>("text").Text = message;
        UiRoot.Current.ShowPopup(editorTextBox);
    }

    private void AskDelete() => Ask("你确定要删除当前关卡吗？", static () =>
    {
        if (Editor?.DeleteMapSave() == false)
        {
            FGUIConstant.MapEditorBox?.ShowText(NotSaved);
            return;
        }

        EditorMapStatic.LoadMap(EditorMapStatic.currentMap.id);
    });

    /// <summary>The code is shared only once the map as stored has been won in a test.</summary>
    private void OpenCopyCodeOnceWon()
    {
        if (Editor?.MapToSaveData() == false)
        {
            ShowText(NotSaved);
            return;
        }

        if (EditorMapStatic.currentMap.isSuccess)
        {
            OpenCopyCode();
        }
        else
        {
            ShowText("你先点测试关卡，通关后才能复制代码。\n");
        }
    }

    /// <summary>A battle of the map as it stands; a map the store refused still plays, and the player is told.</summary>
    private void StartTest()
    {
        if (Editor?.MapToSaveData() == false)
        {
            Ask(NotSaved + "\n仍要测试吗？", static () => AreaStatic.LoadLevel(-1));
            return;
        }

        AreaStatic.LoadLevel(-1);
    }

    private void Exit()
    {
        EditorMapStatic.currentMap.modifyCount++;
        if (Editor?.MapToSaveData() == false)
        {
            Ask(NotSaved + "\n仍要退出吗？", static () => GameUtils.LoadScene(AreaStatic.TitleScene));
            return;
        }

        GameUtils.LoadScene(AreaStatic.TitleScene);
    }

    /// <summary>
    /// The yes/no pop-up with <paramref name="question"/>, shown as written since it may hold a name the player typed;
    /// "yes" runs <paramref name="onYes"/> and hides it.
    /// </summary>
    private void Ask(string question, Action onYes)
    {
        var text = editorSelectBox.GetChildOrThrow<UiText>("text");
        text.IsPlain = true;
        text.Text = question;
        editorSelectBox.GetChildOrThrow<UiButton>("yes").Title = "确定";
        editorSelectBox.GetChildOrThrow("yes").OnClick.Set(() =>
        {
            UiRoot.Current.HidePopup(editorSelectBox);
            onYes();
        });
        UiRoot.Current.ShowPopup(editorSelectBox);
    }

    /// <summary>What the player reads when the store refused a write (the log says why).</summary>
    private const string NotSaved = "地图没有保存：存档被拒绝写入。";

    private static UiComponent Popup(string name) =>
        UiPackage.CreateObject(FGUIStatic.PackageName, name) ?? throw new InvalidOperationException($"界面包中没有 {name}。");
}
