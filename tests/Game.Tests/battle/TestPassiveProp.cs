using Prop.Entity;

namespace Game.Tests.battle;

/// <summary>A passive prop that counts how often it undoes its effect.</summary>
public sealed class TestPassiveProp : PassivePropEntity
{
    public int undoCount;

    protected override void OnBirdDeath() => undoCount++;
}
