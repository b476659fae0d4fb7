using Bird.Entity.Bird;
using Engine;
using Pig.Entity;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The silver ranger. Skill 0, at each silver bird's launch: value 1 skill uses, and until the bird dies every pig's
/// death gives value 0 props. Skill 1, in a battle: from each later launch on, one silver bullet more, 0.5 s apart,
/// each dealing value 0 times the silver bird's own feather.
/// </summary>
public sealed class Hero13Entity : HeroEntity
{
    /// <summary>Game seconds between two silver bullets of a launch.</summary>
    public const float ShotInterval = 0.5f;

    protected override void OnBattleStart() => OnLaunchOf<SilverBirdEntity>(_ => TryUseSkill0());

    protected override void OnUseSkill0(UseScene useScene)
    {
        if (CurrentBird is not SilverBirdEntity bird || Battle is not { } battle)
        {
            return;
        }

        AddSkillUses(bird, GetSkill0Value(1));
        var props = (int)GetSkill0Value(0);
        void PigDied(PigEntity pig) => TowerUtils.SupplyProp(battle, props);
        void BirdDied()
        {
            battle.Field.PigDied -= PigDied;
            bird.OnDeathAction -= BirdDied;
        }

        battle.Field.PigDied += PigDied;
        bird.OnDeathAction += BirdDied;
        CurrentBattle?.Lend(BirdDied);
    }

    protected override void OnUseSkill1(UseScene useScene)
    {
        if (SilverBird() is not { } silver)
        {
            return;
        }

        if (silver.heroSkill1Number == 0)
        {
            CurrentBattle?.OnLaunch(Skill1Attack);
        }

        silver.heroSkill1Number++;
    }

    /// <summary>The last silver bird of the battle with copies left; none without one.</summary>
    private SilverBirdEntity? SilverBird() => BirdsWithCopies().OfType<SilverBirdEntity>().LastOrDefault();

    /// <summary>Each launch: the silver bird's bullets at the bird in flight, one after another.</summary>
    private void Skill1Attack()
    {
        if (SilverBird() is not { } silver)
        {
            return;
        }

        var damage = silver.SkillAttr is { } skill ? skill.GetValue(0, silver.star) * SilverBirdEntity.FeatherDamageShare * GetSkill1Value(0) : 0f;
        for (var i = 0; i < silver.heroSkill1Number; i++)
        {
            EngineRuntime.Current.Routines.Invoke(() =>
            {
                if (CurrentBird is { } bird)
                {
                    silver.silverBulletAttr.damage = damage;
                    silver.Feather(bird.Position);
                }
            }, i * ShotInterval, owner: GameObject);
        }
    }
}
