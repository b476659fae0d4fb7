using System.Numerics;
using Bird.Enum;
using BirdCommon.Enum;
using Building.Entity;
using Engine;
using Engine.Rendering;
using Game.Manager;
using Game.Tests.birds;
using Level.Enum;
using Pig.Entity;
using Skill.Entity.BaP;

namespace Game.Tests.bodies.Skills;

/// <summary>A battle in flight for the building and pig skills: pigs and blocks that carry a skill, and a still bird that flies.</summary>
public abstract class SkillTestBase : BirdTestBase
{
    /// <summary>A pig at the reference scale carrying a skill of <paramref name="skillType"/>, in the field and appeared.</summary>
    protected PigEntity SkillPig(Vector2 position, Type skillType, Action<PigSkillEntity>? configure = null, float health = 100f)
    {
        var pig = AddPig<PigEntity>(position, configure: p =>
        {
            p.attr.maxHealth = health;
            p.GameObject.Layer = Startup.GameSetup.PigLayer;
            var skill = (PigSkillEntity)p.GameObject.AddComponent(skillType);
            configure?.Invoke(skill);
        });
        Battle.pigList.Add(pig);
        pig.OnAppear();
        return pig;
    }

    /// <summary>A block carrying a skill of <paramref name="skillType"/>, in the field.</summary>
    protected BuildingEntity SkillBlock(Vector2 position, Type skillType, Action<BuildingSkillEntity>? configure = null)
    {
        var block = AddBody<BuildingEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, _) =>
        {
            body.attr.type = BodyType.Building;
            body.attr.maxHealth = 100f;
            body.GameObject.Layer = Startup.GameSetup.BuildingLayer;
            body.GameObject.AddComponent<SpriteRenderer>();
            var skill = (BuildingSkillEntity)body.GameObject.AddComponent(skillType);
            configure?.Invoke(skill);
        });
        block.InitAttr();
        Battle.buildingList.Add(block);
        return block;
    }

    /// <summary>A weightless bird at <paramref name="position"/>, past its first frame (which sets it waiting), made the flying bird of the shot.</summary>
    protected TestBird FlyingBird(Vector2 position, Vector2? velocity = null)
    {
        var bird = AddBird(position);
        Host.RunFrames(1);
        bird.PushGravity("Test", 5, 0f, 0f);
        bird.Rigidbody!.Velocity = velocity ?? Vector2.Zero;
        Battle.currentAssets.currentBird = bird;
        Battle.turnEntity.currentStage = GameStageEnum.Launch;
        bird.stateType = BirdState.Launch;
        return bird;
    }

    /// <summary>The level's field: the camera bounds a skill may not send a body past.</summary>
    protected void Field(Vector2 min, Vector2 max)
    {
        using (Runtime.BeginConstruction())
        {
            var view = new GameObject("FieldCamera");
            var confiner = view.AddComponent<CameraConfiner>();
            confiner.BoundingShape = ConfinerShape.Rectangle(new WorldRect(min, max));
            new GameObject("CameraManager").AddComponent<CameraManager>().virtualCameraConfine = confiner;
        }
    }
}
