using Audio.Manager;
using Engine;
using Engine.Timing;
using Kesmar.Behavior;
using Kesmar.Entity.Handle;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Say;

/// <summary>
/// A line that only says its text and queues its configured follow-ups; the per-id lines override its hooks, which
/// run in this order: the answer's hook, the answer's follow-up, then the line's completion and its own follow-up.
/// </summary>
public class KesmarSayFunctionDefault : KesmarSayFunction
{
    /// <summary>Seconds a character of a line without clip or set time is shown.</summary>
    public const float SecondsPerCharacter = 0.2f;

    /// <summary>The shortest a line without clip or set time is shown.</summary>
    public const float ShortestSayTime = 0.5f;

    public override bool OnCondition() => true;

    public override void Activation()
    {
        var line = kesmarSayEntity;
        var director = KesmarManager.Instance;
        if (!string.IsNullOrEmpty(line.skinName))
        {
            director?.ChangeSkin(line.skinName);
        }

        var clip = KesmarUtils.GetKesmarSaySound(line);
        director?.PlayVoice(clip);
        if (clip is null)
        {
            AudioManager.Instance?.PlayOneShot(KesmarSayChirp.Of(line));
        }

        sayDuration = DurationOf(line, hasClip: clip is not null);
        available = true;
        OnActivation();
    }

    /// <summary>
    /// How long a line shows: a question its answer time (-1 without one); another line its set time, else, without a
    /// clip, <see cref="SecondsPerCharacter"/> per UTF-16 unit of its text and at least <see cref="ShortestSayTime"/>;
    /// -1 leaves a voiced line to end with its clip.
    /// </summary>
    public static float DurationOf(KesmarSayEntity line, bool hasClip)
    {
        var duration = line.type == SayType.Select
            ? line.limitTime > 0f ? line.limitTime : -1f
            : line.sayTime;
        if (!hasClip && duration == -1f && line.type != SayType.Select)
        {
            duration = MathF.Max(SecondsPerCharacter * line.content.Length, ShortestSayTime);
        }

        return duration;
    }

    public override void TimeOut()
    {
        if (end)
        {
            return;
        }

        if (kesmarSayEntity.type == SayType.Select && !selected)
        {
            if (kesmarSayEntity.defaultOption)
            {
                SelectYes();
            }
            else
            {
                SelectNo();
            }

            return;
        }

        SayEnd();
    }

    public override void SelectYes() => Select("选择是", OnYesComplete, kesmarSayEntity.optionANext);

    public override void SelectNo() => Select("选择否", OnNoComplete, kesmarSayEntity.optionBNext);

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnActivation()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnComplete()
    {
    }

    protected virtual void OnYesComplete()
    {
    }

    protected virtual void OnNoComplete()
    {
    }

    protected override void Awake() => OnAwake();

    protected override void Start() => OnStart();

    protected override void Update()
    {
        if (!available || end)
        {
            return;
        }

        sayCurrentTime += Time.DeltaTime;
        if (sayDuration != -1f && sayCurrentTime >= sayDuration)
        {
            TimeOut();
        }

        if (sayDuration == -1f && kesmarSayEntity.type != SayType.Select && KesmarManager.Instance is { IsVoicePlaying: false, isAudioPause: false })
        {
            TimeOut();
        }

        OnUpdate();
    }

    private void Select(string log, Action hook, KesmarFollowUp followUp)
    {
        if (selected || end)
        {
            return;
        }

        selected = true;
        global::Util.Debug.Log(log, "Kesmar");
        hook();
        KesmarBehaviorUtils.Next(followUp);
        SayEnd();
    }

    private void SayEnd()
    {
        if (end)
        {
            return;
        }

        KesmarManager.Instance?.StopVoice();
        OnComplete();
        foreach (var callback in onComplete)
        {
            callback();
        }

        KesmarBehaviorUtils.Next(kesmarSayEntity.next);
        end = true;
    }
}
