using Building.Entity;
using Engine;
using Engine.Physics;
using Pig.Entity;

namespace Prop.Controller;

/// <summary>An edge that ends every pig and building it touches; templates carry it.</summary>
public class BirdEdgeController : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.GetComponent<PigEntity>() is { IsAlive: true } pig)
        {
            pig.Death();
        }
        else if (collision.GameObject.GetComponent<BuildingEntity>() is { IsAlive: true } building)
        {
            building.Death();
        }
    }
}
