/*
 * Checks two settings of the battle scene by their effect on a running level. One test rewrites
 * the static material in a copy of the shipped scene and reads it back from the terrain's
 * colliders; the other kills the current bird and looks for the smoke left at its place.
 */
using System.Numerics;
using Common.AutoDestroy;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Tests.battle;

/// <summary>What the battle scene's settings give a level once it has loaded: the static bodies' material and the bird's death smoke.</summary>
public sealed class BattleSceneSettingsTests : BattleFlowTestBase
{
    [Fact]
    public void The_static_bodies_of_the_terrain_take_the_scenes_static_material()
    {
        Assets.CopyShippedResources(static _ => true);
        var level = File.ReadAllText(Path.Combine(Support.TestAssets.ShippedRoot, "Resources", "Scenes", "Level.json"));
        // The replacement needs the exact text of the shipped setting; if that text changes, the
        // scene is written unaltered and the assertion on (0.3, 0.2) fails. The edited scene must
        // be in place before the game starts and loads it.
        Assets.WriteTemplate("Scenes/Level", level.Replace("\"staticBuildingMaterial\": { \"Friction\": 0.8, \"Bounciness\": 0 }", "\"staticBuildingMaterial\": { \"Friction\": 0.3, \"Bounciness\": 0.2 }", StringComparison.Ordinal));
        StartGame(Assets);
        StartAreaLevel(1);

        var ground = Battle.terrainTransform!.GameObject.GetComponentsInChildren<Collider>(includeInactive: true);
        Assert.NotEmpty(ground);
        Assert.All(ground, collider => Assert.Equal((0.3f, 0.2f), (collider.Friction, collider.Bounciness)));
    }

    [Fact]
    public void A_birds_death_puffs_smoke_where_it_was()
    {
        StartGame();
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        var bird = Battle.currentAssets.currentBird!;
        // The position is read before the death, since the smoke is compared with where the bird
        // was.
        var at = Planar(bird.Transform.Position);

        bird.Death();
        Host.RunFrames(1);

        // Single also fails when a death leaves two smoke objects.
        var smoke = Runtime.Scenes.ActiveScene.FindObjectsOfType<AutoDestroyController>().Select(effect => effect.GameObject).Single(effect => effect.Name == "Smoke");
        Assert.True(Vector2.Distance(at, Planar(smoke.Transform.Position)) < 0.01f);
        Assert.Contains(smoke.GetComponentsInChildren<ParticleEmitter>(includeInactive: false), emitter => emitter.IsPlaying);
    }
}
