using Bird.Entity.Bird;
using FGUI;
using Magic.Entity.Rank5;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The pink bird's friend. Skill 0: at launch the pink bird's skill range grows by value 0 of itself; at its skill use
/// it heals by value 1 of its maximum health. Skill 1, in a battle: a super pink bird joins the battle for the turn,
/// takes the slingshot and gains value 0 skill uses.
/// </summary>
public sealed class Hero2Entity : HeroEntity
{
    /// <summary>The bird skill 1 brings.</summary>
    public const int SummonedBirdId = 8;

    /// <summary>Copies of the summoned kind the battle had before the gift; the gift leaves with the turn, the player's own copies stay.</summary>
    private int _ownCopies = -1;

    protected override void OnBattleStart()
    {
        _ownCopies = -1;
        CurrentBattle!.OnEndTurn(CurrentTurnEnd);
        OnLaunchOf<PinkBirdEntity>(bird =>
        {
            if (bird.SkillAttr is { } skill)
            {
                skill.range += skill.range * GetSkill0Value(0);
            }
        });
        SkillUses.Watch(CurrentBattle!, bird =>
        {
            if (bird is PinkBirdEntity && TryUseSkill0())
            {
                bird.ChangeHealth(bird.attr.maxHealth * GetSkill0Value(1));
            }
        });
    }

    protected override void OnUseSkill0(UseScene useScene) => EffectAtBird(skill0Effect);

    protected override void OnUseSkill1(UseScene useScene)
    {
        if (Battle is not { } battle)
        {
            return;
        }

        if (_ownCopies < 0)
        {
            _ownCopies = battle.birdList.Find(static bird => bird.id == SummonedBirdId)?.number ?? 0;
        }

        battle.AddBird(SummonedBirdId, 1, isUpdateGoods: true);
        FGUIConstant.PreparationStageBox?.Close();
        if (battle.birdList.Find(static bird => bird is { id: SummonedBirdId, number: > 0 }) is { } summoned)
        {
            summoned.SkillAttr?.ChangeCount((int)GetSkill1Value(0));
            battle.ConfirmCurrentBird1(summoned);
        }

        AfterDelay(() => EffectAtBird(skill0Effect));
    }

    /// <summary>The gift leaves at the end of the turn it came in: the kind keeps at most the copies it had.</summary>
    private void CurrentTurnEnd()
    {
        if (_ownCopies < 0 || Battle is not { } battle)
        {
            return;
        }

        if (battle.birdList.Find(static bird => bird.id == SummonedBirdId) is { } summoned && summoned.number > _ownCopies)
        {
            battle.AddBird(SummonedBirdId, _ownCopies - summoned.number, isUpdateGoods: false);
        }

        _ownCopies = -1;
    }
}
