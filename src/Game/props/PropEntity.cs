using Engine;
using Engine.Physics;

namespace Prop.Entity;

/// <summary>The prop component of a prop template: its identity within its kind.</summary>
/// <remarks>todo: the props' behaviour lands with the props; until then only their identity exists.</remarks>
public abstract class PropEntity : Component
{
    /// <summary>Id within the rank.</summary>
    public int id;

    /// <summary>1 to 4.</summary>
    public int rank;

    public string title = "";

    // todo: the prop framework — the hooks the flying bird calls on the shot's props; empty until the prop kinds land.
    /// <summary>The bird carrying the shot was released.</summary>
    public virtual void OnLaunchStart()
    {
    }

    /// <summary>Every frame of the flight.</summary>
    public virtual void OnLaunchUpdate()
    {
    }

    /// <summary>A counted contact of the flying bird; the contact is valid during the call only.</summary>
    public virtual void OnMyCollisionEnter(Collision collision)
    {
    }

    /// <summary>A bird died while this prop was the shot's.</summary>
    public virtual void OnBirdDeath()
    {
    }
}
