namespace Engine.Tests.Physics;

/// <summary>
/// Aether keeps scratch state in statics (its time-of-impact solver, chain contacts), so two worlds must never step on
/// two threads at once: every test that steps bodies joins this collection, which runs alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PhysicsCollection
{
    public const string Name = "Physics world";
}
