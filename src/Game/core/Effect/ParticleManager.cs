using System.Numerics;
using Engine;
using Engine.Pooling;
using Engine.Rendering;
using Engine.Templates;
using Game.Entity;

namespace Game.Manager;

/// <summary>
/// Pools the scene's effect objects by the auto id of their template. When created it numbers the effect templates
/// under "Prefabs/Effect" 1, 2, 3 … in the order the resource folder lists them (those that use an auto id; the others
/// keep 0 and are never pooled); each id's pool is made on its first request. One per scene, reachable through
/// <see cref="Instance"/>; the pools go with the scene.
/// </summary>
public sealed class ParticleManager : Component
{
    /// <summary>The folder of the effect templates.</summary>
    public const string EffectFolder = "Prefabs/Effect";

    /// <summary>
    /// The copies of one effect made ahead of play: a few for every effect (a bird's hits spawn its feathers again and
    /// again), more for one many objects may spawn (a collapse breaks many blocks); a play that needs more makes them as
    /// it goes.
    /// </summary>
    public const int FewestCopiesAhead = 4;

    /// <inheritdoc cref="FewestCopiesAhead"/>
    public const int MostCopiesAhead = 8;

    /// <summary>Auto id → the pool of that effect's objects.</summary>
    private readonly Dictionary<int, ObjectPool<GameObject>> _particlePoolDic = [];

    /// <summary>Scratch list of a reused or readied effect's emitters.</summary>
    private readonly List<ParticleEmitter> _emitters = [];

    /// <summary>Where the effect being spawned goes; a pool makes its new copies there.</summary>
    private Vector3 _spawnPosition;
    private float _spawnRotation;

    /// <summary>A pool asked for a copy is making one to wait asleep (<see cref="MakeWaitingCopy"/>), not one to spawn.</summary>
    private bool _makingAsleep;

    /// <summary>The scene's particle manager, set when it is created.</summary>
    public static ParticleManager? Instance { get; private set; }

    /// <summary>
    /// Ends an effect object: back to the pool of its auto id when the scene's particle manager has one, else destroyed.
    /// An object already back in its pool (inactive) is left alone, so two ends in one frame give it back once.
    /// </summary>
    public static void EndEffect(GameObject effect)
    {
        if (Instance is { } manager && manager.ContainsParticle(effect))
        {
            if (effect.ActiveSelf)
            {
                manager.ReleaseParticle(effect);
            }
        }
        else
        {
            Destroy(effect);
        }
    }

    /// <summary>
    /// An object of <paramref name="template"/> at <paramref name="position"/>, turned by <paramref name="rotation"/>
    /// degrees and scaled uniformly by <paramref name="scale"/>: a plain new copy when the template's auto id is 0, else
    /// one from the pool of that id (made on first use). A waiting object is placed before it wakes, so its first burst
    /// leaves from the spot, and its emitters draw new seeds as a fresh copy's would. None for no template.
    /// </summary>
    public GameObject? CreateParticle(Template? template, Vector3 position, float rotation, float scale)
    {
        if (template is null)
        {
            return null;
        }

        var id = AutoIdEntity.GetId(template.Prototype);
        if (id == 0)
        {
            return Scaled(EngineRuntime.Current.Templates.Instantiate(template, null, position, rotation), scale);
        }

        if (!_particlePoolDic.TryGetValue(id, out var pool))
        {
            _particlePoolDic[id] = pool = CreatePool(template);
        }

        (_spawnPosition, _spawnRotation) = (position, rotation);

        // An object destroyed while it waited (its parent went) is dropped for a live one.
        var effect = pool.Get();
        while (!effect.IsAlive)
        {
            effect = pool.Get();
        }

        if (effect.ActiveSelf)
        {
            return Scaled(effect, scale);
        }

        effect.Transform.Position = position;
        effect.Transform.Rotation = rotation;
        Scaled(effect, scale);
        _emitters.Clear();
        effect.GetComponentsInChildren(_emitters, includeInactive: true);
        foreach (var emitter in _emitters)
        {
            emitter.RenewSeed();
        }

        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// The copies still to make so that each pooled effect has one waiting for every object that may spawn it (through
    /// its components, its children and the templates they lead to), within <see cref="FewestCopiesAhead"/> and
    /// <see cref="MostCopiesAhead"/>: an effect once for each copy missing, counting the copies its pool has made.
    /// </summary>
    public List<Template> CopiesToMake(IEnumerable<GameObject> spawners)
    {
        var wanted = new Dictionary<string, int>(StringComparer.Ordinal);
        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var spawner in spawners)
        {
            paths.Clear();
            AssetPaths.Collect(spawner, AssetKind.Template, paths);
            foreach (var path in paths)
            {
                if (path.StartsWith(EffectFolder + "/", StringComparison.Ordinal))
                {
                    wanted[path] = wanted.GetValueOrDefault(path) + 1;
                }
            }
        }

        var library = EngineRuntime.Current.Templates;
        var copies = new List<Template>();
        foreach (var (path, spawnersOf) in wanted)
        {
            // Every template of the effect folder was read when the effects were numbered.
            var effect = library.Load(path);
            var id = AutoIdEntity.GetId(effect.Prototype);
            var made = _particlePoolDic.TryGetValue(id, out var pool) ? pool.CountAll : 0;
            for (var missing = id == 0 ? 0 : Math.Clamp(spawnersOf, FewestCopiesAhead, MostCopiesAhead) - made; missing > 0; missing--)
            {
                copies.Add(effect);
            }
        }

        return copies;
    }

    /// <summary>
    /// Puts a copy of a pooled effect into its pool, made asleep: none of its parts wakes, so it draws nothing from the
    /// game's random source and shows nothing until a spawn places and wakes it, as a fresh copy wakes. The first spawn of
    /// the effect in play then makes nothing.
    /// </summary>
    public void MakeWaitingCopy(Template effect)
    {
        var id = AutoIdEntity.GetId(effect.Prototype);
        if (id == 0)
        {
            return;
        }

        if (!_particlePoolDic.TryGetValue(id, out var pool))
        {
            _particlePoolDic[id] = pool = CreatePool(effect);
        }

        _makingAsleep = true;
        try
        {
            pool.MakeWaiting();
        }
        finally
        {
            _makingAsleep = false;
        }
    }

    /// <summary>Gives an object back to the pool of its auto id; an object whose id has no pool is destroyed.</summary>
    public void ReleaseParticle(GameObject effect)
    {
        if (_particlePoolDic.TryGetValue(AutoIdEntity.GetId(effect), out var pool))
        {
            pool.Release(effect);
        }
        else
        {
            Destroy(effect);
        }
    }

    /// <summary>Whether a pool exists for the object's auto id.</summary>
    public bool ContainsParticle(GameObject effect) => _particlePoolDic.ContainsKey(AutoIdEntity.GetId(effect));

    protected override void Awake()
    {
        Instance = this;
        NumberEffectTemplates();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void NumberEffectTemplates()
    {
        var library = EngineRuntime.Current.Templates;
        var next = 1;
        foreach (var path in library.List(EffectFolder))
        {
            if (library.Load(path).GetComponent<AutoIdEntity>() is { isUseAutoId: true } auto)
            {
                auto.autoId = next++;
            }
        }
    }

    private static GameObject Scaled(GameObject effect, float scale)
    {
        effect.Transform.LocalScale = new Vector2(scale, scale);
        return effect;
    }

    /// <summary>
    /// A copy under the pools' parent, made asleep: it leaves the construction inactive, so nothing of it wakes; its
    /// emitters have room for their particles already.
    /// </summary>
    private GameObject Asleep(Template template)
    {
        GameObject copy;
        using (EngineRuntime.Current.BeginConstruction())
        {
            copy = EngineRuntime.Current.Templates.Instantiate(template, PoolParent);
            copy.SetActive(false);
        }

        _emitters.Clear();
        copy.GetComponentsInChildren(_emitters, includeInactive: true);
        foreach (var emitter in _emitters)
        {
            emitter.ReserveRoom();
        }

        return copy;
    }

    private static Transform? PoolParent => ObjectPoolManager.Instance?.particlePoolParent?.Transform;

    /// <summary>A pool whose new copies wake at the spot being spawned, or are made asleep; <see cref="CreateParticle"/> wakes the waiting ones.</summary>
    private ObjectPool<GameObject> CreatePool(Template template) => new(
        create: () => _makingAsleep ? Asleep(template) : EngineRuntime.Current.Templates.Instantiate(template, PoolParent, _spawnPosition, _spawnRotation),
        onRelease: static effect =>
        {
            if (effect.IsAlive)
            {
                effect.SetActive(false);
            }
        },
        onDestroy: static effect => Destroy(effect),
        collectionCheck: true,
        defaultCapacity: 10,
        maxSize: 10000);
}
