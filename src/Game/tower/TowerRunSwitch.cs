using Engine;
using FGUI;
using Level.Enum;
using Level.Manager;
using Save.Constant;
using Tower.Static;

namespace Tower.Check;

/// <summary>
/// A program switch for checks and screenshots of a tower run: over the title, the detail box of a tower (of the
/// main areas, or of the original areas) opens with a full squad drawn, and the run starts a moment later (the saved
/// run of that tower is continued instead when there is one); on every floor, once a shot can be taken, the floor is
/// skipped as the HUD's skip does, while skips are left. With the bar's props shown, the first floor stays and
/// shows them instead (<see cref="TowerBarPropShow"/>).
/// </summary>
public sealed class TowerRunSwitch : Component
{
    /// <summary>Frames the detail box, or a floor ready for its shot, stands before the switch acts.</summary>
    public const int WaitFrames = 120;

    /// <summary>Frames each box is given to open (the title's, then the draw box) before the switch acts on it.</summary>
    public const int DrawFrames = 30;

    private readonly TowerBarPropShow _barProps = new();
    private int _towerId;
    private int _mode;
    private bool _showsBarProps;
    private int _frames;
    private int _propFrames;
    private int _skippedLayer;

    /// <summary>
    /// Runs the check on tower <paramref name="towerId"/> of family <paramref name="mode"/> from the title scene's
    /// next entry on, in every scene it reaches.
    /// </summary>
    public static void RunFromTitle(int towerId, int mode, bool showsBarProps)
    {
        var scenes = EngineRuntime.Current.Scenes;
        var started = false;
        scenes.SceneLoaded += scene =>
        {
            started |= scene.Name == "Title";
            if (started)
            {
                var check = new GameObject(nameof(TowerRunSwitch)).AddComponent<TowerRunSwitch>();
                (check._towerId, check._mode, check._showsBarProps) = (towerId, mode, showsBarProps);
            }
        };
    }

    protected override void Update()
    {
        if (FGUIConstant.GameMainBox?.Battle is { } battle)
        {
            SkipWhenReady(battle);
        }
        else if (FGUIConstant.TitleBox is { isOpen: true })
        {
            StartFromTitle();
        }
    }

    private void StartFromTitle()
    {
        if (FGUIConstant.TowerInfoBox is not { } info || RandomBirdManager.Instance is not { } supply)
        {
            return;
        }

        _frames++;
        var run = SaveDataConstant.TowerCurrentData;
        if (run.id == _towerId && run.mode == _mode && run.layer != 0)
        {
            if (_frames == DrawFrames)
            {
                TowerStatic.LoadTowerContinue();
            }
        }
        else if (_frames == DrawFrames)
        {
            TowerStatic.CurrentTowerId = _towerId;
            info.currentMode = _mode;
            info.Open();
            supply.TowerOpenRandomBird();
        }
        else if (_frames == 2 * DrawFrames)
        {
            while (RandomBirdManager.AttackAssetsList.Count < supply.towerMaxAssetsNumber && supply.currentBird is not null)
            {
                supply.TowerConfirmAssets();
            }
        }
        else if (_frames == WaitFrames)
        {
            info.StartRun();
        }
    }

    private void SkipWhenReady(LevelAssetManager battle)
    {
        var run = SaveDataConstant.TowerCurrentData;
        var standing = battle.turnEntity.currentStage == GameStageEnum.Preparation && LevelCommonManager.Instance is { disableOperation: false } &&
                       battle.Field.Pigs.Count > 0;
        if (_showsBarProps)
        {
            // Counted from the first frame the floor stands, so the show's steps keep their order whatever follows.
            _propFrames = standing || _propFrames > 0 ? _propFrames + 1 : 0;
            _barProps.Step(battle, _propFrames - WaitFrames);
            return;
        }

        var ready = standing && run.skipCount > 0 && run.layer != _skippedLayer;
        _frames = ready ? _frames + 1 : 0;
        if (_frames == WaitFrames)
        {
            _skippedLayer = run.layer;
            TowerStatic.RefreshLevel(battle);
        }
    }
}
