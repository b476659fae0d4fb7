using Engine.Raylib.Drawing;

namespace Game.Tests.Smoke;

/// <summary>Pictures placed one at a time on a shared page without touching each other.</summary>
public sealed class AtlasShelvesTests
{
    [Theory]
    [InlineData(1, 64, 64)]
    [InlineData(400, 40, 40)]
    [InlineData(3000, 130, 34)] // more than the page holds: the rest is refused
    [InlineData(200, 300, 300)]
    public void PlacedPicturesLieOnThePageApartUntilItRefusesWhatHasNoRoom(int count, int maxWidth, int maxHeight)
    {
        const int size = 1024;
        var shelves = new AtlasShelves(size);
        var random = new Random(count);
        var placed = new List<(int X, int Y, int W, int H)>();
        var refused = 0;
        for (var i = 0; i < count; i++)
        {
            var (w, h) = (random.Next(1, maxWidth + 1), random.Next(1, maxHeight + 1));
            if (shelves.TryPlace(w, h, out var x, out var y))
            {
                placed.Add((x, y, w, h));
            }
            else
            {
                refused++;
            }
        }

        Assert.All(placed, p => Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= size && p.Y + p.H <= size, $"{p} off the page"));
        for (var a = 0; a < placed.Count; a++)
        {
            for (var b = a + 1; b < placed.Count; b++)
            {
                var (p, q) = (placed[a], placed[b]);
                Assert.False(p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H, $"pictures {p} and {q} overlap");
            }
        }

        // A page refuses only once it is well used: shelves waste at most about half of it.
        var used = placed.Sum(static p => (long)p.W * p.H);
        Assert.True(refused == 0 || used > size * size / 2, $"refused {refused} with only {used} of {size * size} pixels used");
    }

    [Fact]
    public void APictureLargerThanThePageIsRefusedAndLeavesTheRoomForOthers()
    {
        var shelves = new AtlasShelves(256);

        Assert.False(shelves.TryPlace(257, 10, out _, out _));
        Assert.True(shelves.TryPlace(256, 256, out var x, out var y));
        Assert.Equal((0, 0), (x, y));
        Assert.False(shelves.TryPlace(1, 1, out _, out _));
    }
}
