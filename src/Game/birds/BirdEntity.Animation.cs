using Audio.Manager;
using Bird.Enum;
using Engine;
using Engine.Randomness;
using Engine.Timing;
using Game.Util;
using Level.Manager;

namespace Bird.Entity;

/// <summary>Dances and named animations; the returns to idle are counted in real time.</summary>
public partial class BirdEntity
{
    /// <summary>Seconds until the next dance: 3 at first, then redrawn in 5 to 15.</summary>
    private float _danceTime = 3f;

    private float _danceTimer;

    /// <summary>Plays "Skill" (index 0) or "Skill" + index.</summary>
    public virtual void PlaySkillAnimation(int animationIndex, bool loop) =>
        PlayAnimationByName(animationIndex == 0 ? "Skill" : "Skill" + animationIndex, loop);

    /// <summary>Plays the state; unless it loops, the idle animation follows once it has played, if nothing else took over.</summary>
    public virtual void PlayAnimationByName(string animationName, bool loop)
    {
        if (_animator is not { } animator || !animator.Play(animationName) || loop)
        {
            return;
        }

        AfterCurrentAnimation(() =>
        {
            if (animator.CurrentStateName == animationName)
            {
                PlayIdleAnimation();
            }
        });
    }

    private void AdvanceDanceClock()
    {
        _danceTimer += Time.DeltaTime;
        if (_danceTimer > _danceTime)
        {
            StartDance();
        }
    }

    /// <summary>A waiting bird that can dance plays a random dance (silently while another bird flies) and returns to idle.</summary>
    private void StartDance()
    {
        if (stateType == BirdState.Idle && danceNumber > 0)
        {
            var flying = Battle?.Shots.Current.currentBird is { stateType: BirdState.Launch };
            if (!flying)
            {
                AudioManager.Instance?.PlayOneShot(idleSoundList);
            }

            if (_animator?.Play("Dance" + Rng.Range(0, danceNumber)) == true)
            {
                AfterCurrentAnimation(PlayIdleAnimation);
            }
        }

        RestartDanceClock();
    }

    /// <summary>Runs <paramref name="action"/> once the animation now playing has run its length, in real time; it ends with the bird.</summary>
    private void AfterCurrentAnimation(Action action) =>
        EngineRuntime.Current.Routines.Invoke(action, GameUtils.GetCurrentAnimationDuration(_animator), realTime: true, owner: GameObject);
}
