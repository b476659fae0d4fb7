using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Engine;
using Engine.Rendering;
using Game.Startup;
using Pig.Entity;
using Quarnel.BuffSystem;
using Quarnel.BuffSystem.Manager;

namespace Game.Tests.bodies;

/// <summary>
/// A battle host with a buff manager over a collection the test builds (or the shipped one) and the shipped tag
/// rules, and helpers for pigs that hold buffs.
/// </summary>
public abstract class BuffTestBase : BattleTestBase
{
    public const string ShippedCollection = "Configs/Buff/BuffCollection";
    public const string ShippedTagData = "Configs/Buff/BuffTagData";

    /// <summary>The hooks every probe buff ran, in order, as "hook:id".</summary>
    protected List<string> Hooks { get; } = [];

    /// <summary>The hooks without the layer changes.</summary>
    protected List<string> Lifecycle => Hooks.FindAll(hook => !hook.StartsWith("layer", StringComparison.Ordinal));

    /// <summary>A manager over <paramref name="collection"/> (the shipped collection when none) and a tag manager with the shipped masks.</summary>
    protected BuffManager AddBuffManager(BuffCollection? collection = null)
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("BuffManager");
            var manager = obj.AddComponent<BuffManager>();
            if (collection is null)
            {
                manager.collectionPath = ShippedCollection;
            }
            else
            {
                manager.collection = collection;
            }

            obj.AddComponent<BitBuffTagManager>().tagDataPath = ShippedTagData;
            return manager;
        }
    }

    /// <summary>A collection of size <paramref name="size"/> holding the given probes at their ids.</summary>
    protected BuffCollection Collection(int size, params ProbeBuff[] probes)
    {
        var collection = new BuffCollection { size = size };
        collection.Resize();
        foreach (var probe in probes)
        {
            probe.hooks = Hooks;
            collection.buffList[probe.id] = probe;
        }

        return collection;
    }

    /// <summary>A set-up pig of 100 health at full health that holds buffs and has its body sprite (\"Body/Base\"); no gravity unless given.</summary>
    protected PigEntity BuffPig(Vector2 position = default, float gravity = 0f)
    {
        var pig = AddBody<PigEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, rigidbody) =>
        {
            rigidbody.GravityScale = gravity;
            body.GameObject.Layer = GameSetup.PigLayer;
            var bodyPart = new GameObject("Body");
            bodyPart.Transform.SetParent(body.Transform, false);
            var basePart = new GameObject("Base");
            basePart.Transform.SetParent(bodyPart.Transform, false);
            basePart.AddComponent<SpriteRenderer>().SharedMaterial = DefaultLook;
            body.GameObject.AddComponent<BuffHandler>();
        });
        pig.attr.type = BodyType.Pig;
        pig.Transform.LocalScale = new Vector2(PigEntity.ReferenceScale, PigEntity.ReferenceScale);
        pig.InitAttr();
        return pig;
    }

    /// <summary>The material every buff pig's sprite starts with.</summary>
    protected Material DefaultLook { get; } = new() { Name = "default" };

    protected static BuffHandler Buffs(BaseBody body) => body.BuffHandler!;
}

/// <summary>A buff that writes each hook it runs into the test's hook list; its periodic tick starts at start when it has an interval.</summary>
public sealed class ProbeBuff : Buff
{
    public List<string>? hooks;

    /// <summary>Seconds of the periodic tick started by the start hook; 0 starts none.</summary>
    public float tickEvery;

    public override void OnBuffStart()
    {
        Record("start");
        if (tickEvery > 0f)
        {
            StartBuffTickEffect(tickEvery);
        }
    }

    public override void OnBuffRemove() => Record("remove");

    public override void OnBuffDestroy()
    {
        base.OnBuffDestroy();
        Record("destroy");
    }

    public override void OnBuffModifyLayer(int change) => Record("layer" + change.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override void Reset()
    {
    }

    protected override void OnBuffTickEffect() => Record("tick");

    private void Record(string hook) => hooks?.Add(hook + ":" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
