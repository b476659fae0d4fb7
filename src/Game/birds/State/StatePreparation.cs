using System.Numerics;
using Audio.Manager;
using Bird.Enum;
using Engine.Physics;
using Game.Util;
using Level.Manager;

namespace Bird.State;

/// <summary>
/// On the slingshot: on the bird layer, out of any water, static; while the player holds it the bird follows the
/// pointer within the pull radius and faces the slingshot.
/// </summary>
public sealed class StatePreparation : AbstractBirdState
{
    public override void OnEnter()
    {
        AudioManager.Instance?.PlayOneShot(birdEntity.selectSoundList);
        birdEntity.GameObject.Layer = _enableBirdLayer;
        birdEntity.ExitWater(true);
        if (birdEntity.Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }
    }

    public override void OnUpdate()
    {
        if (birdEntity.Battle is not { holdSlingshot: true, slingshotEntity: { } slingshot } battle)
        {
            return;
        }

        var center = slingshot.centerTransform.Position;
        var pulled = SlingshotAim.ClampPull(GameUtils.GetMouseWorldPosition(), new Vector2(center.X, center.Y), battle.birdSlingshotMaxDistance);
        var bird = birdEntity;
        bird.Transform.Position = new Vector3(pulled, 0f);
        var scale = bird.attr.scale;
        bird.Transform.LocalScale = new Vector2(pulled.X < slingshot.Transform.Position.X ? scale : -scale, scale);
    }
}
