using System.Collections;
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using FGUI;
using Game.Entity;
using Game.Util;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>
/// Scatter: every bird of the battle is called to the prop and thrown to a random point around it. The upgrade spends
/// every use left at once for as many waves (plus its value), each wave wider and ending in a blast at every bird.
/// </summary>
public class ActiveProp2R3Entity : ActivePropEntity
{
    /// <summary>Game seconds of one throw.</summary>
    public const float ThrowTime = 0.5f;

    public const float Spread = 5f;
    public const float WaveSpread = 10f;

    /// <summary>Reach and force of the blast at each bird after a wave.</summary>
    public const float BlastRadius = 3f;
    public const float BlastForce = 30f;

    /// <summary>Played at every bird when a wave ends.</summary>
    public EffectEntity? boomEffect;

    protected override void OnClick()
    {
        base.OnClick();
        if (magicPropEntity is { } magic)
        {
            StartRoutine(SuperAttack(count + magic.GetValueInt(0)));
        }
        else
        {
            Scatter(Spread);
        }
    }

    private IEnumerator SuperAttack(int waves)
    {
        count = 0;
        FGUIConstant.PropSkillBox?.Update();
        for (var wave = 0; wave < waves; wave++)
        {
            Scatter(WaveSpread);
            yield return new WaitForSeconds(ThrowTime);
            if (BirdEntity is not { IsAlive: true } || Battle is not { } battle)
            {
                yield break;
            }

            foreach (var bird in battle.birdList)
            {
                if (bird.IsAlive)
                {
                    Blast(bird);
                }
            }
        }
    }

    private void Scatter(float spread)
    {
        if (Battle is not { } battle)
        {
            return;
        }

        var at = PropPosition;
        foreach (var bird in battle.birdList)
        {
            if (!bird.IsAlive)
            {
                continue;
            }

            bird.Transform.Position = new Vector3(at, 0f);
            var to = at + new Vector2(Rng.Range(-spread, spread), Rng.Range(-spread, spread));
            bird.Transform.MoveTo(new Vector3(to, 0f), ThrowTime).WithEase(Ease.Linear).BoundTo(bird.GameObject);
        }
    }

    private void Blast(BirdEntity bird)
    {
        GameUtils.CreateEffect(boomEffect, bird.Position.X, bird.Position.Y);
        foreach (var (body, distance) in SkillArea.BodiesAround(bird.Position, BlastRadius, SkillArea.BuildingsAndPigs))
        {
            SkillArea.PushUp(bird, body, BlastForce, SkillArea.Falloff(distance, BlastRadius));
        }
    }
}
