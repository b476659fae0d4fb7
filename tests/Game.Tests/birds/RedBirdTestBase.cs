using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Enum;
using Engine;
using Game.Startup;
using Pig.Entity;

namespace Game.Tests.birds;

/// <summary>A battle with red birds made from the shipped template and pigs at the reference scale.</summary>
public abstract class RedBirdTestBase : BirdTestBase
{
    public const string RedTemplate = "Prefabs/Bird/1";

    protected RedBirdTestBase() => Save.Static.SaveDataStatic.LoadAll();

    /// <summary>A set-up red bird of <paramref name="star"/> past its first frame, on the flying layer, without gravity.</summary>
    protected RedBirdEntity RedBird(Vector2 position, int star)
    {
        var obj = Runtime.Templates.Instantiate(Runtime.Templates.Load(RedTemplate), null, new Vector3(position, 0f), 0f);
        var bird = obj.GetComponent<RedBirdEntity>()!;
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
    protected static void Fly(RedBirdEntity bird, Vector2 velocity)
    {
        bird.OnLaunch();
        bird.stateType = Bird.Enum.BirdState.Launch;
        bird.launchTime = 1f;
        bird.Rigidbody!.Velocity = velocity;
    }
}
