using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity;
using Engine;
using Engine.Pooling;
using Engine.Templates;
using Game.Entity;
using Game.Manager;

namespace Bullet.Manager;

/// <summary>
/// Creates bullets from their templates and keeps one pool per template auto id. When created it numbers the
/// templates under "Prefabs/Bullet" (those that use an auto id get 1, 2, 3 … in load order). One per battle scene,
/// reachable through <see cref="Instance"/>; the pools end with the scene.
/// </summary>
public class BulletManager : Component
{
    public const string BulletFolder = "Prefabs/Bullet";

    /// <summary>Objects a pool starts with room for, and the most it keeps waiting.</summary>
    public const int PoolCapacity = 10;
    public const int PoolMaxSize = 10000;

    /// <summary>Auto id → the pool of that template's bullet objects.</summary>
    public readonly Dictionary<int, ObjectPool<GameObject>> bulletPoolDic = [];

    public static BulletManager? Instance { get; private set; }

    /// <summary>
    /// A bullet of <paramref name="bulletAttr"/> at <paramref name="bulletPosition"/>, owned by
    /// <paramref name="sourceBody"/>, turned toward <paramref name="targetPosition"/> and initialised; none without a template.
    /// </summary>
    public BulletEntity? CreateBullet(BaseBody? sourceBody, BulletAttr bulletAttr, Vector2 bulletPosition, Vector2 targetPosition)
    {
        if (CreateBullet(bulletAttr) is not { } bullet)
        {
            return null;
        }

        bullet.sourceBaseBody = sourceBody;
        bullet.Transform.Position = new Vector3(bulletPosition, 0f);
        bullet.Transform.Rotation = BulletEntity.AngleToward(bulletPosition, targetPosition);
        bullet.Init();
        return bullet;
    }

    /// <summary>The bullet object only (from its pool, or a new copy for a template without an auto id) with a copy of the attributes; none without a template.</summary>
    public BulletEntity? CreateBullet(BulletAttr bulletAttr)
    {
        if (bulletAttr.bulletPrefab is not { } template)
        {
            return null;
        }

        var id = template.GetComponent<AutoIdEntity>()?.autoId ?? 0;
        var obj = id == 0 ? EngineRuntime.Current.Templates.Instantiate(template) : PoolOf(id, template).Get();
        var bullet = obj.GetComponent<BulletEntity>();
        if (bullet is null)
        {
            obj.Destroy();
            return null;
        }

        bullet.TakeAttr(bulletAttr);
        return bullet;
    }

    /// <summary>Returns a bullet to the pool of its auto id; false when there is no such pool.</summary>
    public bool Release(BulletEntity bullet)
    {
        if (!bulletPoolDic.TryGetValue(bullet.autoId, out var pool))
        {
            return false;
        }

        pool.Release(bullet.GameObject);
        return true;
    }

    protected override void Awake()
    {
        Instance = this;
        var templates = EngineRuntime.Current.Templates;
        var next = 1;
        foreach (var path in templates.List(BulletFolder))
        {
            if (templates.Load(path).GetComponent<AutoIdEntity>() is { } numbered)
            {
                numbered.autoId = numbered.isUseAutoId ? next++ : 0;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private ObjectPool<GameObject> PoolOf(int id, Template template)
    {
        if (!bulletPoolDic.TryGetValue(id, out var pool))
        {
            var parent = ObjectPoolManager.Instance?.bulletPoolParent?.Transform;
            pool = new ObjectPool<GameObject>(
                create: () => EngineRuntime.Current.Templates.Instantiate(template, parent),
                onGet: Take,
                onRelease: obj => obj.SetActive(false),
                onDestroy: obj => obj.Destroy(),
                collectionCheck: true,
                defaultCapacity: PoolCapacity,
                maxSize: PoolMaxSize);
            bulletPoolDic[id] = pool;
        }

        return pool;
    }

    /// <summary>Taking a bullet activates it and resets it.</summary>
    private static void Take(GameObject obj)
    {
        obj.SetActive(true);
        obj.GetComponent<BulletEntity>()?.Reset();
    }
}
