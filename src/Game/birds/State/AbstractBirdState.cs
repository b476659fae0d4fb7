using Bird.Entity;
using Bird.Enum;

namespace Bird.State;

/// <summary>
/// The base of the shared bird states. Binding a bird sets <see cref="birdEntity"/>; every bird in the state runs
/// the update on the bird bound last.
/// </summary>
public abstract class AbstractBirdState : IBirdState
{
    /// <summary>The bird bound last.</summary>
    public BirdEntity birdEntity = null!;

    /// <summary>The physics layer "Bird": a bird on the slingshot and in flight.</summary>
    protected const int _enableBirdLayer = 8;

    /// <summary>The physics layer "IdleBird": a waiting bird.</summary>
    protected const int _idleBirdLayer = 9;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnExit()
    {
    }
}
