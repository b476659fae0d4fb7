using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Building.Entity;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Game.Startup;
using Game.Tests.bodies;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Static;
using Quarnel.BuffSystem;
using Quarnel.BuffSystem.Manager;

namespace Game.Tests.birds;

/// <summary>
/// A battle for the bird kinds made from their shipped templates (by bird id), with the content registry loaded
/// (clones are made from it) and a bullet manager, and helpers for buildings, the rival character and the shots'
/// bullets.
/// </summary>
public abstract class BirdKindTestBase : BirdTestBase
{
    protected BirdKindTestBase()
    {
        Save.Static.SaveDataStatic.LoadAll();
        LevelCommonStatic.InitData();
        using (Runtime.BeginConstruction())
        {
            new GameObject("Bullets").AddComponent<BulletManager>();
        }
    }

    /// <summary>A set-up bird of the shipped kind <paramref name="id"/> at <paramref name="star"/>, without gravity.</summary>
    protected T Bird<T>(int id, Vector2 position, int star)
        where T : BirdEntity => ShippedBird<T>("Prefabs/Bird/" + id, position, star);

    /// <summary>A building of material <paramref name="material"/> (1 wood to 4 metal) on the building layer, in the battle's field.</summary>
    protected BuildingEntity Building(Vector2 position, int material, float health = 100f)
    {
        var building = AddBody<BuildingEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, _) =>
        {
            body.buildingTypeIndex = material;
            body.attr.type = BodyType.Building;
            body.attr.maxHealth = health;
            body.GameObject.Layer = GameSetup.BuildingLayer;
        });
        building.InitAttr();
        Battle.buildingList.Add(building);
        return building;
    }

    /// <summary>The rival character floating at <paramref name="position"/>, alive, with its manager.</summary>
    protected KesmarBaseBody Rival(Vector2 position)
    {
        using (Runtime.BeginConstruction())
        {
            var managerObj = new GameObject("KesmarManager");
            var body = new GameObject("Kesmar", managerObj.Transform) { Layer = GameSetup.KesmarLayer };
            body.Transform.Position = new Vector3(position, 0f);
            var rigidbody = body.AddComponent<Rigidbody>();
            rigidbody.GravityScale = 0f;
            rigidbody.LinearDrag = 1f;
            body.AddComponent<CircleCollider>().Radius = 0.4f;
            var rival = body.AddComponent<KesmarBaseBody>();
            rival.attr.type = BodyType.Kesmar;
            rival.attr.maxHealth = 500f;
            rival.attr.currentHealth = 500f;
            managerObj.AddComponent<KesmarManager>().kesmarObj = body;
            return rival;
        }
    }

    /// <summary>The battle's level, its rival liking the player as much as <paramref name="liking"/>.</summary>
    protected void RivalLikes(int liking)
    {
        using (Runtime.BeginConstruction())
        {
            Battle.AssetsEntity = new GameObject("Level").AddComponent<Level.Entity.LevelAssetsEntity>();
        }

        Battle.AssetsEntity.kesmarOption!.work = liking;
    }

    /// <summary>A buff manager over the shipped buffs and tags, for skills that lay buffs on bodies.</summary>
    protected void AddShippedBuffs()
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("BuffManager");
            obj.AddComponent<BuffManager>().collectionPath = BuffTestBase.ShippedCollection;
            obj.AddComponent<BitBuffTagManager>().tagDataPath = BuffTestBase.ShippedTagData;
        }
    }

    /// <summary><paramref name="body"/> holding buffs from now on.</summary>
    protected static T WithBuffs<T>(T body)
        where T : BaseBody
    {
        body.BuffHandler = body.GameObject.AddComponent<BuffHandler>();
        return body;
    }

    /// <summary>The live bullets of the scene whose object is named <paramref name="name"/> (as the bullet template names it).</summary>
    protected List<Bullet.Entity.BulletEntity> LiveBullets(string name) =>
        [.. Runtime.Scenes.ActiveScene.FindObjectsOfType<Bullet.Entity.BulletEntity>().Where(bullet => bullet.GameObject.ActiveInHierarchy && bullet.GameObject.Name == name)];
}
