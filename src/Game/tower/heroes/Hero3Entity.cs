using Bird.Entity.Bird;
using Engine.Randomness;
using FGUI;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The yellow bird's racer. Skill 0, at each yellow bird's launch, without a notice: value 0 more extra damage to wood
/// and value 1 skill uses. Skill 1, in a battle: from value 0 to value 1 (both included) yellow medals.
/// </summary>
public sealed class Hero3Entity : HeroEntity
{
    /// <summary>The active prop skill 1 gives: the yellow medal.</summary>
    public const int MedalRank = 4;

    public const int MedalId = 1;

    protected override void OnBattleStart() => OnLaunchOf<YellowBirdEntity>(bird =>
    {
        bird.attr.extraDamageRate.toWooden += GetSkill0Value(0);
        AddSkillUses(bird, (int)GetSkill0Value(1));
    });

    protected override void OnUseSkill0(UseScene useScene) => EffectAtBird(skill0Effect);

    protected override void OnUseSkill1(UseScene useScene)
    {
        EffectAtOrigin(skill1Effect);
        var medals = Rng.Range((int)GetSkill1Value(0), (int)GetSkill1Value(1) + 1);
        Battle?.AddActiveProp(MedalRank, MedalId, medals, isUpdateGoods: true);
        FGUIConstant.PreparationStageBox?.Update();
    }
}
