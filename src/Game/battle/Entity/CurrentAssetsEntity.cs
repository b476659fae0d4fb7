using Bird.Entity;
using Prop.Entity;

namespace Level.Entity;

/// <summary>
/// The shot on the slingshot or in flight. Owned by the battle controller for the whole battle; the bird and prop
/// objects it names belong to the scene, and the controller and the bird's own death clear the references.
/// </summary>
public sealed class CurrentAssetsEntity
{
    /// <summary>The bird of the shot, a member of the supply; none between shots.</summary>
    public BirdEntity? currentBird;

    /// <summary>The shot's active prop object; its count is its stack.</summary>
    public ActivePropEntity? currentActiveProp;

    public PassivePropEntity? currentPassiveProp;

    /// <summary>The score picture maker of the shot; its bird is set at launch.</summary>
    public ScoreEntity currentScore = new();
}
