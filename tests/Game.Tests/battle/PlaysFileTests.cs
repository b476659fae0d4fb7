/*
 * Writes plays to a file in a temporary folder and reads them back through PlaysFile, then feeds
 * it malformed JSON and checks the message of the exception it throws.
 */
using System.Numerics;
using Game.Tests.Support;
using Level.Solver;

namespace Game.Tests.battle;

/// <summary>The stored plays' file: a written play reads back to the bit, and a damaged file is refused naming the file and the field.</summary>
public sealed class PlaysFileTests : IDisposable
{
    private readonly TempFolder _folder = new("plays-");

    private string File1 => Path.Combine(_folder.Path, "Area1.json");

    [Fact]
    public void A_written_play_reads_back_exactly_and_a_missing_file_holds_none()
    {
        Assert.Empty(PlaysFile.Read(File1));
        // The fractions have no short decimal form, so exact equality catches any rounding in the
        // text. The first shot leaves its optional values unset and the second fills them,
        // covering both forms.
        var shots = new List<LevelShot> { new(new Vector2(-2.5570362f, 0.33646473f), Bird: 2), new(new Vector2(-1.1f / 3f, -2.6f), 37, new Vector2(12.345678f, 0.1f), 4) };

        PlaysFile.Write(File1, 1, new SortedDictionary<int, StoredPlay> { [3] = new(shots, 0.3025f) });
        var read = PlaysFile.Read(File1)[3];

        Assert.Equal(shots, read.Shots);
        Assert.Equal(0.3025f, read.FirstPullKillShare);
    }

    /// <summary>
    /// The cases are a pull with one number instead of two, a second level without shots, and a
    /// level number given as text, for which just the file name is expected. In the second case the
    /// null tap is accepted, as the error names the entry after it.
    /// </summary>
    [Theory]
    [InlineData("""{ "levels": [ { "level": 1, "shots": [ { "pull": [1] } ] } ] }""", "levels[0].shots[0].pull")]
    [InlineData("""{ "levels": [ { "level": 1, "shots": [ { "pull": [1, 2], "skillFrame": 3, "tap": null } ] }, { "level": 1 } ] }""", "levels[1].level 1")]
    [InlineData("""{ "levels": [ { "level": "one" } ] }""", "Area1.json")]
    public void A_damaged_file_is_refused_naming_the_file_and_the_field(string text, string named)
    {
        File.WriteAllText(File1, text);

        var refusal = Assert.Throws<InvalidDataException>(() => PlaysFile.Read(File1));
        Assert.Contains(File1, refusal.Message);
        Assert.Contains(named, refusal.Message);
    }

    public void Dispose() => _folder.Dispose();
}
