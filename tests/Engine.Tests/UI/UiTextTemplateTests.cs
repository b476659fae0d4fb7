/*
 * Checks the filling of "{name=default}" variables, first in UiTextTemplate.Apply and then through
 * UiText, which stores values and applies them on a flush.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class UiTextTemplateTests
{
    /// <summary>
    /// A given value beats the default, even an empty default as in "{mode=}". A name with neither
    /// value nor default keeps its braces, as do an empty name, a name with spaces and an unclosed
    /// brace.
    /// </summary>
    [Theory]
    [InlineData("第{count=1}章", "第7章")]
    [InlineData("{mode=}{title}-{layer=0}", "游戏中塔-0")]
    [InlineData("{missing}和{title}", "{missing}和塔")]
    [InlineData("{missing=默认}", "默认")]
    [InlineData("{not a var} {title}", "{not a var} 塔")]
    [InlineData("{title", "{title")]
    [InlineData("{}{=x}", "{}{=x}")]
    public void Variables_fill_and_a_missing_one_leaves_the_rest(string template, string expected)
    {
        var values = new Dictionary<string, string> { ["count"] = "7", ["mode"] = "游戏中", ["title"] = "塔" };

        Assert.Equal(expected, UiTextTemplate.Apply(template, values));
    }

    [Fact]
    public void Variables_show_only_when_flushed_and_keep_their_values_across_text_changes()
    {
        var text = new UiText { Text = "{score=0}/{max=?}", IsTemplate = true };
        Assert.Equal("0/?", text.DisplayText);

        text.SetVar("score", "120");
        Assert.Equal("0/?", text.DisplayText);

        text.FlushVars();
        Assert.Equal("120/?", text.DisplayText);

        // New text takes the stored values at once, without another flush, while Text keeps the
        // unfilled template.
        text.Text = "分数 {score}";
        Assert.Equal("分数 120", text.DisplayText);
        Assert.Equal("分数 {score}", text.Text);
    }

    [Fact]
    public void Filled_variables_may_bring_colour_tags()
    {
        var text = new UiText { Text = "等级：{rank}" };
        text.SetVar("rank", "[color=#FF0000]极差[/color]").FlushVars();

        Assert.Equal("等级：极差", text.PlainText);
        // Variables are filled before tags are parsed, so the result is an uncoloured run and a
        // red one.
        Assert.Equal(2, text.Runs.Count);
    }
}
