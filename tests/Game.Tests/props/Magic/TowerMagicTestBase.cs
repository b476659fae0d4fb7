using System.Globalization;
using System.Numerics;
using BirdCommon.Entity;
using Game.Constant;
using Game.Tests.battle;
using Level.Enum;
using Level.Manager;
using Level.Static;
using Level.Util;
using Magic.Entity;
using Save.Constant;
using Save.Data;
using Save.Static;
using Tower.Entity;
using Tower.Entity.Hero;
using Tower.Static;

namespace Game.Tests.props.Magic;

/// <summary>
/// A headless tower run of two floors on the battle kit, owning chosen magic: a bird with a skill, heavier than the
/// pig, and a floor of two wooden blocks, a glass and a stone block beside the pig; props of ranks 2 and 4 and a
/// prop that blows things up join the kit's props.
/// </summary>
public abstract class TowerMagicTestBase : MagicRunTestBase
{
    /// <summary>A pull straight up at full stretch, which hits nothing.</summary>
    protected static readonly Vector2 CarelessPull = new(0f, -2f);

    protected TowerMagicTestBase()
    {
        var assets = Assets.WriteKit();
        assets.WriteTemplate("Prefabs/Bird/1", """
            { "name": "Red", "layer": "IdleBird", "components": [
              { "type": "Rigidbody", "fields": { "Mass": 2 } },
              { "type": "CircleCollider", "fields": { "Radius": 0.25 } },
              { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Bird/Red" } },
              { "type": "BirdEntity", "fields": { "id": 1, "title": "红鸟", "star": 3,
                "attr": { "maxHealth": 100, "speed": 7, "mass": 2, "scale": 1, "skillAttr": { "count": 1, "range": 4 } } } } ] }
            """);
        foreach (var (folder, index) in new[] { ("Glass", 3), ("Stone", 2) })
        {
            assets.WriteTemplate($"Prefabs/Building/{folder}/1", $$"""
                { "name": "{{folder}}", "layer": "Building", "components": [
                  { "type": "Rigidbody", "fields": { "Mass": 1 } },
                  { "type": "BoxCollider", "fields": { "Size": [1, 1] } },
                  { "type": "BuildingEntity", "fields": { "id": 1, "title": "{{folder}}", "buildingTypeIndex": {{index}}, "attr": { "maxHealth": 20, "mass": 1, "scale": 1 } } } ] }
                """);
        }

        assets.WriteTemplate("Prefabs/Prop/Active/Rank1/1", """
            { "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 1, "title": "爆竹", "desc": "炸开一片。", "valueList": [ { "field": "count", "baseValue": 1 } ] } } ] }
            """);
        foreach (var (rank, title) in new[] { (2, "弹簧"), (4, "王冠") })
        {
            assets.WriteTemplate($"Prefabs/Prop/Active/Rank{rank}/1", $$"""
                { "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": {{rank}}, "title": "{{title}}", "valueList": [ { "field": "count", "baseValue": 1 } ] } } ] }
                """);
        }
        assets.CopyShippedTemplate("Prefabs/Effect/BodySkill/Boost");
        for (var rank = 3; rank <= 5; rank++)
        {
            foreach (var path in Directory.GetFiles(Path.Combine(Support.TestAssets.ShippedRoot, "Resources", "Prefabs", "Magic", "Rank" + rank.ToString(CultureInfo.InvariantCulture))))
            {
                assets.CopyShippedTemplate($"Prefabs/Magic/Rank{rank}/{Path.GetFileNameWithoutExtension(path)}");
            }
        }

        (string, float, float)[] buildings =
        [
            ("Prefabs/Building/Wooden/1", 8f, 0.5f), ("Prefabs/Building/Wooden/1", 9.5f, 0.5f),
            ("Prefabs/Building/Glass/1", 11f, 0.5f), ("Prefabs/Building/Stone/1", 12.5f, 0.5f),
        ];
        assets.WriteKitLevel(1, birds: 3, pigs: 1, fortX: 15f, towerRank: 2, others: buildings)
            .WriteKitLevel(2, birds: 3, pigs: 1, fortX: 15f, towerRank: 1, others: buildings);
        StartGame(assets);
    }

    protected static global::Bird.Entity.BirdEntity Bird => LevelUtils.GetBirdList(containZero: true)[0];

    /// <summary>The registry's template of a magic.</summary>
    protected static MagicEntity Template(int rank, int id) => LevelCommonStatic.magicPrefabDic[rank][id];

    /// <summary>
    /// A new run owning <paramref name="magic"/>, up to its first floor; <paramref name="setValues"/> runs once the
    /// templates are loaded; before the battle the run gets a hero whose skill costs 1000 energy, and its inventory what
    /// <paramref name="owned"/> gives it.
    /// </summary>
    protected void StartRunWithHero(Action? setValues, Action<TowerAssetsEntity>? owned, params (int Rank, int Id)[] magic)
    {
        Prepare();
        setValues?.Invoke();
        StartRun(magic, () =>
        {
            Run.heroEntity = new HeroEntity { id = 1, skill1Cost = 1000f };
            owned?.Invoke(Run.assetsEntity);
        });
    }

    /// <summary>The squad's bird launched up into the air, its flight running.</summary>
    protected void LaunchBird() => LaunchSquadBird(CarelessPull);

    /// <summary>A shot that hits nothing, played until the next turn has started.</summary>
    protected void PlayIdleTurn()
    {
        var turn = Battle.turnEntity.count;
        LaunchBird();
        FinishFlight();
        Host.RunUntil(() => Battle.turnEntity.count > turn && Battle.turnEntity.currentStage == GameStageEnum.Preparation, StepFrames, "the next turn starts");
    }
}
