using Audio.Manager;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Templates;

namespace Bullet.Entity.Prop;

/// <summary>Plays a sound when its object hits a body that is not tagged "Bird".</summary>
public sealed class CollisionSoundEntity : Component
{
    [AssetPath(AssetKind.Sound)]
    public string? sound;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag != "Bird" && collision.GameObject.GetComponent<BaseBody>() is not null)
        {
            AudioManager.Instance?.PlayOneShot(sound);
        }
    }
}
