using System.Numerics;
using Bird.Entity;
using BirdCommon.Enum;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Entity;
using Game.Startup;
using Game.Tests.bodies;
using Level.Manager;
using Pig.Entity;
using Skill.Entity.Bird;
using Slingshot.Entity;

namespace Game.Tests.birds;

/// <summary>
/// A battle with a main camera, a slingshot whose seat is at <see cref="Seat"/> and a turn's bird of the common
/// kind, for the bird's states and rules. The pointer is set in world units through the camera.
/// </summary>
public abstract class BirdTestBase : BattleTestBase
{
    protected static readonly Vector2 Seat = new(-4f, 0f);

    protected BirdTestBase()
    {
        (Battle, Common) = AddBattle();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        Slingshot = AddSlingshot(Seat);
        Battle.Enlist(Slingshot.GameObject);
        Battle.slingshotEntity = Slingshot;
    }

    protected LevelAssetManager Battle { get; }

    protected LevelCommonManager Common { get; }

    protected SlingshotEntity Slingshot { get; }

    /// <summary>A bird with a 0.5-unit circle, a skill record of two charges and one value per star.</summary>
    protected TestBird AddBird(Vector2 position, int star = 3, Action<TestBird>? configure = null)
    {
        var bird = AddBody<TestBird>(position, new Vector2(0.5f, 0.5f), 0.8f, (b, rigidbody) =>
        {
            rigidbody.GravityScale = 1f;
            b.id = 1;
            b.star = star;
            b.title = "红鸟";
            b.attr.maxHealth = 100f;
            b.attr.skillAttr = new BirdSkillAttr
            {
                count = 2f,
                valueList = [new ValueEntity("damage", "伤害", 10f, [10f, 20f, 30f, 40f, 50f, 60f], false)],
            };
            configure?.Invoke(b);
        });
        bird.InitAttr();
        return bird;
    }

    /// <summary>A bird past its first frame (waiting), made the turn's bird on the slingshot seat in preparation, as the battle does.</summary>
    protected TestBird TurnBird(int star = 3)
    {
        var bird = AddBird(Seat, star);
        Host.RunFrames(1);
        bird.Transform.Position = new Vector3(Seat, 0f);
        Battle.currentAssets.currentBird = bird;
        bird.UpdateState(Bird.Enum.BirdState.Preparation);
        return bird;
    }

    /// <summary>A set-up bird of the shipped template at <paramref name="path"/> and <paramref name="star"/>, in the battle, past its first frame, on the flying layer, without gravity.</summary>
    protected T ShippedBird<T>(string path, Vector2 position, int star)
        where T : BirdEntity
    {
        var obj = Runtime.Templates.Instantiate(Runtime.Templates.Load(path), null, new Vector3(position, 0f), 0f);
        Battle.Enlist(obj);
        var bird = obj.GetComponent<T>()!;
        bird.star = star;
        bird.Rigidbody!.GravityScale = 0f;
        bird.InitAttr();
        Host.RunFrames(1);
        bird.GameObject.Layer = GameSetup.BirdLayer;
        bird.PushGravity("Test", 5, 0f, 0f);
        return bird;
    }

    /// <summary>A pig of <paramref name="health"/> at the reference scale, on the pig layer, in the battle's field.</summary>
    protected PigEntity Pig(Vector2 position, float health = 100f)
    {
        var pig = AddBody<PigEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, _) =>
        {
            body.attr.maxHealth = health;
            body.GameObject.Layer = GameSetup.PigLayer;
        });
        pig.attr.type = BodyType.Pig;
        pig.Transform.LocalScale = new Vector2(PigEntity.ReferenceScale, PigEntity.ReferenceScale);
        pig.InitAttr();
        Battle.pigList.Add(pig);
        return pig;
    }

    /// <summary>The bird released into flight as the battle does, past the contact grace time.</summary>
    protected static void Fly(BirdEntity bird, Vector2 velocity)
    {
        bird.OnLaunch();
        bird.stateType = Bird.Enum.BirdState.Launch;
        bird.launchTime = 1f;
        bird.Rigidbody!.Velocity = velocity;
    }

    /// <summary>Points at a world position.</summary>
    protected void PointAt(Vector2 world) => Host.Input.SetPointer(Camera.Main!.WorldToScreenPoint(world));

    /// <summary>Holds the bird at <paramref name="world"/> for a frame, then releases it as the battle does.</summary>
    protected void PullAndRelease(BirdEntity bird, Vector2 world)
    {
        Battle.holdSlingshot = true;
        PointAt(world);
        Host.RunFrames(1);
        Battle.holdSlingshot = false;
        bird.OnLaunch();
        bird.UpdateState(Bird.Enum.BirdState.Launch);
    }

    private SlingshotEntity AddSlingshot(Vector2 seat)
    {
        using (Runtime.BeginConstruction())
        {
            var root = new GameObject("Slingshot");
            root.Transform.Position = new Vector3(seat.X, seat.Y - 1f, 0f);
            var slingshot = root.AddComponent<SlingshotEntity>();
            slingshot.centerTransform = Child(root, "Center", seat).Transform;
            slingshot.leftTransform = Child(root, "LeftTie", seat + new Vector2(-0.2f, 0.1f)).Transform;
            slingshot.rightTransform = Child(root, "RightTie", seat + new Vector2(0.2f, 0.1f)).Transform;
            slingshot.leftLine = Child(root, "LeftBand", seat).AddComponent<LineRenderer>();
            slingshot.rightLine = Child(root, "RightBand", seat).AddComponent<LineRenderer>();
            slingshot.aimLine = Child(root, "AimLine", seat).AddComponent<LineRenderer>();
            return slingshot;
        }
    }

    private static GameObject Child(GameObject root, string name, Vector2 world)
    {
        var child = new GameObject(name, root.Transform);
        child.Transform.Position = new Vector3(world, 0f);
        return child;
    }
}
