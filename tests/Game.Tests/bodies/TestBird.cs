using Bird.Entity;

namespace Game.Tests.bodies;

/// <summary>A plain bird for tests: the common bird with no type of its own.</summary>
public sealed class TestBird : BirdEntity
{
}
