using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Engine;
using Engine.Physics;
using Game.Startup;
using Game.Tests.Support;
using Level.Manager;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>
/// A headless host made ready for the game (template types, painters, layers) by the test base, with helpers to put bodies in the
/// world and to add the battle's managers. Gravity and drag are off on bodies unless a test asks for them, so
/// contact speeds are exactly the velocities set.
/// </summary>
public abstract class BattleTestBase : GameTestBase
{
    /// <param name="resources">Template files of the test's own (path without extension, JSON); none runs on the shipped assets.</param>
    protected BattleTestBase(params (string Path, string Json)[] resources)
    {
        foreach (var (path, json) in resources)
        {
            Assets.WriteTemplate(path, json);
        }

        StartHost(resources.Length > 0 ? Assets : null);
        LevelCommonManager.IsTestStart = false;
    }

    protected EngineRuntime Runtime => Host.Runtime;

    /// <summary>
    /// The battle's two managers on one object, as a battle scene has them. The controller stays idle (its preview
    /// switch is on): it builds no level and reads no input, so a test drives the bodies itself. The bodies already
    /// in the scene take part in it, as if it had placed them.
    /// </summary>
    protected (LevelAssetManager Battle, LevelCommonManager Common) AddBattle()
    {
        LevelAssetManager battle;
        LevelCommonManager common;
        using (Runtime.BeginConstruction())
        {
            var managers = new GameObject("LevelManager");
            battle = managers.AddComponent<LevelAssetManager>();
            battle.testMode.isShow = true;
            common = managers.AddComponent<LevelCommonManager>();
        }

        foreach (var placed in Runtime.Scenes.ActiveScene.RootObjects)
        {
            battle.Enlist(placed);
        }

        return (battle, common);
    }

    /// <summary>
    /// A body of type <typeparamref name="T"/> with a box collider and a rigid body, created in one construction so
    /// its Awake sees both; it takes part in the test's battle when there is one.
    /// </summary>
    protected T AddBody<T>(Vector2 position, Vector2? size = null, float mass = 1f, Action<T, Rigidbody>? configure = null)
        where T : BaseBody, new()
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject(typeof(T).Name);
            obj.Transform.Position = new Vector3(position, 0f);
            var rigidbody = obj.AddComponent<Rigidbody>();
            rigidbody.GravityScale = 0f;
            rigidbody.LinearDrag = 0f;
            rigidbody.Mass = mass;
            obj.AddComponent<BoxCollider>().Size = size ?? Vector2.One;
            var body = obj.AddComponent<T>();
            configure?.Invoke(body, rigidbody);
            LevelAssetManager.Instance?.Enlist(obj);
            return body;
        }
    }

    /// <summary>
    /// A pig set up at the pigs' reference scale 2, where its <paramref name="box"/>-wide square collider is twice as
    /// wide; <paramref name="configure"/> runs before its Awake (to add components).
    /// </summary>
    protected T AddPig<T>(Vector2 position, float box = 0.25f, Action<T>? configure = null)
        where T : PigEntity, new()
    {
        var pig = AddBody<T>(position, new Vector2(box, box), configure: (p, _) =>
        {
            p.attr.type = BodyType.Pig;
            p.Transform.LocalScale = new Vector2(PigEntity.ReferenceScale, PigEntity.ReferenceScale);
            configure?.Invoke(p);
        });
        pig.InitAttr();
        return pig;
    }

    /// <summary>A bodiless solid (a wall, a stone of the scenery) moving at <paramref name="velocity"/>.</summary>
    protected Rigidbody AddBodiless(Vector2 position, Vector2 velocity, Vector2? size = null)
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("Bodiless");
            obj.Transform.Position = new Vector3(position, 0f);
            var rigidbody = obj.AddComponent<Rigidbody>();
            rigidbody.GravityScale = 0f;
            rigidbody.LinearDrag = 0f;
            obj.AddComponent<BoxCollider>().Size = size ?? Vector2.One;
            rigidbody.Velocity = velocity;
            return rigidbody;
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or a second of game time passed.</summary>
    protected void RunUntil(Func<bool> condition) => Host.RunUntil(condition, 60);
}
