using System.Globalization;
using Audio.Manager;
using Engine;
using Engine.Hosting;
using Engine.Randomness;
using Engine.Templates;
using FGUI;
using Game.Constant;
using Game.Enum;
using Level.Entity;
using Level.Enum;
using Level.Modes;
using Level.Static;
using Save.Constant;
using Tower.Static;

namespace Level.Manager;

/// <summary>Building the level for the game mode, and the tower's floor list.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>The child of <see cref="otherTransform"/> that holds the range rings.</summary>
    public const string SkillRangeName = "SkillRange";

    /// <summary>The editor's battle template, filled from the saved map.</summary>
    public const string EditorMapTemplate = "Prefabs/Area/EditorMap/0";

    /// <summary>Level skips of a new tower run by difficulty 1 to 4.</summary>
    private static readonly int[] SkipCountByDifficulty = [5, 3, 1, 0];

    /// <summary>
    /// Builds the level once, when the controller starts: the range rings, then the level of the battle mode (a
    /// tower floor, an editor map, an area level or the scene's test level) with its opening camera show, score,
    /// rival's script and options, the battle boxes' first state and the first turn. Nothing while serving the show.
    /// Where a host draws, a worker starts compiling the game's, the engine's, the physics' and the host's code first, so that it is done, and
    /// the runtime's own recompiling of hot code with it, before the show begins rather than during the first turn.
    /// </summary>
    public void StartLevel()
    {
        if (testMode.isShow)
        {
            return;
        }

        // The host's own code is that of its platform services; the physics is Aether's.
        if (EngineRuntime.Current.Rendering.Pictures is not null)
        {
            CodeWarmup.Start(
                typeof(LevelAssetManager).Assembly,
                typeof(EngineRuntime).Assembly,
                typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly,
                EngineRuntime.Current.Platform.GetType().Assembly);
        }

        InitRangeRings();
        BattleModes.Current.StartLevel(this);
    }

    /// <summary>The current level of the current area; a level the area does not have is reported and builds nothing.</summary>
    public void StartAreaLevel()
    {
        var level = AreaStatic.currentLevel.level;
        if (AreaStatic.GetAreaPrefab(AreaStatic.currentArea, level) is not { } template || level > AreaStatic.currentArea.levelCount)
        {
            AreaStatic.ReportMissingLevel(level);
            return;
        }

        LoadLevelObject(InstantiateLevel(template));
        FinishAreaStart();
    }

    /// <summary>The test level placed in the scene, played as an area level; a scene without one builds nothing.</summary>
    public void StartTestLevel()
    {
        if (PlaceTestLevel())
        {
            FinishAreaStart();
        }
    }

    /// <summary>The editor's test play: the editor template filled from the current map, then loaded as any level.</summary>
    public void StartEditorMapLevel()
    {
        var level = InstantiateLevel(EngineRuntime.Current.Templates.Load(EditorMapTemplate));
        if (level is not null)
        {
            InitEditorAssets(level);
        }

        LoadLevelObject(level);
        FinishLevelStart();
        PlayLevelStartSound();
        turnEntity.EnterStage(GameStageEnum.StartTurn);
    }

    /// <summary>
    /// A floor of a tower run: a new run builds its floor list first and is saved once its first floor is chosen, so
    /// that a run left on that floor is the one continued; the squad joins the supply.
    /// </summary>
    public void StartTowerLevel()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (TowerStatic.IsContinueLevel)
        {
            RandomBirdManager.AttackAssetsList = run.attackAssetsList;
        }
        else
        {
            if (run.difficulty is >= 1 and <= 4)
            {
                run.skipCount = SkipCountByDifficulty[run.difficulty - 1];
            }

            InitTowerLevelDic(TowerStatic.CurrentTowerMode, TowerStatic.CurrentTowerId);
            run.maxLayer = run.levelList.Count;
            FGUIConstant.GameMainBox?.UpdateScore();
        }

        if (GetTowerLevel() is not { } floor)
        {
            CheckWinAndLose();
            return;
        }

        if (!TowerStatic.IsContinueLevel)
        {
            SaveCurrentData();
        }

        PlayTowerFloor(floor);
    }

    /// <summary>The floor's level with the run's score so far, the tower's HUD and the rival, then the first turn.</summary>
    private void PlayTowerFloor(Template floor)
    {
        LoadLevelObject(InstantiateLevel(floor));
        score = SaveDataConstant.TowerCurrentData.totalScore;
        ChangeScore(0);
        InitTowerMode();
        InitLevelKesmarSay();
        SetKesmarOption(AssetsEntity?.kesmarOption);
        FGUIConstant.PreparationStageBox?.Close();
        FGUIConstant.GameMainBox?.CloseNext();
        PlayLevelStartSound();
        BeginRunMagic();
        turnEntity.EnterStage(GameStageEnum.StartTurn);
    }

    /// <summary>Appends every floor (a level template with a tower rank) of the tower to the run's list, lowest rank first.</summary>
    public static void InitTowerLevelDic(int mode, int id) => SaveDataConstant.TowerCurrentData.levelList.AddRange(TowerFloors.Paths(mode, id));

    /// <summary>
    /// The template of the floor to play: the chosen one, else the next of the list (a random one on every fourth
    /// floor), which is then taken off the list. None when no floor is chosen and none is left.
    /// </summary>
    public static Template? GetTowerLevel()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.currentLevelPath.Length == 0)
        {
            if (run.levelList.Count == 0)
            {
                return null;
            }

            var index = run.layer % 4 == 0 ? Rng.Range(0, run.levelList.Count) : 0;
            run.currentLevelPath = run.levelList[index];
            run.levelList.RemoveAt(index);
        }

        var library = EngineRuntime.Current.Templates;
        var path = "Prefabs/Area/" + run.currentLevelPath;
        return library.Exists(path) ? library.Load(path) : null;
    }

    /// <summary>Puts the run's squad into the supply, each bird with its entry's star, rates and bound prop.</summary>
    public void InitTowerMode()
    {
        if (RandomBirdManager.Instance is not { } supply)
        {
            return;
        }

        foreach (var entry in RandomBirdManager.AttackAssetsList)
        {
            if (LevelCommonStatic.birdPrefabDic.TryGetValue(entry.birdId, out var template))
            {
                var squadBird = supply.MakeSquadBird(template, entry);
                AddBird(squadBird);
                squadBird.GameObject.Destroy();
            }
        }
    }

    /// <summary>The test level placed in the scene becomes the running level; false when the scene holds none.</summary>
    private bool PlaceTestLevel()
    {
        GameConstant.GameMode = GameMode.Area;
        var level = GameObject.Scene.FindObjectOfType<LevelAssetsEntity>();
        LevelCommonManager.IsTestStart = false;
        if (level is null)
        {
            AreaStatic.ReportMissingLevel(0);
            return false;
        }

        level.GameObject.Transform.Parent?.GameObject.SetActive(false);
        if (testMode.isAllAssets)
        {
            FillAllAssets(level);
        }

        LoadLevelObject(level);
        if (GameObject.Scene.Name == "Test2")
        {
            buildingTransform?.GameObject.SetActive(false);
            pigTransform?.GameObject.SetActive(false);
            level.GameObject.Transform.Parent?.GameObject.SetActive(true);
            Enlist(level.GameObject.Transform.Parent?.GameObject);
        }

        return true;
    }

    /// <summary>9 of every registered bird, active prop and passive prop in the level's starting maps.</summary>
    private static void FillAllAssets(LevelAssetsEntity level)
    {
        const int count = 9;
        foreach (var id in LevelCommonStatic.birdPrefabDic.Keys)
        {
            level.initBirdDic[id] = count;
        }

        foreach (var (rank, ofRank) in LevelCommonStatic.activePropPrefabDic)
        {
            foreach (var id in ofRank.Keys)
            {
                level.initActiveDic[Game.Util.RankIdKey.Of(rank, id)] = count;
            }
        }

        foreach (var (rank, ofRank) in LevelCommonStatic.passivePropPrefabDic)
        {
            foreach (var id in ofRank.Keys)
            {
                level.initPassiveDic[Game.Util.RankIdKey.Of(rank, id)] = count;
            }
        }
    }

    /// <summary>
    /// A copy of a level template under a hidden holder, so that none of its own bodies wake or take part; the copy's
    /// level object is the one the battle loads and writes into, and the template stays as read for the process.
    /// </summary>
    private static LevelAssetsEntity? InstantiateLevel(Template template)
    {
        var holder = new GameObject(template.Name);
        holder.SetActive(false);
        EngineRuntime.Current.Templates.Instantiate(template, holder.Transform);
        return holder.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true);
    }

    /// <summary>The level object becomes the running level, loads its bodies into the battle and starts the camera show.</summary>
    private void LoadLevelObject(LevelAssetsEntity? level)
    {
        AssetsEntity = level;
        level?.LoadToManager();
        StartRoutine(InitMoveCamera());
    }

    /// <summary>The common tail of the area and editor starts: score, the rival, the boxes' first state.</summary>
    private void FinishLevelStart()
    {
        score = 0;
        ChangeScore(0);
        InitLevelKesmarSay();
        SetKesmarOption(AssetsEntity?.kesmarOption);
        FGUIConstant.PreparationStageBox?.Close();
        FGUIConstant.GameMainBox?.CloseNext();
    }

    /// <summary>The tail of an area or test level's start: the boxes' first state, the shots shown, the first turn.</summary>
    private void FinishAreaStart()
    {
        FinishLevelStart();
        if (FGUIConstant.PreparationStageBox1 is { } bar)
        {
            bar.Show(false);
        }

        FGUIConstant.GameMainBox?.UpdateLaunchNumber();
        PlayLevelStartSound();
        turnEntity.EnterStage(GameStageEnum.StartTurn);
    }

    private static void PlayLevelStartSound() =>
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.winSoundList, isRandomPitch: true, randomPitchRange: 0f);

    /// <summary>Both range rings under the child "SkillRange" of the other objects' parent, hidden, with no size tween.</summary>
    private void InitRangeRings()
    {
        var holder = otherTransform?.Find(SkillRangeName) ?? otherTransform;
        skillRangeObj = MakeRing(skillRangePrefab, holder);
        activePropRangeObj = MakeRing(activePropRangePrefab, holder);
        rangeTweenerDic = new Dictionary<RangeType, Engine.Tweening.TweenHandle?>
        {
            [RangeType.Skill] = null,
            [RangeType.ActiveProp] = null,
        };
    }

    private static GameObject? MakeRing(Template? template, Transform? holder)
    {
        if (template is null)
        {
            return null;
        }

        var ring = EngineRuntime.Current.Templates.Instantiate(template, holder);
        ring.SetActive(false);
        return ring;
    }
}
