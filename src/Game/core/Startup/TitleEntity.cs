using Engine;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Static;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Level.Static;
using Save.Static;

namespace Game.Entity;

/// <summary>
/// The title scene's bootstrap, on the object of the title picture. Its first visit in a process sets the platform and
/// frame rate, loads every save record, starts the screen boxes, gives the scene its entry component and, once per
/// installation, opens the statement box; it also tells the player when the saves are refused or were restored from a
/// backup. Every visit sets the time scale to 1. The desktop build always shows the
/// animated title; the phone's still picture has no place here.
/// </summary>
/// <remarks>
/// Order: creation (the first visit's loading) before the first frame's start (boxes started, statement box). The
/// template registry, the boxes and the save records come up once per process, normally already in the loading scene.
/// </remarks>
public sealed class TitleEntity : Component
{
    /// <summary>The save key that marks the statement as shown, a bool in the default save file.</summary>
    public const string StatementKey = "Statement";

    /// <summary>The pop-up shown when a save file could not be read and its backup was loaded instead.</summary>
    public const string RestoredFromBackupNotice = "存档已从备份恢复";

    /// <summary>Frames per second the game aims at from the start.</summary>
    public const int StartFrameRate = 60;

    protected override void Awake()
    {
        if (GameConstant.IsLoad)
        {
            return;
        }

        // This build is the desktop player, which keeps the Windows platform's rules.
        GameConstant.Platform = 0;
        EngineRuntime.Current.Platform.TargetFrameRate = StartFrameRate;
        SaveDataStatic.CheckVersion();
        LevelCommonStatic.InitData();
        if (!SaveDataStatic.AllLoaded)
        {
            SaveDataStatic.LoadAll();
        }

        // The player's choice in the menu over the start's rate, whether or not the menu box started during the loading bar.
        GameMenuBoxEntity.UpdateFrame();
        FGUIStatic.InitAwake();
        if (EngineRuntime.Current.Scenes.ActiveScene.Name == "EditorMap")
        {
            GameConstant.GameMode = GameMode.EditorMap;
        }
    }

    protected override void Start()
    {
        if (GameManager.Instance is { } manager)
        {
            manager.TimeScale = 1f;
        }

        if (GameConstant.IsLoad)
        {
            return;
        }

        GameConstant.IsLoad = true;
        FGUIStatic.InitStart();
        if (SaveDataStatic.Refusal is null && !SaveDataStatic.Store.KeyExists(StatementKey))
        {
            SaveDataStatic.TryWrite(static store => store.Save(StatementKey, true));
            FGUIConstant.StatementBox?.Open();
        }

        ShowSaveNotice();
    }

    /// <summary>Tells the player, once per process, that the saves are refused or that a backup stood in for them.</summary>
    private static void ShowSaveNotice()
    {
        var notice = SaveDataStatic.Refusal
            ?? (SaveDataStatic.Store.RestoredFromBackup.Count > 0 ? RestoredFromBackupNotice : null);
        if (notice is not null)
        {
            FGUIConstant.TextPopupBox?.OpenText(notice);
        }
    }
}
