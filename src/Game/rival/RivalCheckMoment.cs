using Engine;
using Kesmar.Entity.Handle;
using Kesmar.Enum;
using Kesmar.Manager;
using Level.Enum;
using Level.Manager;

namespace Kesmar;

/// <summary>
/// A check run's staged moment of the rival (the switch --rival), so a screenshot can see what play reaches only by
/// chance: a question with its two answers, a quiz answered yes and the rival's reaction, or a lethal blow with the
/// dying fall and the death. It starts once the first shot sits on the slingshot and the opening line is over.
/// </summary>
public sealed class RivalCheckMoment : Component
{
    /// <summary>Frames after the first shot is seated before the moment starts.</summary>
    public const int DelayFrames = 240;

    /// <summary>Frames a quiz waits before it is answered.</summary>
    public const int AnswerFrames = 60;

    private const int QuestionId = 1000;

    private string _moment = "";
    private int _frames = -1;
    private KesmarSayFunction? _quiz;

    /// <summary>The moments --rival stages.</summary>
    public static IReadOnlyList<string> Moments { get; } = ["question", "quiz", "fall"];

    /// <summary>Stages <paramref name="moment"/> (one of <see cref="Moments"/>) in the next battle scene loaded.</summary>
    public static void Install(string moment)
    {
        EngineRuntime.Current.Scenes.SceneLoaded += Add;

        void Add(Scene scene)
        {
            EngineRuntime.Current.Scenes.SceneLoaded -= Add;
            if (scene.FindObjectOfType<LevelAssetManager>() is { } battle)
            {
                battle.GameObject.AddComponent<RivalCheckMoment>()._moment = moment;
            }
        }
    }

    protected override void Update()
    {
        if (LevelAssetManager.Instance is not { } battle || KesmarManager.Instance is not { } director)
        {
            return;
        }

        if (_frames < 0)
        {
            _frames = battle.turnEntity is { count: > 0, currentStage: GameStageEnum.Preparation } ? 0 : -1;
            return;
        }

        _frames++;
        if (_frames == DelayFrames)
        {
            Begin(director);
        }
        else if (_frames == DelayFrames + AnswerFrames)
        {
            _quiz?.SelectYes();
        }
    }

    private void Begin(KesmarManager director)
    {
        switch (_moment)
        {
            case "question":
                if (director.GetKesmarSay(QuestionId, SayType.Select, false) is { } question)
                {
                    director.Talk(question);
                }

                break;
            case "quiz":
                if (director.GetKesmarSay(KesmarManager.QuizGroupId, SayType.Select, false) is { } quiz)
                {
                    _quiz = director.Talk(quiz);
                }

                break;
            default:
                if (director.kesmarBaseBody is { } body)
                {
                    body.ChangeHealth(-body.attr.currentHealth);
                }

                break;
        }
    }
}
