using System.Numerics;
using Bird.Enum;
using Engine.Timing;
using Kesmar.Behavior;
using Kesmar.Enum;
using Kesmar.Manager;
using Skill.Entity.BaP;

namespace Kesmar.Entity.Body;

/// <summary>The rival's dodge: a launched bird closer than the dodge distance makes it cut in with a dodge action.</summary>
public partial class KesmarBaseBody
{
    /// <summary>Units from a launched bird at which the rival dodges.</summary>
    public const float AvoidDistance = 5f;

    /// <summary>Seconds of game time between two dodges.</summary>
    public const float AvoidCoolDown = 5f;

    /// <summary>The dodge actions, one drawn with equal chance.</summary>
    private static ReadOnlySpan<int> AvoidHandleIds => [1300, 1900, 2000];

    private bool _isAvoiding;
    private float _currentAvoidCoolDown;

    /// <summary>
    /// Once per frame while alive and in a battle: after a dodge, the cool-down runs; otherwise a launched bird within
    /// <see cref="AvoidDistance"/> starts a dodge (an action already used up queues nothing, the cool-down runs all the
    /// same).
    /// </summary>
    private void CheckDodge()
    {
        if (_isDying || _isDeath || Battle is null)
        {
            return;
        }

        if (_isAvoiding)
        {
            _currentAvoidCoolDown += Time.DeltaTime;
            if (_currentAvoidCoolDown >= AvoidCoolDown)
            {
                _isAvoiding = false;
                _currentAvoidCoolDown = 0f;
            }

            return;
        }

        if (SkillField.CurrentBirdOf(Battle) is not { stateType: BirdState.Launch } bird ||
            Vector2.Distance(Position, bird.Position) >= AvoidDistance || KesmarManager.Instance is not { } director)
        {
            return;
        }

        _isAvoiding = true;
        var ids = AvoidHandleIds;
        KesmarBehaviorUtils.Handle(ids[director.Random.Range(0, ids.Length)], false, NextTrigger.Immediate);
    }
}
