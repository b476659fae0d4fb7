using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builders of the small objects the physics tests use.</summary>
internal static class Bodies
{
    /// <summary>A box collider; with a Rigidbody unless <paramref name="type"/> is null (then it is static scenery).</summary>
    public static GameObject Box(string name, Vector2 position, Vector2 size, RigidbodyType? type = RigidbodyType.Dynamic, int layer = 0)
    {
        var gameObject = Place(name, position, layer);
        gameObject.AddComponent<BoxCollider>().Size = size;
        AddBody(gameObject, type);
        return gameObject;
    }

    public static GameObject Ball(string name, Vector2 position, float radius, RigidbodyType? type = RigidbodyType.Dynamic, int layer = 0)
    {
        var gameObject = Place(name, position, layer);
        gameObject.AddComponent<CircleCollider>().Radius = radius;
        AddBody(gameObject, type);
        return gameObject;
    }

    /// <summary>Static ground whose top face is at y = <paramref name="top"/>, 40 m wide.</summary>
    public static GameObject Ground(float top = 0f, int layer = 0) =>
        Box("Ground", new Vector2(0f, top - 0.5f), new Vector2(40f, 1f), type: null, layer: layer);

    public static Rigidbody Body(this GameObject gameObject) => gameObject.GetComponent<Rigidbody>()!;

    private static GameObject Place(string name, Vector2 position, int layer)
    {
        var gameObject = new GameObject(name) { Layer = layer };
        gameObject.Transform.Position = new Vector3(position, 0f);
        return gameObject;
    }

    private static void AddBody(GameObject gameObject, RigidbodyType? type)
    {
        if (type is { } bodyType)
        {
            gameObject.AddComponent<Rigidbody>().BodyType = bodyType;
        }
    }
}
