using System.Globalization;
using Engine;
using Engine.Diagnostics;
using Game.Util;
using Level.Static;
using Tower.Config;
using Tower.Entity;
using Tower.Manager;
using Tower.Util;
using HeroBehaviour = Hero.HeroEntity;

namespace Tower.Static;

/// <summary>The run's hero: the one chosen in the hero box, the record a definition fills, its start inventory, and its behaviour object in the scene.</summary>
public static partial class TowerStatic
{
    /// <summary>Each hero's behaviour template: this folder followed by the hero id.</summary>
    public const string HeroFolder = "Prefabs/Hero/";

    /// <summary>The hero chosen in the hero box; a new run does not read it.</summary>
    public static int CurrentHeroId { get => S.currentHeroId; set => S.currentHeroId = value; }

    /// <summary>The behaviour of the run's hero in the scene being played; none without a hero, once its scene has gone, and once the run has another hero.</summary>
    public static HeroBehaviour? CurrentHeroEntity =>
        S.currentHeroEntity is { IsAlive: true } hero && hero.id == TowerUtils.GetHeroInfo().id ? hero : null;

    /// <summary>Copies the definition into the run's hero record; the energy, the charges and the upgrades keep their values.</summary>
    public static void SetHero(HeroConfig config)
    {
        var hero = TowerUtils.GetHeroInfo();
        hero.id = config.id;
        hero.title = config.title;
        hero.backgroundColor = config.backgroundColor;
        hero.background2Color = config.background2Color;
        hero.skill0Title = config.skill0Title;
        hero.skill0Content = config.skill0Content;
        hero.skill0PlusContent = config.skill0PlusContent;
        hero.skill0ValueList = [.. config.skill0ValueList.Select(static value => value.Clone())];
        hero.skill0PlusValueList = [.. config.skill0PlusValueList.Select(static value => value.Clone())];
        hero.skill1Title = config.skill1Title;
        hero.skill1Cost = config.skill1Cost;
        hero.skill1Number = config.skill1Number;
        hero.skill1Content = config.skill1Content;
        hero.skill1PlusContent = config.skill1PlusContent;
        hero.skill1ValueList = [.. config.skill1ValueList.Select(static value => value.Clone())];
        hero.skill1PlusValueList = [.. config.skill1PlusValueList.Select(static value => value.Clone())];
        hero.magicEntity = config.magicEntity is { } magic ? new TowerAssetsEntity.MagicEntity { rank = magic.rank, id = magic.id } : null;
    }

    /// <summary>
    /// Gives the run the definition's start birds, props and magic. A bird, a prop or a magic the content lacks, or a
    /// prop key that is not "rank_id", is a fault of the definition: it is logged with the hero and skipped.
    /// </summary>
    public static void SetAssets(HeroConfig config)
    {
        var inventory = TowerUtils.TowerData.assetsEntity;
        foreach (var (birdId, copies) in config.initBirdDic)
        {
            if (LevelCommonStatic.birdPrefabDic.TryGetValue(birdId, out var bird))
            {
                inventory.birdDic[birdId] = new TowerAssetsEntity.BirdEntity(bird) { number = copies };
            }
            else
            {
                Log.Error($"Configs/Hero/{Text(config.id)}: initBirdDic names bird {Text(birdId)}, which the content lacks.");
            }
        }

        foreach (var (rank, id, copies) in StartProps(config, config.initActiveDic, LevelCommonStatic.activePropPrefabDic))
        {
            inventory.activePropDic[rank][id] = new TowerAssetsEntity.ActivePropEntity { rank = rank, id = id, number = copies };
        }

        foreach (var (rank, id, copies) in StartProps(config, config.initPassiveDic, LevelCommonStatic.passivePropPrefabDic))
        {
            inventory.passivePropDic[rank][id] = new TowerAssetsEntity.PassivePropEntity { rank = rank, id = id, number = copies };
        }

        if (config.magicEntity is { } magic && TowerManager.CreateMagic(magic.rank, magic.id, isUpdateGoods: false) is null)
        {
            Log.Error($"Configs/Hero/{Text(config.id)}: magicEntity names magic {Text(magic.rank)}:{Text(magic.id)}, which the content lacks.");
        }
    }

    /// <summary>
    /// The run's hero in the active scene: when the run's record names a hero and no behaviour of it stands in this
    /// scene, one is made from its template. A hero without a template is logged once per scene and has no behaviour.
    /// </summary>
    public static HeroBehaviour? PlaceHero()
    {
        var id = TowerUtils.GetHeroInfo().id;
        if (id == 0 || CurrentHeroEntity is not null)
        {
            return CurrentHeroEntity;
        }

        var path = HeroFolder + Text(id);
        var library = EngineRuntime.Current.Templates;
        if (!library.Exists(path))
        {
            Log.Error($"The run's hero {Text(id)} has no behaviour template {path}.");
            return S.currentHeroEntity = null;
        }

        return S.currentHeroEntity = library.Instantiate(library.Load(path)).GetComponent<HeroBehaviour>();
    }

    private static IEnumerable<(int Rank, int Id, int Copies)> StartProps<TProp>(HeroConfig config, Dictionary<string, int> keys, Dictionary<int, Dictionary<int, TProp>> templates)
    {
        foreach (var (key, copies) in keys)
        {
            if (!RankIdKey.TryParse(key, out var rank, out var id))
            {
                continue;
            }

            if (templates.GetValueOrDefault(rank)?.ContainsKey(id) != true)
            {
                Log.Error($"Configs/Hero/{Text(config.id)}: start prop {key} names a prop the content lacks.");
                continue;
            }

            yield return (rank, id, copies);
        }
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
