/*
 * Checks how a list creates, places, recycles, scrolls and selects its items, both as a plain
 * pooled list and as a virtual one that holds objects only for rows in view. Tests take the list
 * or the grid from the Box layout, switch it to virtual where needed, set NumItems or add items
 * from the pool, and compare child counts, positions and indices with numbers that follow from the
 * layout sizes. In virtual mode a child index and an item index differ once the list is scrolled,
 * and the two conversion methods translate between them.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiListTests
{
    private const string Item = """
        { "kind": "button", "width": 300, "height": 40, "children": [ { "kind": "text", "name": "title", "width": 300, "height": 40 } ] }
        """;

    /// <summary>
    /// A list row takes 40 plus a gap of 10, so rows start every 50 in a view 200 high. Grid cells
    /// take 60 plus 10, so three fit a width of 200 exactly: 60 + 10 + 60 + 10 + 60. Expected
    /// values below depend on these sizes.
    /// </summary>
    private const string Box = """
        { "width": 400, "height": 500, "children": [
          { "kind": "list", "name": "list", "x": 10, "y": 20, "width": 300, "height": 200, "lineGap": 10, "defaultItem": "Item", "selection": "single" },
          { "kind": "list", "name": "grid", "x": 10, "y": 250, "width": 200, "height": 200, "layout": "grid", "columnGap": 10, "lineGap": 10, "defaultItem": "Cell" }
        ] }
        """;

    private const string Cell = """{ "kind": "button", "width": 60, "height": 60 }""";

    private static UiTestHost CreateHost() => UiTestHost.Create(("Item", Item), ("Box", Box), ("Cell", Cell));

    [Fact]
    public void A_virtual_list_of_2000_items_creates_only_the_visible_ones()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        var rendered = new List<int>();
        list.SetVirtual();
        list.ItemRenderer = (index, item) =>
        {
            rendered.Add(index);
            ((UiButton)item).Title = $"第{index}项";
        };

        list.NumItems = 2000;

        // Rows 0 to 3 fill the view and row 4 starts right at its bottom edge, 200, which still
        // counts as visible.
        Assert.Equal(5, list.NumChildren);
        Assert.Equal([0, 1, 2, 3, 4], rendered);
        // There is no gap after the last row, hence the 10 taken off.
        Assert.Equal((2000 * 50) - 10, list.ContentLength);
        Assert.Equal("第4项", ((UiButton)list.GetChildAt(4)).Title);
        Assert.Equal(new Vector2(0, 200), list.GetChildAt(4).Position);
    }

    [Fact]
    public void Scrolling_a_virtual_list_reuses_its_items_and_renders_only_newcomers()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        list.SetVirtual();
        var rendered = new List<int>();
        list.ItemRenderer = (index, item) => rendered.Add(index);
        list.NumItems = 2000;
        var firstItems = list.Children.ToHashSet();
        // Forgets the first fill, so the list shows just what scrolling renders.
        rendered.Clear();

        list.ScrollPosition = 120;

        // The view now spans 120 to 320. Row 1 ended at 90 and is gone, row 2 spans 100 to 140 and
        // is first, and row 6 starts at 300 and is last. Rows 2 to 4 stay without being rendered
        // again.
        Assert.Equal([5, 6], rendered);
        Assert.Equal(2, list.ChildIndexToItemIndex(0));
        Assert.Equal(-1, list.ItemIndexToChildIndex(1));
        Assert.Equal(5, list.NumChildren);
        // Compares object identity: rows 5 and 6 must use the objects that rows 0 and 1 gave up.
        Assert.Subset(firstItems, list.Children.ToHashSet());

        // Far beyond the end, so the position is clamped to MaxScroll and the last item shows.
        list.ScrollPosition = 1_000_000;
        Assert.Equal(list.MaxScroll, list.ScrollPosition);
        Assert.Equal(1999, list.ChildIndexToItemIndex(list.NumChildren - 1));
        // Live and pooled objects together stay near one screenful, however far the list has
        // jumped.
        Assert.True(list.NumChildren + list.Pool.Count <= 6);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_a_list_and_a_drag_is_no_click()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        list.SetVirtual();
        list.NumItems = 100;
        var clicks = 0;
        list.OnClickItem.Add(() => clicks++);

        ui.Driver.Scroll("Box/list", -2);
        // Each wheel step moves 60, and a negative amount scrolls towards the end.
        Assert.Equal(2 * 60f, list.ScrollPosition);

        ui.Driver.Drag("Box/list", new Vector2(0, -100));
        // Dragging up by 100 adds 100 to the 120 already scrolled.
        Assert.Equal(220f, list.ScrollPosition);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_pooled_list_returns_its_items_and_reuses_them()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        var made = new[] { list.AddItemFromPool(), list.AddItemFromPool(), list.AddItemFromPool() };
        Assert.Equal([0f, 50f, 100f], list.Children.Select(c => c.Y));

        list.RemoveChildToPool(made[1]);
        // Items after the removed one move up to close the gap.
        Assert.Equal([0f, 50f], list.Children.Select(c => c.Y));
        list.RemoveChildrenToPool();
        Assert.Equal(0, list.NumChildren);
        Assert.Equal(3, list.Pool.Count);
        // This item is already in the pool. Returning it again must do nothing, or the same object
        // could later be handed out twice.
        list.RemoveChildToPool(made[0]);
        Assert.Equal(3, list.Pool.Count);

        var again = Enumerable.Range(0, 4).Select(_ => list.AddItemFromPool()).ToList();

        // Four are asked for and three were pooled, so exactly one is new.
        Assert.Equal(3, again.Count(made.Contains));
        Assert.Equal(0, list.Pool.Count);
        Assert.All(again, item => Assert.Equal("Game/Item", item.SourceAddress));
    }

    [Fact]
    public void A_fixed_number_of_items_comes_from_the_pool_and_is_rendered_each_time()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        var renders = 0;
        list.ItemRenderer = (_, _) => renders++;

        list.NumItems = 10;
        list.NumItems = 4;

        Assert.Equal(4, list.NumChildren);
        Assert.Equal(6, list.Pool.Count);
        // Ten renders for the first count and four for the second: shrinking renders the remaining
        // items again and moves the other six to the pool.
        Assert.Equal(14, renders);
    }

    [Fact]
    public void A_grid_wraps_items_into_rows_that_fit_its_width()
    {
        using var ui = CreateHost();
        var grid = ui.Show("Box").GetChildOrThrow<UiList>("grid");

        for (var i = 0; i < 4; i++)
        {
            grid.AddItemFromPool();
        }

        Assert.Equal([new(0, 0), new(70, 0), new(140, 0), new(0, 70)], grid.Children.Select(c => c.Position));
        Assert.Equal(130f, grid.ContentLength);
        // Two cells and a gap need 130 and three need 200, so the third cell now wraps to the
        // second row.
        grid.Width = 140;
        Assert.Equal(new Vector2(0, 70), grid.GetChildAt(2).Position);
    }

    [Fact]
    public void A_virtual_grid_shows_whole_rows_in_view()
    {
        using var ui = CreateHost();
        var grid = ui.Show("Box").GetChildOrThrow<UiList>("grid");
        grid.SetVirtual();
        grid.NumItems = 100;

        // Three rows start at 0, 70 and 140; a fourth would start at 210, past the view height of
        // 200.
        Assert.Equal(9, grid.NumChildren);
        Assert.Equal(new Vector2(140, 140), grid.GetChildAt(8).Position);
        // 100 items in threes need 34 rows, the last holding a single cell.
        Assert.Equal((34 * 70) - 10, grid.ContentLength);

        grid.ScrollPosition = 75;
        Assert.Equal(3, grid.ChildIndexToItemIndex(0));
        // Row 0 ends at 60 and is out of view at 75. Positions are measured in the content, so
        // scrolling is not subtracted.
        Assert.Equal(new Vector2(0, 70), grid.GetChildAt(0).Position);
    }

    [Fact]
    public void Clicking_items_selects_them_and_dispatches_the_item()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        list.NumItems = 3;
        // Pooled items are named here so that the driver can address them by path.
        list.GetChildAt(2).Name = "third";
        var clicked = new List<object?>();
        list.OnClickItem.Add(c => clicked.Add(c.Data));

        ui.Driver.Click("Box/list/third");
        Assert.Equal(2, list.SelectedIndex);
        Assert.Same(list.GetChildAt(2), Assert.Single(clicked));

        // Changing the mode keeps item 2 selected, which is why the next click gives two entries,
        // listed in index order.
        list.SelectionMode = UiSelectionMode.Multiple;
        list.GetChildAt(0).Name = "first";
        ui.Driver.Click("Box/list/first");
        var selection = new List<int>();
        list.GetSelection(selection);
        Assert.Equal([0, 2], selection);

        // In multiple mode, clicking a selected item takes it out of the selection, leaving 0.
        ui.Driver.Click("Box/list/third");
        Assert.Equal(0, list.SelectedIndex);
        list.SelectedIndex = -1;
        Assert.Equal(-1, list.SelectedIndex);
    }

    [Fact]
    public void A_virtual_list_keeps_its_selection_by_index_across_reuse()
    {
        using var ui = CreateHost();
        var list = ui.Show("Box").GetChildOrThrow<UiList>("list");
        list.SetVirtual();
        list.NumItems = 50;

        list.AddSelection(1);
        list.ScrollPosition = 400;
        // The object that showed item 1 may now show another row, so its selected look must not
        // travel with it.
        Assert.All(list.Children, c => Assert.False(((UiButton)c).Selected));
        // The list is in single mode, so this replaces item 1 rather than joining it.
        list.AddSelection(12, scrollIntoView: true);
        list.ScrollPosition = 0;

        // Item 12 has no object at this scroll position, so the selection has to be kept by index
        // in the list and not on the buttons.
        Assert.Equal(12, list.SelectedIndex);
        Assert.False(((UiButton)list.GetChildAt(1)).Selected);
        list.ScrollToView(12);
        // The selected look is put back when the item gets an object again.
        Assert.True(((UiButton)list.GetChildAt(list.ItemIndexToChildIndex(12))).Selected);
    }
}
