using System.Numerics;
using Bird.Entity;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using FGUI;
using Pig.Entity;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The line hunter. Skill 0 is the line bird's: its aimed lines deal value 0 more. Skill 1, in a battle, for value 0
/// turns: once a turn, a flying bird that comes within value 1 of a pig is held, put onto the pig and strikes it for
/// value 2.
/// </summary>
public sealed class Hero10Entity : HeroEntity
{
    /// <summary>Extra seconds of the teleport buff (invincible) on the held bird.</summary>
    public const float HoldShield = 0.5f;

    /// <summary>Game seconds the bird is held before it is put onto the pig, then real seconds before it strikes.</summary>
    public const float HoldTime = 1f;

    public const float StrikeDelay = 0.3f;

    public const int TeleportBuffId = 9;

    private int _skill1Turn;
    private bool _skill1Flag;
    private float _skill1Radius;
    private bool _isBound;

    protected override void OnBattleStart() => _isBound = false;

    /// <summary>A second use while the first runs sets the turns and the reach anew; the hooks are bound once a battle.</summary>
    protected override void OnUseSkill1(UseScene useScene)
    {
        if (CurrentBattle is not { } session)
        {
            return;
        }

        EffectAtOrigin(skill1Effect);
        _skill1Turn = (int)GetSkill1Value(0);
        _skill1Flag = false;
        _skill1Radius = GetSkill1Value(1);
        if (!_isBound)
        {
            _isBound = true;
            session.Bind<Action>(LaunchUpdateAction, h => session.Battle.OnLaunchUpdateAction += h, h => session.Battle.OnLaunchUpdateAction -= h);
            session.OnStartTurn(StartTurnAction);
            session.OnEndTurn(EndTurnAction);
        }

        FGUIConstant.PreparationStageBox?.Update();
    }

    private void StartTurnAction() => _skill1Flag = false;

    private void EndTurnAction()
    {
        if (_skill1Turn > 0)
        {
            _skill1Turn--;
        }
    }

    /// <summary>Every frame of a flight while turns are left: the first pig within reach this turn is struck.</summary>
    private void LaunchUpdateAction()
    {
        if (_skill1Turn <= 0 || _skill1Flag || CurrentBird is not { } bird || CheckPig(bird) is not { } target)
        {
            return;
        }

        _skill1Flag = true;
        var velocity = bird.Rigidbody?.Velocity ?? Vector2.Zero;
        if (bird.Rigidbody is { } held)
        {
            held.BodyType = RigidbodyType.Static;
        }

        bird.BuffHandler?.AddBuff(TeleportBuffId, GameObject, HoldShield);
        var routines = EngineRuntime.Current.Routines;
        routines.Invoke(() =>
        {
            if (CurrentBird is null)
            {
                return;
            }

            if (target.IsAlive)
            {
                bird.Transform.Position = new Vector3(target.Position, bird.Transform.Position.Z);
            }

            routines.Invoke(() => Strike(bird, target, velocity), StrikeDelay, realTime: true, owner: GameObject);
        }, HoldTime, owner: GameObject);
    }

    /// <summary>The pig nearest the bird when it is strictly within the reach; none otherwise.</summary>
    private PigEntity? CheckPig(BirdEntity bird)
    {
        PigEntity? nearest = null;
        var best = float.MaxValue;
        foreach (var pig in Battle?.Field.Pigs ?? [])
        {
            var distance = pig is { IsAlive: true } ? Vector2.Distance(bird.Position, pig.Position) : float.MaxValue;
            if (distance < best)
            {
                (nearest, best) = (pig, distance);
            }
        }

        return best < _skill1Radius ? nearest : null;
    }

    private void Strike(BirdEntity bird, PigEntity target, Vector2 velocity)
    {
        if (CurrentBird is null)
        {
            return;
        }

        if (bird.Rigidbody is { } held)
        {
            held.BodyType = RigidbodyType.Dynamic;
            held.Velocity = velocity;
        }

        if (target.IsAlive)
        {
            target.Damage(new DamageEntity(GetSkill1Value(2), bird, bird.attr.damageRate));
        }
    }
}
