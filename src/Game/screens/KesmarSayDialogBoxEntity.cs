using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Kesmar.Enum;
using Kesmar.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "KesmarSayDialogBox": the rival's speech bubble, following the rival, its text coloured by the line's
/// grade (quizzes purple), the answers of a question under it.
/// </summary>
public sealed class KesmarSayDialogBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private static readonly Color GoodTint = new(0.5f, 1f, 0.5f, 1f);
    private static readonly Color BadTint = new(1f, 0.5f, 0.5f, 1f);
    private static readonly Color NeutralTint = new(1f, 1f, 0.4f, 1f);
    private static readonly Color QuizTint = new(0.7f, 0f, 0.7f, 1f);

    /// <summary>Where the bubble sits by the page of "c1": above the rival (0), or below left of it (1); world units.</summary>
    private static Vector2? PageOffset(int page) => page switch
    {
        0 => new Vector2(0f, 0.8f),
        1 => new Vector2(-2.5f, -2.5f),
        _ => null,
    };

    /// <summary>A new line may close and reopen the bubble at once, its opening motion cut short.</summary>
    public override void Open(Action? onComplete = null)
    {
        _t0?.Stop();
        base.Open(onComplete);
    }

    public override void Close(Action? onComplete = null)
    {
        _t0?.Stop();
        base.Close(onComplete);
    }

    public override void Update()
    {
        Follow();
        KesmarSayBoxView.Countdown(component);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        KesmarSayBoxView.Fill(component);
        Tint();
    }

    /// <summary>The line's grade colour; a line of any grade keeps the colour of the line before.</summary>
    private void Tint()
    {
        if (KesmarBehaviorManager.Instance?.currentSayEntity is not { } line || component.GetChild<UiText>("text") is not { } text)
        {
            return;
        }

        text.Color = line.gradeType switch
        {
            GradeType.Good => GoodTint,
            GradeType.Bad => BadTint,
            GradeType.Neutral when line.type == SayType.Select && line.groupId == KesmarManager.QuizGroupId => QuizTint,
            GradeType.Neutral => NeutralTint,
            _ => text.Color,
        };
    }

    /// <summary>Moves the bubble beside the rival's live body; it stays where it is while the rival is dead.</summary>
    private void Follow()
    {
        if (KesmarManager.Instance?.kesmarObj is not { } rival)
        {
            return;
        }

        var page = component.GetController("c1")?.SelectedIndex ?? 0;
        var position = rival.Transform.Position;
        var anchor = PageOffset(page) is { } offset ? new Vector3(position.X + offset.X, position.Y + offset.Y, 0f) : Vector3.Zero;
        // The anchor is the middle of the bubble's lower edge, so the bubble rises from the rival.
        component.Position = UiRoot.Current.WorldToUi(anchor) - new Vector2(component.Width / 2f, component.Height);
    }
}
