using Game.Painters;
using Game.Tests.Support;
using Level.Static;

namespace Game.Tests.Painters;

public sealed class PassivePropSymbolTests : GameTestBase
{
    /// <summary>The box round the shield on the 96-pixel badge.</summary>
    private const float Left = 10f, Top = 10f, Right = 86f, Bottom = 90f;

    [Fact]
    public void Every_shipped_passive_kind_has_its_symbol_within_the_shields_box()
    {
        StartHost();
        LevelCommonStatic.InitData();
        var kinds = LevelCommonStatic.passivePropPrefabDic.SelectMany(static rank => rank.Value.Keys.Select(id => (Rank: rank.Key, Id: id))).ToList();
        Assert.NotEmpty(kinds);

        foreach (var (rank, id) in kinds)
        {
            Assert.True(PassivePropSymbols.TryFind(rank, id, out var symbol), $"no symbol for {rank}-{id}");
            var (min, max) = symbol.Bounds;
            Assert.True(min.X >= Left && min.Y >= Top && max.X <= Right && max.Y <= Bottom, $"the symbol of {rank}-{id} spans {min} to {max}");
        }
    }
}
