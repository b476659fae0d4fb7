/*
 * Drives the title screen and the boxes around it (mode, teaching, author list) through widget
 * names, and checks shown text, icon paths and pause state. Each test begins with StartAtTitle,
 * which must run before FGUIConstant's boxes or the widget tree are read. State lives in the
 * static boxes, in SaveDataConstant and in the level registry, so the tests compare what the
 * widgets show with those same sources. Host.RunFrames(BoxFrames) after a direct Open, Close or
 * TryOpenTeach gives the boxes frames to act in before they are read.
 */
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Manager;
using Level.Entity;
using Level.Static;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class FrontScreenTests : ScreenTestBase
{
    [Fact]
    public void The_first_opening_of_the_mode_box_teaches_page_one_with_the_game_paused_and_never_again()
    {
        StartAtTitle();
        Click("TitleBox/selectLevel");

        Assert.True(FGUIConstant.TeachBox!.isOpen);
        Assert.True(GameManager.Instance!.IsPaused);
        Assert.Equal("欢迎来到弹弓战场", Shown(Ui.Find("TeachBox/title")));
        Assert.Equal("Sprites/Teach/1", Ui.Find<UiLoader>("TeachBox/icon").Url);
        Click("TeachBox/back");
        Assert.False(GameManager.Instance.IsPaused);
        Click("SelectModeBox/back");
        Click("TitleBox/selectLevel");
        Assert.False(FGUIConstant.TeachBox.isOpen);

        // The seen page is saved with the records at the title's entry and stays seen after a restart.
        Game.Util.GameUtils.LoadScene("Title");
        Host.RunFrames(BoxFrames);
        RestartAtTitle();
        // The box is opened directly here instead of by a click on the title, and that route must
        // leave the page closed too.
        FGUIConstant.SelectModeBox!.Open();
        Host.RunFrames(BoxFrames);
        Assert.False(FGUIConstant.TeachBox!.isOpen);
    }

    [Fact]
    public void Pages_asked_for_while_one_shows_follow_each_after_the_last_has_closed_and_a_page_seen_meanwhile_is_skipped()
    {
        StartAtTitle();
        var teach = FGUIConstant.TeachBox!;
        teach.TryOpenTeach(2);
        Host.RunFrames(BoxFrames);
        teach.TryOpenTeach(3);
        teach.TryOpenTeach(4);
        // Page 3 becomes seen through the record alone, while its request waits behind page 2 and
        // without having been shown.
        SaveDataConstant.TeachData.itemDic[3] = true;

        teach.Close();
        Host.RunFrames(BoxFrames);
        Assert.False(teach.isOpen);

        // The box stayed closed after page 2, so this request brings it back. Two pages then
        // follow: the first title is up now, and one Close later the box is open again with the
        // other.
        teach.TryOpenTeach(5);
        Host.RunFrames(BoxFrames);
        Assert.Equal("认识建筑材料", Shown(Ui.Find("TeachBox/title")));
        teach.Close();
        Host.RunFrames(BoxFrames);
        Assert.True(teach.isOpen);
        Assert.Equal("星级与补给", Shown(Ui.Find("TeachBox/title")));
    }

    [Fact]
    public void The_title_shows_the_levels_authors_and_the_author_list_counts_their_levels()
    {
        StartAtTitle();
        // Area 0 is left out of the count. A level without the component or without an author goes
        // under the empty string, because ToDictionary throws on a null key. Levels by 甲, 甲 and 乙
        // would give 甲 = 2 and 乙 = 1.
        var levelsByAuthor = LevelCommonStatic.areaPrefabDic
            .Where(static area => area.Key != 0)
            .SelectMany(static area => area.Value)
            .GroupBy(static level => level.GetComponent<LevelAssetsEntity>()?.authorText ?? string.Empty)
            .ToDictionary(static group => group.Key, static group => group.Count());

        var firstShown = Shown(Ui.Find("TitleBox/authorList/authorText1"));
        Assert.Contains(firstShown, levelsByAuthor.Keys);
        Assert.Equal("Sprites/Author/" + firstShown, Ui.Find<UiLoader>("TitleBox/authorList/authorIcon1").Url);
        Assert.StartsWith("Sprites/TitleIcon/", Ui.Find<UiLoader>("TitleBox/statement/icon").Url);
        Click("TitleBox/authorList");
        Assert.Equal($"作者名单（共 {levelsByAuthor.Count} 位）", Shown(Ui.Find("AuthorListBox/title")));
        var list = Ui.Find<UiList>("AuthorListBox/list");
        for (var i = 0; i < list.NumChildren; i++)
        {
            var item = (UiComponent)list.GetChildAt(i);
            var author = Shown(item.GetChildOrThrow("authorText"));
            // The indexer throws for an author that is not in the grouping, so an unexpected name
            // in the list fails the test as well.
            Assert.Equal($"{levelsByAuthor[author]} 个关卡", Shown(item.GetChildOrThrow("number")));
        }
    }

    [Fact]
    public void The_authors_drawn_for_the_title_skip_the_placeholder_and_stop_at_three()
    {
        var assets = AssetsWithoutLevels();
        // Six levels carry five different names, since 甲 occurs twice. Without the developer's
        // name four are left, one more than the limit, so a count of exactly three shows that the
        // draw stops.
        foreach (var (level, author) in new[] { (1, "甲"), (2, "乙"), (3, AuthorListBoxEntity.DeveloperName), (4, "丙"), (5, "丁"), (6, "甲") })
        {
            WriteLevel(assets, level, author);
        }

        StartAtTitle(assets);
        var drawn = AuthorListBoxEntity.GetAuthor3();

        Assert.Equal(3, drawn.Count);
        Assert.DoesNotContain(AuthorListBoxEntity.DeveloperName, drawn.Keys);
        Assert.All(drawn, pair => Assert.Equal("Sprites/Author/" + pair.Key, pair.Value));
    }
}
