/*
 * Drives the red bird's power attack through a battle, from the damage formula to the victory.
 * Most tests place a pig, make a star 3 bird, call StartPower and step the host to a chosen
 * moment: about 1 to 2 s for the running attack, AttackFrames for its end. Whether pigs are left
 * then decides between restoring play and winning. Game mode, tower floor and the operation lock
 * are static state, so a test sets the mode and floor it needs before the damage is worked out.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Bullet.Entity;
using Engine;
using Engine.Physics;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Save.Constant;

namespace Game.Tests.birds;

/// <summary>The power mode with the red bird's power attack: its damage by tower floor, the restore, and the power victory.</summary>
public sealed class PowerModeTests : RedBirdTestBase
{
    /// <summary>Frames of game time the whole red power attack takes (13.75 s), with a margin.</summary>
    private const int AttackFrames = 840;

    /// <summary>
    /// Floor 5 gives 104 and not 105 because 100 * 1.05 in single precision lands just under 105
    /// before the cut; floor 7 lands on 107. The plus factor of 1.5 comes after the cut: 107 * 1.5
    /// = 160.5 keeps its half.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 100f)]
    [InlineData(true, 5, false, 104f)]
    [InlineData(true, 7, false, 107f)]
    [InlineData(true, 7, true, 160.5f)]
    [InlineData(false, 0, true, 150f)]
    public void A_power_attack_adds_a_hundredth_of_its_base_per_tower_floor_cut_in_single_precision(bool isTower, int floor, bool isPlus, float damage)
    {
        GameConstant.GameMode = isTower ? GameMode.Tower : GameMode.Area;
        SaveDataConstant.TowerCurrentData.layer = floor;

        Assert.Equal(damage, BirdPowerEntity.ScaleDamage(RedBirdEntity.PowerBaseDamage, isPlus));
    }

    [Theory]
    [InlineData(5, 104f)]
    [InlineData(7, 107f)]
    public void The_red_power_bullets_of_a_tower_run_deal_the_floor_scaled_damage(int floor, float damage)
    {
        Pig(new Vector2(6f, 0f));
        var bird = RedBird(Vector2.Zero, 3);
        // Mode and floor change after the bird is made, so the bullets pass only if their damage
        // is worked out once the attack starts, not when the bird is created.
        GameConstant.GameMode = GameMode.Tower;
        SaveDataConstant.TowerCurrentData.layer = floor;

        bird.StartPower(false);
        Host.RunFrames(130);

        var bullets = Runtime.Scenes.ActiveScene.FindObjectsOfType<BulletEntity>().Where(bullet => bullet.GameObject.Name.StartsWith("PowerStar", StringComparison.Ordinal)).ToList();
        Assert.Equal(12, bullets.Count);
        Assert.All(bullets, bullet => Assert.Equal(damage, bullet.attr!.damage));
    }

    [Fact]
    public void While_the_power_mode_runs_the_bird_is_out_of_play_and_the_player_locked_out()
    {
        Pig(new Vector2(6f, 0f));
        var bird = RedBird(Vector2.Zero, 3);

        bird.StartPower(false);
        Host.RunFrames(60);

        var power = bird.GetComponent<BirdPowerEntity>()!;
        Assert.True(power.isPower && bird.isEffect && bird.attr.isInvincible);
        Assert.False(bird.GetComponent<Collider>()!.Enabled);
        Assert.Equal(0f, bird.Rigidbody!.GravityScale);
        Assert.NotNull(power.volumeObj);
        Assert.True(Common.disableOperation);
    }

    [Fact]
    public void A_power_attack_that_leaves_pigs_restores_the_bird_the_player_and_the_screen()
    {
        // With 100000 health the pig outlives the attack, which leads to the restore and not to
        // the victory.
        Pig(new Vector2(6f, 0f), 100000f);
        var bird = RedBird(Vector2.Zero, 3);
        var power = bird.GetComponent<BirdPowerEntity>()!;

        bird.StartPower(false);
        // 840 frames are 14 s, so the checks come 15 frames after the attack's 13.75 s are over.
        Host.RunFrames(AttackFrames);

        Assert.False(power.isPower || bird.isEffect || bird.attr.isInvincible);
        Assert.True(bird.GetComponent<Collider>()!.Enabled);
        Assert.DoesNotContain(bird.attr.gravityScaleValueList, entry => entry.key == BirdPowerEntity.PowerGravityKey);
        Assert.Null(power.volumeObj);
        Assert.False(Common.disableOperation);
        Assert.DoesNotContain(Runtime.Scenes.ActiveScene.FindObjectsOfType<BulletEntity>(), bullet => bullet.GameObject.Name.StartsWith("PowerStar", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_start_while_the_power_mode_runs_changes_nothing()
    {
        Pig(new Vector2(6f, 0f), 100000f);
        var bird = RedBird(Vector2.Zero, 3);
        bird.StartPower(false);
        Host.RunFrames(130);

        // The second call asks for the plus attack, so it differs from the first and cannot pass
        // for a repeat of it. A restart would show as a ring at the scene root or as a second ring
        // under the bird.
        bird.StartPower(true);
        Host.RunFrames(10);

        Assert.DoesNotContain(Runtime.Scenes.ActiveScene.RootObjects, root => root.Name == "RedPowerRing");
        Assert.Single(bird.Transform.Children, child => child.GameObject.Name == "RedPowerRing");
    }

    [Fact]
    public void A_power_attack_that_clears_the_last_pig_freezes_the_world_and_wins_and_a_box_closing_later_keeps_it_frozen()
    {
        GameManager game;
        using (Runtime.BeginConstruction())
        {
            game = new GameObject("GameManager").AddComponent<GameManager>();
        }

        var pig = Pig(new Vector2(6f, 0f));
        var bird = RedBird(Vector2.Zero, 3);
        Battle.birdList.Add(bird);
        Battle.currentAssets.currentBird = bird;
        // With two birds in stock, the victory must leave one, and the score must grow by at least
        // one winBirdScore.
        bird.number = 2;
        var scoreBefore = Battle.score;

        bird.StartPower(false);
        Host.RunFrames(120);
        // The pig is killed by hand 2 s into the attack, so the win does not depend on how much
        // the bullets deal. The 300 frames beyond the attack leave time for the victory to run.
        pig.ChangeHealth(-1000f);
        Host.RunFrames(AttackFrames + 300);
        // Pausing and unpausing with the same owner plays the part of a box that opens and closes;
        // the time scale must still be 0 afterwards.
        game.Pause(this);
        game.UnPause(this);

        Assert.Equal(0f, Runtime.Clock.TimeScale);
        Assert.Equal(1, bird.number);
        Assert.True(Battle.score >= scoreBefore + Common.winBirdScore);
    }
}
