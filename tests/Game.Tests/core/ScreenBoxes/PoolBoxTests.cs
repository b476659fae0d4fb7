/*
 * Checks the pool behind DamageBox: Get hands out an item placed at a world point, Release takes
 * it back, and the next Get reuses it. The items hang under the scene's PoolUI object, so the pool
 * has to be emptied when a scene change replaces that object.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using FGUI;
using Game.Tests.Support;
using GameUtils = Game.Util.GameUtils;

namespace Game.Tests.core.ScreenBoxes;

public sealed class PoolBoxTests : GameTestBase
{
    [Fact]
    public void Items_are_placed_on_their_world_point_shown_only_while_the_box_is_open_and_reused_after_release()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        var box = FGUIConstant.DamageBox!;

        var hidden = box.Get(2f, -1f);
        var hiddenItem = ItemObject(hidden);
        Assert.False(hiddenItem.ActiveSelf);
        Assert.Equal(new Vector3(2f, -1f, 0f), hiddenItem.Transform.Position);
        // Minus half the size puts the item's centre on the world point: an item 100 wide sits at
        // x = -50.
        Assert.Equal(new Vector2(-hidden.Width / 2f, -hidden.Height / 2f), hidden.Position);
        Assert.Same(GameObject.Find("PoolUI")!.Transform, hiddenItem.Transform.Parent);

        box.Open();
        // Released through its first child; the same item coming back below shows that the pool
        // finds the owner.
        box.Release(hidden.GetChildAt(0));
        var shown = box.Get(0f, 0f);

        Assert.Same(hidden, shown);
        Assert.True(hiddenItem.ActiveSelf);
    }

    [Fact]
    public void The_first_reset_after_a_scene_change_forgets_the_items_of_the_scene_before()
    {
        var host = StartHost();
        GameStart.ToTitle(host);
        var box = FGUIConstant.DamageBox!;
        var item = box.Get(0f, 0f);
        box.Release(item);
        var oldPool = GameObject.Find("PoolUI");

        GameUtils.LoadScene("Title");
        host.RunFrames(3);

        Assert.NotSame(oldPool, box.poolUI);
        Assert.Equal(0, box.pool!.CountInactive);
        Assert.NotSame(item, box.Get(0f, 0f));
    }

    /// <summary>
    /// Inactive panels are included because an item fetched while the box is closed sits on an
    /// inactive object.
    /// </summary>
    private static GameObject ItemObject(UiComponent item) =>
        EngineRuntime.Current.Scenes.ActiveScene.FindObjectsOfType<UiPanel>(includeInactive: true).Single(panel => panel.Ui == item).GameObject;
}
