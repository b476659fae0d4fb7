/*
 * Checks that each passive kind in the level data has a symbol and that the symbol stays inside
 * the shield. The test loads the data, flattens it to rank and id pairs, and lets
 * FirstPointOutsideShield scan each symbol.
 */
using System.Numerics;
using Game.Painters;
using Game.Tests.Support;
using Level.Static;

namespace Game.Tests.Painters;

public sealed class PassivePropSymbolTests : GameTestBase
{
    [Fact]
    public void Every_shipped_passive_kind_has_its_symbol_within_the_shield()
    {
        StartHost();
        LevelCommonStatic.InitData();
        var kinds = LevelCommonStatic.passivePropPrefabDic.SelectMany(static rank => rank.Value.Keys.Select(id => (Rank: rank.Key, Id: id))).ToList();
        // Without this, an empty table would let the loop below pass having checked nothing.
        Assert.NotEmpty(kinds);

        var faults = new List<string>();
        foreach (var (rank, id) in kinds)
        {
            Assert.True(PassivePropSymbols.TryFind(rank, id, out var symbol), $"no symbol for {rank}-{id}");
            if (FirstPointOutsideShield(symbol) is { } outside)
            {
                faults.Add($"{rank}-{id} at {outside}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The first pixel centre of the symbol's white that lies outside the shield, or none.</summary>
    private static Vector2? FirstPointOutsideShield(Engine.Rendering.Shape symbol)
    {
        var (min, max) = symbol.Bounds;
        // Starts on a pixel centre at or just before the bounds: a minimum of -3.2 gives -3.5. A
        // distance of zero or less counts as inside.
        for (var y = MathF.Floor(min.Y) + 0.5f; y <= max.Y; y++)
        {
            for (var x = MathF.Floor(min.X) + 0.5f; x <= max.X; x++)
            {
                var point = new Vector2(x, y);
                if (symbol.Distance(point) <= 0f && PropIconPainter.Shield.Distance(point) > 0f)
                {
                    return point;
                }
            }
        }

        return null;
    }
}
