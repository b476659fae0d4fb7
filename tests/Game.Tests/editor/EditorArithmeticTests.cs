/*
 * Checks the editor's plain calculations, which need no host: EditorGrid for positions and sizes,
 * and EditHistory for the editing time of a map.
 */
using MapEditor.Manager;
using Save.Data;

namespace Game.Tests.editor;

public sealed class EditorArithmeticTests
{
    /// <summary>
    /// 2.25 is 22.5 tenths and goes up to 2.3; -1.25 goes to -1.3, away from zero and not to the
    /// even neighbour.
    /// </summary>
    [Theory]
    [InlineData(3.04f, 3.0f)]
    [InlineData(-1.25f, -1.3f)]
    [InlineData(2.25f, 2.3f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(-0.05f, -0.1f)]
    [InlineData(0.35f, 0.3f)] // single precision keeps 0.35 just below it
    [InlineData(0f, 0f)]
    public void A_moved_body_lands_on_the_tenth_grid_halves_away_from_zero(float pointer, float snapped)
    {
        Assert.Equal(snapped, EditorGrid.Snap(pointer));
    }

    /// <summary>
    /// The ring is base, 1.5 × base, 0.5 × base and back to base. A size that is on none of these
    /// steps, such as 1.2 on base 1, returns to the base.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1.5f)]
    [InlineData(1.5f, 1f, 0.5f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(1.2f, 1f, 1f)]
    [InlineData(2f, 2f, 3f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(1f, 2f, 2f)]
    public void The_size_steps_cycle_through_the_base_and_half_as_much_again_and_half(float size, float baseSize, float next)
    {
        Assert.Equal(next, EditorGrid.NextStep(size, baseSize));
    }

    /// <summary>
    /// The step changes the size and x keeps its sign, which is the facing. 0.15 - 0.1 = 0.05 is
    /// raised to 0.1, and 19.5 + 1 = 20.5 is held at 20.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.15f, -0.1f, 0.1f, 0.1f)]
    [InlineData(-0.15f, 0.15f, -0.1f, -0.1f, 0.1f)]
    [InlineData(19.5f, 19.5f, 1f, 20f, 20f)]
    [InlineData(-19.5f, 19.5f, 1f, -20f, 20f)]
    [InlineData(-1.5f, 1.5f, 0.01f, -1.51f, 1.51f)]
    public void A_free_size_step_keeps_the_facing_within_a_tenth_and_twenty(float x, float y, float step, float nextX, float nextY)
    {
        var (scaledX, scaledY) = EditorGrid.FreeScale(x, y, step);

        Assert.Equal(nextX, scaledX, 5);
        Assert.Equal(nextY, scaledY, 5);
    }

    [Fact]
    public void Stores_keep_the_seconds_of_the_last_three_dates_and_every_second_in_the_total()
    {
        var history = new MapData.EditTimeEntity();

        EditHistory.Add(history, "2026-12-01", 10);
        EditHistory.Add(history, "2026-12-01", 5);
        EditHistory.Add(history, "2026-12-02", 20);
        EditHistory.Add(history, "2026-12-03", 30);
        Assert.Equal(["2026-12-01", "2026-12-02", "2026-12-03"], history.lastEditDateStrList);
        Assert.Equal([15, 20, 30], history.lastEditDateTimeList);

        // A fourth date pushes out the oldest with its 15 seconds, but the total in
        // lastCopyCodeTime still has them: 15 + 20 + 30 + 40 = 105.
        EditHistory.Add(history, "2026-12-04", 40);
        Assert.Equal(["2026-12-02", "2026-12-03", "2026-12-04"], history.lastEditDateStrList);
        Assert.Equal([20, 30, 40], history.lastEditDateTimeList);
        Assert.Equal(105, history.lastCopyCodeTime);
    }
}
