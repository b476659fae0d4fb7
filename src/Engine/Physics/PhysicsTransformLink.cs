namespace Engine.Physics;

/// <summary>Listens to one object's transform and passes game moves, scalings and re-parentings on to the physics
/// components of that object. Set once by the first physics component to enter the world; it stays with the transform.</summary>
internal sealed class PhysicsTransformLink : ITransformListener
{
    private readonly GameObject _gameObject;

    private PhysicsTransformLink(GameObject gameObject) => _gameObject = gameObject;

    public static void Watch(Transform transform)
    {
        if (transform.Listener is not PhysicsTransformLink)
        {
            transform.Listener = new PhysicsTransformLink(transform.GameObject);
        }
    }

    public void OnPoseSet() => Follow();

    public void OnScaleSet() => Follow();

    private void Follow()
    {
        var components = _gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Rigidbody rigidbody:
                    rigidbody.OnTransformChanged();
                    break;
                case Collider collider:
                    collider.OnTransformChanged();
                    break;
            }
        }
    }
}
