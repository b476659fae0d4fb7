using Engine;
using Kesmar.Behavior;
using Kesmar.Enum;
using Kesmar.Manager;
using Level.Field;
using Level.Manager;

namespace Kesmar.Entity.Say;

/// <summary>
/// A quiz: the rival states something about the battle and answer A claims it true, answer B false. The statement
/// is checked when the answer is taken (the default one on time-out too); half a second of real time later the rival
/// reacts with a good effect line to a right answer and a bad one to a wrong answer.
/// </summary>
public abstract class KesmarSayFunctionProblem : KesmarSayFunctionDefault, IBattleMember
{
    /// <summary>Seconds of real time, untouched by slow motion, between the answer and the reaction.</summary>
    public const float ReactionDelay = 0.5f;

    public LevelAssetManager? Battle { get; set; }

    /// <summary>Whether the statement holds on the battlefield now.</summary>
    public abstract bool OnCheckComplete();

    /// <summary>The battle as the statement sees it.</summary>
    protected KesmarQuizField Field => new(Battle);

    protected override void OnYesComplete() => ExecComplete(OnCheckComplete());

    protected override void OnNoComplete() => ExecComplete(!OnCheckComplete());

    /// <summary>
    /// Schedules the reaction on the director, so it outlives the quiz's own object; it is dropped when the rival is
    /// dead or its director or scheduler is gone by then.
    /// </summary>
    private static void ExecComplete(bool right)
    {
        if (KesmarManager.Instance is not { } director)
        {
            return;
        }

        var grade = right ? GradeType.Good : GradeType.Bad;
        EngineRuntime.Current.Routines.Invoke(() => React(director, grade), ReactionDelay, realTime: true, owner: director.GameObject);
    }

    private static void React(KesmarManager director, GradeType grade)
    {
        if (director is { IsAlive: true, kesmarObj: not null } && KesmarManager.Instance == director && KesmarBehaviorManager.Instance is { IsAlive: true })
        {
            KesmarBehaviorUtils.Talk(SayType.Effect, grade, NextTrigger.Immediate);
        }
    }
}
