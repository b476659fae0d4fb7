using System.Numerics;
using Engine;
using Engine.Randomness;
using Engine.Tweening;
using FGUI;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The rival's shadow. Skill 0 is the Kes bird's: after it strikes its target, the other birds jump there value 0
/// times. Skill 1, in a battle: a bird kind the run does not own joins the battle with value 0 copies; with every
/// common kind owned the skill is spent and gives nothing.
/// </summary>
public sealed class Hero8Entity : HeroEntity
{
    /// <summary>Real seconds between two jumps, and the seconds a jump's scatter takes.</summary>
    public const float JumpInterval = 0.5f;

    /// <summary>How far a bird scatters from the struck pig, either way on each axis.</summary>
    public const float ScatterReach = 5f;

    protected override void OnUseSkill0(UseScene useScene) => EffectAtOrigin(skill0Effect);

    protected override void OnUseSkill1(UseScene useScene)
    {
        EffectAtOrigin(skill1Effect);
        if (TowerUtils.GetNotHaveBird() is { } bird)
        {
            Battle?.AddBird(bird.id, (int)GetSkill1Value(0), isUpdateGoods: true);
        }

        FGUIConstant.PreparationStageBox?.Update();
    }

    /// <summary>
    /// The Kes bird struck a pig at <paramref name="struckAt"/>: value 0 times, <see cref="JumpInterval"/> real seconds
    /// apart, every other bird kind with copies jumps there and scatters within <see cref="ScatterReach"/>.
    /// </summary>
    public void AfterStrike(Vector2 struckAt, int strikerId)
    {
        for (var jump = 0; jump < (int)GetSkill0Value(0); jump++)
        {
            EngineRuntime.Current.Routines.Invoke(() =>
            {
                foreach (var bird in BirdsWithCopies().Where(bird => bird.id != strikerId))
                {
                    var z = bird.Transform.Position.Z;
                    bird.Transform.Position = new Vector3(struckAt, z);
                    var spot = struckAt + new Vector2(Rng.Range(-ScatterReach, ScatterReach), Rng.Range(-ScatterReach, ScatterReach));
                    bird.Transform.MoveTo(new Vector3(spot, z), JumpInterval).BoundTo(bird.GameObject);
                }
            }, jump * JumpInterval, realTime: true, owner: GameObject);
        }
    }
}
