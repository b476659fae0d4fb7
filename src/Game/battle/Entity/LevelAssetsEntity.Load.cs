using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using FGUI;
using Game.Constant;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Level.Util;
using Pig.Entity;
using Save.Constant;
using Slingshot.Entity;

namespace Level.Entity;

/// <summary>Loading the level into the battle controller: the battle's own copies of the template's bodies.</summary>
public sealed partial class LevelAssetsEntity
{
    /// <summary>The backgrounds battles use; another id falls back to the first.</summary>
    public const int MaxBackgroundId = 8;

    /// <summary>
    /// Loads the whole level into the battle controller: slingshot, bird place, parameters, background and terrain,
    /// then what the battle mode loads: the starting weight, pigs, buildings and shots (area and editor battles) or
    /// the run's inventory, pigs and buildings (tower runs).
    /// </summary>
    public void LoadToManager()
    {
        if (LevelAssetManager.Instance is not { } manager)
        {
            return;
        }

        InitSlingshot(manager);
        InitBirdTransform();
        InitParameters(manager);
        InitBackground(manager);
        InitTerrain(manager);
        BattleModes.Current.LoadBodiesAndSupply(this, manager);
    }

    /// <summary>An area or editor battle: the starting weight, the pigs, the buildings, then the shots and redraws it gives.</summary>
    internal void LoadAreaBodiesAndSupply(LevelAssetManager manager)
    {
        InitBirdList();
        InitPropList();
        InitPigList(manager);
        InitBuildingList(manager);
        InitRandomAssetsNumber();
    }

    /// <summary>A tower floor: the run's birds and props, then the pigs and buildings.</summary>
    internal void LoadRunBodiesAndSupply(LevelAssetManager manager)
    {
        InitTowerBirdList(manager);
        InitTowerPropList(manager);
        InitPigList(manager);
        InitBuildingList(manager);
    }

    /// <summary>The reduced load of a tower floor change: no background, supply or shot numbers.</summary>
    public void LoadToManagerR()
    {
        if (LevelAssetManager.Instance is not { } manager)
        {
            return;
        }

        InitSlingshot(manager);
        InitBirdTransform();
        InitParameters(manager);
        InitTerrain(manager);
        InitPigList(manager);
        InitBuildingList(manager);
    }

    private SlingshotEntity? _loadedSlingshot;

    private void InitSlingshot(LevelAssetManager manager)
    {
        _loadedSlingshot = null;
        if (slingshotRootObj?.GetComponentInChildren<SlingshotEntity>(includeInactive: true) is not { } template)
        {
            return;
        }

        var copy = EngineRuntime.Current.Templates.Instantiate(template.GameObject, manager.slingshotTransform, template.Transform.Position);
        manager.Enlist(copy);
        _loadedSlingshot = copy.GetComponent<SlingshotEntity>();
        manager.slingshotEntity = _loadedSlingshot;
    }

    private void InitBirdTransform() =>
        initTransform = _loadedSlingshot is null ? null : isInitRight ? _loadedSlingshot.birdRightTransform : _loadedSlingshot.birdLeftTransform;

    private void InitParameters(LevelAssetManager manager)
    {
        manager.initTransform = initTransform;
        manager.isInitRight = isInitRight;
        manager.birdSlingshotMaxDistance = birdSlingshotMaxDistance;
        isRefined = LevelUtils.IsRefined(authorText);
        FGUIConstant.GameMainBox?.UpdateAuthorInfo();
    }

    /// <summary>The registered background of the level (the tower's id in a tower run), not the template's own object.</summary>
    private void InitBackground(LevelAssetManager manager)
    {
        var id = BattleModes.Current.BackgroundId(backgroundRootObj?.GetComponentInChildren<BackgroundEntity>(includeInactive: true)?.id ?? 0);
        if (id is < 1 or > MaxBackgroundId)
        {
            id = 1;
        }

        if (LevelCommonStatic.backgroundPrefabDic.TryGetValue(id, out var background))
        {
            EngineRuntime.Current.Templates.Instantiate(background.GameObject, manager.backgroundTransform);
        }
    }

    private void InitTerrain(LevelAssetManager manager)
    {
        if (terrainRootObj?.GetComponentInChildren<TerrainEntity>(includeInactive: true) is not { } template)
        {
            return;
        }

        var copy = EngineRuntime.Current.Templates.Instantiate(template.GameObject, manager.terrainTransform, template.Transform.Position);
        manager.Enlist(copy);
        manager.terrainEntity = copy.GetComponent<TerrainEntity>();
        GiveStaticMaterial(manager, manager.terrainTransform);
        foreach (var building in copy.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            building.InitAttr();
        }
    }

    private void InitBirdList() => AddWeight(BirdWeightOf(initBirdDic));

    private void InitPropList() => AddWeight(PropWeightOf(initActiveDic) + PropWeightOf(initPassiveDic));

    /// <summary>Every switched-on pig of the template, in template order, keeping its scale and special type.</summary>
    private void InitPigList(LevelAssetManager manager)
    {
        if (pigRootObj is null)
        {
            return;
        }

        foreach (var pig in pigRootObj.GetComponentsInChildren<PigEntity>(includeInactive: true))
        {
            if (pig.GameObject.ActiveSelf)
            {
                var at = pig.Transform.Position;
                manager.AddPig(pig, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType);
            }
        }
    }

    /// <summary>Every switched-on building of the template that no other building holds (held ones come with their holder).</summary>
    private void InitBuildingList(LevelAssetManager manager)
    {
        if (buildingRootObj is null)
        {
            return;
        }

        foreach (var building in buildingRootObj.GetComponentsInChildren<BuildingEntity>(includeInactive: true))
        {
            if (building.GameObject.ActiveSelf && building.Transform.Parent?.GameObject.GetComponent<BuildingEntity>() is null)
            {
                var at = building.Transform.Position;
                manager.AddBuilding(building, at.X, at.Y, LevelAssetManager.TemplateScale, LevelAssetManager.TemplateSpecialType);
            }
        }

        GiveStaticMaterial(manager, manager.buildingTransform);
    }

    /// <summary>Every static body under <paramref name="container"/> takes the scene's shared static material.</summary>
    private static void GiveStaticMaterial(LevelAssetManager manager, Transform? container)
    {
        if (manager.staticBuildingMaterial is not { } material || container is null)
        {
            return;
        }

        foreach (var body in container.GameObject.GetComponentsInChildren<Rigidbody>(includeInactive: true))
        {
            if (body.BodyType == RigidbodyType.Static)
            {
                body.ApplyMaterial(material);
            }
        }
    }

    /// <summary>The battle's shots and redraws from the summed weight and the difficulty.</summary>
    private static void InitRandomAssetsNumber()
    {
        if (RandomBirdManager.Instance is not { } supply)
        {
            return;
        }

        (supply.launchNumber, supply.refreshNumber) = GetRandomAssetsNumber(supply.levelWeight, GameConstant.Difficulty);
    }

    /// <summary>Every bird kind of the run's inventory with its count, level and attributes.</summary>
    private static void InitTowerBirdList(LevelAssetManager manager)
    {
        foreach (var (id, record) in SaveDataConstant.TowerCurrentData.assetsEntity.birdDic)
        {
            var bird = manager.CreateBird(id);
            manager.AddBird(id, record.number, false);
            bird.level = record.level;
            bird.defaultAttr = new BaseAttr(record.attr);
            bird.Reset();
        }
    }

    /// <summary>Every prop kind of the run's inventory with its count and upgrade.</summary>
    private static void InitTowerPropList(LevelAssetManager manager)
    {
        var inventory = SaveDataConstant.TowerCurrentData.assetsEntity;
        foreach (var (rank, ofRank) in inventory.activePropDic)
        {
            foreach (var (id, record) in ofRank)
            {
                manager.CreateActiveProp(rank, id).isPlus = record.isPlus;
                manager.AddActiveProp(rank, id, record.number, false);
            }
        }

        foreach (var (rank, ofRank) in inventory.passivePropDic)
        {
            foreach (var (id, record) in ofRank)
            {
                manager.CreatePassiveProp(rank, id).isPlus = record.isPlus;
                manager.AddPassiveProp(rank, id, record.number, false);
            }
        }
    }

    private static void AddWeight(int weight)
    {
        if (RandomBirdManager.Instance is { } supply)
        {
            supply.levelWeight += weight;
        }
    }
}
