/*
 * Plays a small custom map to a win and then to a loss, and reads the end box and the stored map
 * after each. The map in EditorMapStatic.currentMap carries the result between the two: a win
 * writes score and grade into it and into the save, a loss only shows its own grade. The map and
 * the game mode must be set before StartTest loads the battle.
 */
using System.Numerics;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Constant;
using Game.Enum;
using Game.Tests.screens;
using Level.Manager;
using Level.Static;
using MapEditor.Entity;
using MapEditor.Static;
using Save.Data;
using Save.Static;

namespace Game.Tests.editor;

/// <summary>The box that ends a test play of a custom map.</summary>
public sealed class EditorEndBoxTests : ScreenTestBase
{
    private const string Box = "EditorEndBox";

    [Fact]
    public void A_won_test_writes_its_score_and_the_standing_bodies_as_the_grade_and_a_lost_one_keeps_them()
    {
        StartAtTitle();
        EditorMapStatic.currentMap = new MapData.MapItemData { id = 3, title = "测试", map = Map() };
        GameConstant.GameMode = GameMode.EditorMap;
        var battle = StartTest();
        // The loop walks a copy, so a pig that leaves pigList as it dies cannot break the
        // enumeration.
        foreach (var pig in battle.pigList.ToList())
        {
            pig.Death();
        }

        battle.buildingList[0].Death();
        // The fallen building is still listed until the next turn would start: the grade must not count it.
        Assert.Equal(3, battle.Field.Buildings.Count);
        battle.CheckWinAndLose();
        Host.RunUntil(static () => FGUIConstant.EditorEndBox!.isOpen, 900, "the end of the won test");

        var map = EditorMapStatic.currentMap;
        // The grade is what still stands: three buildings less the fallen one, and no pig, gives
        // 2.
        Assert.Equal((2, battle.score), (map.successGrade, map.successScore));
        Assert.Equal((map.successScore.ToString(System.Globalization.CultureInfo.InvariantCulture), "评级：2（剩下的建筑和猪）", "猪：0"),
            (Shown(Ui.Find(Box + "/score")), Shown(Ui.Find(Box + "/rank")), Shown(Ui.Find(Box + "/pigNumber"))));
        // These totals describe the map as built, so the fallen building and the dead pig are
        // still counted.
        Assert.Equal("鸟总数：3\n主动道具总数：1，被动道具总数：0\n建筑物总数：3，猪总数：1\n", Ui.Find<UiText>(Box + "/text").Text);
        // Read back through the store to show that the win was saved and not only set in memory.
        var stored = SaveDataStatic.Store.Load<MapData.MapItemData>(MapData.MapKey, MapData.MapFile(3));
        Assert.Equal((true, 2, map.successScore), (stored.isSuccess, stored.successGrade, stored.successScore));

        // Seven steps up and one down end at 5, so the rank stops at 6. The tower rank starts at 0
        // and a step down leaves it there.
        for (var click = 0; click < 7; click++)
        {
            Ui.Click(Box + "/levelRank/add");
        }

        Ui.Click(Box + "/levelRank/sub");
        Ui.Click(Box + "/towerRank/sub");
        Assert.Equal((5, 0), (map.rank, map.towerRank));
        Assert.Equal((true, true, false), (Ui.Find(Box + "/levelRank/rank/f2").Visible, Ui.Find(Box + "/levelRank/rank/h3").Visible, Ui.Find(Box + "/levelRank/rank/f3").Visible));

        Click(Box + "/optimize");
        Assert.False(Ui.Find(Box + "/optimize").Visible || Ui.Find(Box + "/optimizeText").Visible);
        Assert.Equal(EditorEndBoxEntity.OptimizedText, Ui.Find<UiText>("EditorTextBox/text").Text);
        Assert.DoesNotContain(map.map!.birdList, static bird => bird.number <= 0);

        // Taken before the second battle, because the map object is the same one and would show an
        // overwritten result.
        var (score, grade) = (map.successScore, map.successGrade);
        Click(Box + "/replay");
        battle = StartTest();
        // Ends the battle as lost directly, with all bodies still standing.
        battle.LevelEnd(false);
        Host.RunFrames(BoxFrames);
        Assert.True(FGUIConstant.EditorEndBox!.isOpen);
        Assert.Equal((score, grade), (map.successScore, map.successGrade));
        // The box shows this battle's own grade, three buildings and one pig, while the map keeps
        // the 2 of the won test.
        Assert.Equal("评级：4（剩下的建筑和猪）", Shown(Ui.Find(Box + "/rank")));
        // The button hidden by the earlier click is offered again when the box opens anew.
        Assert.True(Ui.Find(Box + "/optimize").Visible);
    }

    /// <summary>
    /// Loads the current map as a battle and returns its manager once a pig and the first bird are
    /// there; both are waited for, as either may come first. The extra frames let the screen settle
    /// before a test clicks. Each call yields the manager of the new battle, so an older reference
    /// must be replaced, as the caller does after the replay.
    /// </summary>
    private LevelAssetManager StartTest()
    {
        AreaStatic.LoadLevel(-1);
        Host.RunUntil(static () => LevelAssetManager.Instance is { pigList.Count: > 0 } && RandomBirdManager.Instance?.currentBird is not null, 900, "the test battle");
        Host.RunFrames(BoxFrames);
        return LevelAssetManager.Instance!;
    }

    /// <summary>Three wooden blocks apart on the ground, a pig on the middle one, three red birds and an active prop.</summary>
    private static MapEntity Map() => new()
    {
        birdList = [new() { id = 1, number = 3 }],
        activePropList = [new() { rank = 1, id = 1, number = 1 }],
        buildingList =
        [
            new() { type = 1, id = 1, position = new Vector2(2f, 0.5f) },
            new() { type = 1, id = 1, position = new Vector2(5f, 0.5f) },
            new() { type = 1, id = 1, position = new Vector2(8f, 0.5f) },
        ],
        pigList = [new() { type = 2, id = 101, position = new Vector2(5f, 1.5f) }],
    };
}
