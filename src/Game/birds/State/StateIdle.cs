using Bird.Enum;
using Engine.Physics;

namespace Bird.State;

/// <summary>Waiting in the queue: on the idle layer, dynamic.</summary>
public sealed class StateIdle : AbstractBirdState
{
    public override void OnEnter()
    {
        birdEntity.GameObject.Layer = _idleBirdLayer;
        if (birdEntity.Rigidbody is { } rigidbody)
        {
            rigidbody.BodyType = RigidbodyType.Dynamic;
        }
    }
}
