using Engine.Raylib.Text;

namespace Game.Tests.Smoke;

/// <summary>Choosing the text's fonts from fontconfig's sorted answer.</summary>
public sealed class SystemFontFinderTests : IDisposable
{
    private const string Latin = "20-7e a0-17f";
    private const string SpaceOnly = "20 e3f 3000-3003 4e00-9fa5";

    private readonly string _folder = Directory.CreateTempSubdirectory("fonts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string[], string?, string?> Answers => new()
    {
        // A Chinese font holding only the space of Basic Latin gives way to a later one that has it all.
        { ["droid.ttf\t0\tja|zh-tw\t" + SpaceOnly, "sans.ttf\t0\ten|fr\t" + Latin, "wqy.ttc\t1\ten|zh-cn\t" + Latin], "wqy.ttc", null },
        // With no other Chinese font it stays, and the first font with Basic Latin draws the Latin text.
        { ["droid.ttf\t0\tja|zh-tw\t" + SpaceOnly, "sans.ttf\t0\ten|fr\t" + Latin], "droid.ttf", "sans.ttf" },
        // Files that are gone and lines that are not fontconfig's are passed over.
        { ["gone.ttf\t0\tzh-cn|en\t" + Latin, "", "wqy.ttc\t1", "wqy.ttc\t1\ten|zh-tw\t" + Latin], "wqy.ttc", null },
        // No Chinese font at all: the Latin one alone.
        { ["sans.ttf\t0\ten|fr\t" + Latin], null, "sans.ttf" },
        { ["droid.ttf\t0\tja|zh-tw\t" + SpaceOnly], "droid.ttf", null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheChineseFontPrefersOneWithBasicLatinAndALatinFontFillsIn(string[] lines, string? chinese, string? latin)
    {
        foreach (var name in new[] { "droid.ttf", "sans.ttf", "wqy.ttc" })
        {
            File.WriteAllBytes(Path.Combine(_folder, name), []);
        }

        var choice = SystemFontFinder.Pick(lines.Select(line => line.Length == 0 ? line : Path.Combine(_folder, line)));

        Assert.Equal(chinese, choice.Chinese is { } c ? Path.GetFileName(c.Path) : null);
        Assert.Equal(latin, choice.Latin is { } l ? Path.GetFileName(l.Path) : null);
        Assert.Equal(chinese == "wqy.ttc" ? 1 : 0, choice.Chinese?.FaceIndex ?? 0);
    }

    [Theory]
    [InlineData("20-7e", true)]
    [InlineData("0-ff 100-17f", true)]
    [InlineData("21-40 41-7e", true)]
    [InlineData("21-40 42-7e", false)]
    [InlineData(SpaceOnly, false)]
    [InlineData("21-7d", false)]
    [InlineData("", false)]
    [InlineData("zz-7e", false)]
    public void ACharsetCoversBasicLatinOnlyWithNoGap(string charset, bool covers) =>
        Assert.Equal(covers, SystemFontFinder.CharsetCovers(charset, FontCoverage.BasicLatin));
}
