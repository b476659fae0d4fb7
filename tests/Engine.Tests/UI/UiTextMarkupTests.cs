/*
 * Pins down how colour tags split a text into runs and which tags count as well formed. Some tests
 * go through UiText, whose PlainText is the text with valid tags removed, and others call
 * UiTextMarkup.Parse directly with a list to fill. A malformed tag is never an error: it stays in
 * the text as ordinary characters.
 */
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiTextMarkupTests
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Yellow = new(1, 1, 0);
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Each row is the source and the text shown. A surplus closing tag stays visible, so
    /// "a[/color][/color]" after one opening tag shows "a[/color]", and one bad colour in a
    /// gradient pair spoils the whole tag.
    /// </summary>
    public static TheoryData<string, string> PlainTexts => new()
    {
        { "no tags", "no tags" },
        { "[color=#00FF00]剩余[/color]次数", "剩余次数" },
        { "[color=#FFFF00,#FF0000]鸟[/color]", "鸟" },
        { "[color=#GG0000]bad hex[/color]", "[color=#GG0000]bad hex[/color]" },
        { "[color=00FF00]no hash[/color]", "[color=00FF00]no hash[/color]" },
        { "[color=#00FF00]never closed", "[color=#00FF00]never closed" },
        { "stray [/color] close", "stray [/color] close" },
        { "[color=#FF0000]a[/color][/color]", "a[/color]" },
        { "[b]unknown[/b] tag", "[b]unknown[/b] tag" },
        { "[color=#FF0000,#GGGGGG]bad second[/color]", "[color=#FF0000,#GGGGGG]bad second[/color]" },
        { "[color=#FF0000", "[color=#FF0000" },
    };

    [Theory]
    [MemberData(nameof(PlainTexts))]
    public void Well_formed_tags_vanish_and_malformed_ones_show_as_written(string source, string shown)
    {
        var text = new UiText { Text = source };

        Assert.Equal(shown, text.PlainText);
    }

    [Fact]
    public void A_plain_text_shows_its_tags_as_written_in_one_uncoloured_run()
    {
        const string Source = "[color=#FF0000]红[/color]字";
        var text = new UiText { IsPlain = true, Text = Source };

        Assert.Equal(Source, text.PlainText);
        // A null colour means that no tag set one.
        Assert.Equal([new UiTextRun(Source, null)], text.Runs);
    }

    [Fact]
    public void Runs_carry_the_tag_colours_and_the_gradient_end()
    {
        var runs = new List<UiTextRun>();

        // Tags nest: closing the gradient returns to the outer green and not to no colour, so "再绿"
        // is green again.
        UiTextMarkup.Parse("普通[color=#00FF00]绿[color=#FFFF00,#FF0000]渐变[/color]再绿[/color]", runs);

        Assert.Equal(
            [new UiTextRun("普通", null), new UiTextRun("绿", Green), new UiTextRun("渐变", Yellow, Red), new UiTextRun("再绿", Green)],
            runs);
    }

    [Fact]
    public void A_malformed_tag_inside_a_good_one_stays_in_that_colour()
    {
        var runs = new List<UiTextRun>();

        // The bad tag opens no level, so the single closing tag ends the green one, and its
        // characters join the surrounding run instead of splitting it.
        UiTextMarkup.Parse("[color=#00FF00]a[color=#XYZ]b[/color]", runs);

        Assert.Equal([new UiTextRun("a[color=#XYZ]b", Green)], runs);
    }
}
