using System.Numerics;
using Bullet.Entity;
using Engine;
using Game.Entity;
using Game.Manager;

namespace Game.Tests.battle;

/// <summary>A level's start leaves a copy of each pooled effect its field and its offers may spawn waiting asleep in the effect pools.</summary>
public sealed class EffectCopiesAheadTests : BattleFlowTestBase
{
    public EffectCopiesAheadTests() => StartGame();

    [Fact]
    public void The_effects_the_field_and_the_offers_may_spawn_wait_asleep_from_the_start_and_a_first_flight_makes_none()
    {
        StartAreaLevel(1);
        WaitForOffer();
        var scene = Runtime.Scenes.ActiveScene;
        var waiting = PooledEffects(scene);

        Assert.NotEmpty(waiting);
        Assert.All(waiting, static effect => Assert.False(effect.ActiveSelf));

        PlayTurn(new Vector2(-2.5f, 0.4f));

        Assert.Equal(Names(waiting), Names(PooledEffects(scene)));
    }

    private static string Names(List<GameObject> effects) => string.Join(", ", effects.Select(static effect => effect.Name).Order());

    /// <summary>The effect objects the pools have made, waiting or handed out.</summary>
    private static List<GameObject> PooledEffects(Scene scene) =>
        [.. scene.FindObjectsOfType<AutoIdEntity>(includeInactive: true)
            .Where(static id => id is not BulletEntity && id.Transform.Parent == ObjectPoolManager.Instance!.particlePoolParent!.Transform)
            .Select(static id => id.GameObject)];
}
