using System.Globalization;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Game.Util;
using Level.Enum;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Level.Util;
using Pig.Entity;
using Save.Constant;
using Tower.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "GameMainBox": the HUD of every battle. It shows the level or tower floor, the score, the shots left,
/// the level's author and rank, the current bird's panel and the boss bars, and carries the battle's buttons
/// (settings, next, preparation, replay or floor skip, and in editor test plays stop and speed). The battle
/// controller drives it; it never polls the battle. Battle buttons do nothing while operation is disabled.
/// </summary>
/// <remarks>The development button "win" exists only with the editor's tooling on; otherwise the HUD loses it at start.</remarks>
public sealed class GameMainBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    /// <summary>The speed factors of an editor test play cycle from 1 to this.</summary>
    public const int MaxSpeed = 4;

    public const string SkipPopupComponent = "EditorSelectBox";

    /// <summary>Whether the HUD has the development button "win": only with the editor's tooling on.</summary>
    public static bool HasWinButton => GameConstant.IsEditor;

    private BossHealthBars? _bossHealth;

    /// <summary>The yes/no pop-up of the tower floor skip, made once at start.</summary>
    private UiComponent? _selectBox;

    /// <summary>The speed factor of an editor test play, 1 to 4; 1 again on every opening.</summary>
    private int _currentSpeed = 1;

    public BossHealthBars BossHealth => _bossHealth ?? throw new InvalidOperationException("The HUD has not started.");

    /// <summary>The battle this screen shows, handed over while one runs; none between battles.</summary>
    public LevelAssetManager? Battle { get; set; }

    /// <summary>The battle mode the HUD shows; none before a mode of play is chosen.</summary>
    private static BattleMode? Mode => BattleModes.Chosen;

    private static bool OperationDisabled => LevelCommonManager.Instance is { disableOperation: true };

    public override void Start()
    {
        base.Start();
        Text("level").SetVar("value", "0").FlushVars();
        Text("score").SetVar("value", "0").FlushVars();
        component.GetChildOrThrow("option").OnClick.Set(static () =>
        {
            if (!OperationDisabled)
            {
                FGUIConstant.GameMenuBox?.Open();
            }
        });
        component.GetChildOrThrow("next").OnClick.Set(Next);
        component.GetChildOrThrow("preparation").OnClick.Set(() =>
        {
            if (!OperationDisabled && Battle is { } battle)
            {
                battle.PreparationHandle();
                battle.OpenPreparationStageBox();
            }
        });
        component.GetChildOrThrow("birdInfo").Visible = false;
        CloseNext();
        _bossHealth = new BossHealthBars(component.GetChildOrThrow<UiList>("bossHealthList"));
        _selectBox = UiPackage.CreateObject(FGUIStatic.PackageName, SkipPopupComponent)
            ?? throw new InvalidOperationException($"The package has no \"{SkipPopupComponent}\".");
        if (!HasWinButton)
        {
            component.RemoveChild(component.GetChildOrThrow("win"), dispose: true);
        }
    }

    /// <summary>The score, the author block and the mode's panels; "replay" and (with the editor's tooling) "win" rebound.</summary>
    public override void Update()
    {
        UpdateScore();
        UpdateAuthorInfo();
        ModeUpdateBox();
        component.GetChildOrThrow("replay").OnClick.Set(Replay);
        if (HasWinButton)
        {
            var win = component.GetChildOrThrow("win");
            win.Visible = true;
            win.OnClick.Set(Win);
        }
    }

    /// <summary>The level number (area and editor) or the tower floor, then the battle's score.</summary>
    public void UpdateScore()
    {
        Mode?.ShowProgress(this);
        Text("score").SetVar("value", Number(Battle?.Score.Total ?? 0)).FlushVars();
    }

    /// <summary>The author, portrait, map title, rank and marks of the battle's level; nothing without one.</summary>
    public void UpdateAuthorInfo()
    {
        if (Battle?.AssetsEntity is not { } level)
        {
            return;
        }

        FGUIUtils.SetAuthor(component, level);
        FGUIUtils.SetRank(component.GetChildOrThrow<UiComponent>("rank"), Mode?.RankOf(level) ?? 0);
        component.GetChildOrThrow("modify").Visible = level.isKesmarModify;
        component.GetChildOrThrow("refined").Visible = level.isRefined;
    }

    /// <summary>The panels of the battle mode; none before a mode of play is chosen.</summary>
    public void ModeUpdateBox()
    {
        foreach (var panel in new[] { "author", "editorMap", "area", "tower" })
        {
            component.GetChildOrThrow(panel).Visible = false;
        }

        Mode?.ShowHudPanels(this);
    }

    /// <summary>The level number of the current level.</summary>
    public void ShowLevelNumber() => Text("level").SetVar("value", Number(AreaStatic.currentLevel.level)).FlushVars();

    /// <summary>The run's floor and its number of floors.</summary>
    public void ShowFloor()
    {
        var run = SaveDataConstant.TowerCurrentData;
        Text("layer").SetVar("value", Number(run.layer)).SetVar("maxValue", Number(run.maxLayer)).FlushVars();
    }

    /// <summary>The editor test play's buttons: "stop" goes back to the editor, "speed" steps the play's speed.</summary>
    public void BindEditorButtons()
    {
        component.GetChildOrThrow("stop").OnClick.Set(static () =>
        {
            if (!OperationDisabled)
            {
                GameUtils.LoadScene("EditorMap");
            }
        });
        component.GetChildOrThrow("speed").OnClick.Set(StepSpeed);
    }

    public void HideLaunchNumber() => component.GetChildOrThrow("launchNumber").Visible = false;

    /// <summary>The shots left of the battle's draw.</summary>
    public void UpdateLaunchNumber() =>
        Text("launchNumber").SetVar("value", Number(RandomBirdManager.Instance?.launchNumber ?? 0)).FlushVars();

    public void OpenNext() => component.GetChildOrThrow("next").Visible = true;

    public void CloseNext() => component.GetChildOrThrow("next").Visible = false;

    public void OpenPreparationStageButton() => component.GetChildOrThrow("preparation").Visible = true;

    public void ClosePreparationStageButton() => component.GetChildOrThrow("preparation").Visible = false;

    /// <summary>The bird panel slides in (from the start, when it was on its way) and shows the current bird.</summary>
    public void OpenBirdInfo()
    {
        component.GetChildOrThrow("birdInfo").Visible = true;
        var show = Transition("showBirdInfo");
        if (show.IsPlaying)
        {
            show.Stop();
        }

        show.Play();
        UpdateBirdInfo();
    }

    /// <summary>
    /// The current bird's icon, title, skill charges, health and the icon of the passive prop it carries (hidden
    /// without one); with no bird only the health bar empties.
    /// </summary>
    public void UpdateBirdInfo()
    {
        var info = component.GetChildOrThrow<UiComponent>("birdInfo");
        var health = info.GetChildOrThrow<UiProgressBar>("health");
        if (Battle?.Shots.Current.currentBird is not { IsAlive: true } bird)
        {
            health.Value = 0;
            return;
        }

        info.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(bird);
        info.GetChildOrThrow<UiText>("title").Text = bird.asTitle.Length > 0 ? bird.asTitle : bird.title;
        info.GetChildOrThrow<UiText>("count").Text = Number((int)(bird.attr.skillAttr?.count ?? 0f));
        health.Min = 0;
        health.Max = bird.attr.maxHealth;
        health.Value = bird.attr.currentHealth;
        var passive = info.GetChildOrThrow<UiLoader>("passiveIcon");
        var carried = Battle.Shots.Current.currentPassiveProp;
        passive.Visible = carried is { IsAlive: true };
        passive.Url = passive.Visible ? FGUIStatic.GetIcon(carried) : "";
    }

    /// <summary>The bird panel slides out and hides, unless it is sliding already.</summary>
    public void CloseBirdInfo()
    {
        var show = Transition("showBirdInfo");
        if (!show.IsPlaying)
        {
            show.PlayReverse(() => component.GetChildOrThrow("birdInfo").Visible = false);
        }
    }

    /// <summary>A bar for a boss pig that comes onto the field; other pigs get none.</summary>
    public void AddBossHealth(PigEntity pig) => BossHealth.Add(pig);

    public void RemoveBossHealth(PigEntity pig) => BossHealth.Remove(pig);

    public void ClearBossHealth() => BossHealth.Clear();

    /// <summary>The author block slides out (a tower floor is cleared away) and back in (the next one has loaded).</summary>
    public void HideAuthorInfo() => Transition("hideAuthorInfo").Play();

    public void ShowAuthorInfo() => Transition("hideAuthorInfo").PlayReverse();

    /// <summary>Asks whether to skip the tower floor, with the skips left; "yes" skips when one is left.</summary>
    public void RefreshLevel()
    {
        var popup = _selectBox ?? throw new InvalidOperationException("The HUD has not started.");
        popup.GetChildOrThrow<UiText>("text").Text =
            "是否跳过此关？\n[color=#00FF00]剩余跳关次数：" + Number(SaveDataConstant.TowerCurrentData.skipCount) + "[/color]\n";
        popup.GetChildOrThrow("yes").OnClick.Set(() =>
        {
            TowerStatic.RefreshLevel(Battle);
            UiRoot.Current.HidePopup(popup);
        });
        popup.GetChildOrThrow("no").OnClick.Set(() => UiRoot.Current.HidePopup(popup));
        UiRoot.Current.ShowPopup(popup);
    }

    /// <summary>A fresh opening plays at factor 1, shown "1x"; the game's time scale stays as it is.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        _currentSpeed = 1;
        ShowSpeed();
    }

    protected override void OnClose()
    {
        base.OnClose();
        CloseBirdInfo();
        CloseNext();
        ClearBossHealth();
        FGUIConstant.PreparationStageBox?.Clear();
        FGUIConstant.PreparationStageBox1?.Clear();
    }

    /// <summary>In a flight the bird dies and the turn goes on; in the pigs' turn it is skipped; else nothing.</summary>
    private void Next()
    {
        if (OperationDisabled || GameManager.Instance is { IsPaused: true } || Battle is not { } battle)
        {
            return;
        }

        switch (battle.turnEntity.currentStage)
        {
            case GameStageEnum.Launch:
                battle.DeathCurrentBird();
                break;
            case GameStageEnum.PigAttack:
                battle.pigAttackSkip = true;
                break;
        }
    }

    /// <summary>The same level again in area and editor battles; the floor-skip question in a tower run.</summary>
    private void Replay()
    {
        if (OperationDisabled)
        {
            return;
        }

        Mode?.Replay(this);
    }

    /// <summary>Development: every pig dies and the result is checked.</summary>
    private void Win()
    {
        if (OperationDisabled || Battle is not { } battle)
        {
            return;
        }

        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            pig.Death();
        }

        battle.CheckWinAndLose();
    }

    private void StepSpeed()
    {
        if (OperationDisabled)
        {
            return;
        }

        _currentSpeed = (_currentSpeed % MaxSpeed) + 1;
        if (GameManager.Instance is { } manager)
        {
            manager.TimeScale = _currentSpeed;
        }

        ShowSpeed();
    }

    private void ShowSpeed() => component.GetChildOrThrow<UiComponent>("speed").GetChildOrThrow<UiText>("title").Text = Number(_currentSpeed) + "x";

    /// <summary>Shows the named children of the HUD.</summary>
    public void ShowPanels(params string[] names)
    {
        foreach (var name in names)
        {
            component.GetChildOrThrow(name).Visible = true;
        }
    }

    private UiText Text(string name) => component.GetChildOrThrow<UiText>(name);

    private UiTransition Transition(string name) =>
        component.GetTransition(name) ?? throw new InvalidOperationException($"\"{name}\" is missing from the HUD.");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
