using System.Globalization;
using Engine.UI;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;
using Kesmar.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// What both speech boxes of the rival show: the line in play (its text as it stands, never read as tags), and for a
/// question the two answers bound to the line, the default one counting down the whole seconds left.
/// </summary>
internal static class KesmarSayBoxView
{
    /// <summary>Fills the box for the scheduler's current line; nothing when there is none.</summary>
    public static void Fill(UiComponent box)
    {
        if (KesmarBehaviorManager.Instance is not { currentSayEntity: { } line } scheduler)
        {
            return;
        }

        foreach (var name in (ReadOnlySpan<string>)["text", "text_"])
        {
            if (box.GetChild<UiText>(name) is { } text)
            {
                text.IsPlain = true;
                text.Text = line.content;
            }
        }

        var isQuestion = line.type == SayType.Select;
        var said = scheduler.currentSayFunction;
        Answer(box, "yes", isQuestion, line.optionATitle, said is null ? null : said.SelectYes);
        Answer(box, "no", isQuestion, line.optionBTitle, said is null ? null : said.SelectNo);
    }

    /// <summary>Writes the seconds left, rounded half to even, behind the default answer's title.</summary>
    public static void Countdown(UiComponent box)
    {
        if (KesmarBehaviorManager.Instance is not { currentSayEntity: { type: SayType.Select } line } scheduler ||
            scheduler.currentSayFunction is not { IsAlive: true, sayDuration: not -1f } said ||
            box.GetChild<UiButton>(line.defaultOption ? "yes" : "no") is not { } button)
        {
            return;
        }

        button.Title = WithCountdown(button.Title, SecondsLeft(said));
    }

    /// <summary>The title up to its first "(", then the seconds in brackets.</summary>
    public static string WithCountdown(string title, int seconds)
    {
        var bracket = title.IndexOf('(', StringComparison.Ordinal);
        var stem = bracket < 0 ? title : title[..bracket];
        return stem + "(" + seconds.ToString(CultureInfo.InvariantCulture) + ")";
    }

    public static int SecondsLeft(KesmarSayFunction said) =>
        (int)Math.Round(said.sayDuration - said.sayCurrentTime, MidpointRounding.ToEven);

    private static void Answer(UiComponent box, string name, bool shown, string title, Action? select)
    {
        if (box.GetChild<UiButton>(name) is not { } button)
        {
            return;
        }

        button.Visible = shown;
        if (shown && select is not null)
        {
            button.Title = title;
            button.OnClick.Set(select);
        }
    }
}
