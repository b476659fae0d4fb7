using Engine.Raylib.Text;

namespace Game.Tests.Smoke;

/// <summary>Choosing a Chinese font from fontconfig's sorted answer.</summary>
public sealed class SystemFontFinderTests
{
    [Fact]
    public void TheFirstExistingFontThatCoversChineseIsChosenWithItsFace()
    {
        var folder = Directory.CreateTempSubdirectory("fonts-").FullName;
        try
        {
            var latin = Touch(folder, "latin.ttf");
            var collection = Touch(folder, "chinese.ttc");
            var lines = new[]
            {
                $"{latin}\t0\ten|fr|de",
                $"{Path.Combine(folder, "gone.ttf")}\t0\tzh-cn|en",
                "",
                $"{collection}\t2\ten|zh-tw|zh-cn",
            };

            Assert.Equal(new FontLocation(collection, 2), SystemFontFinder.PickChinese(lines));
            Assert.Null(SystemFontFinder.PickChinese(lines.Take(3)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Touch(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, []);
        return path;
    }
}
