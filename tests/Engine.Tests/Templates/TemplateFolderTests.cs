/*
 * Checks how the library turns template paths into handles and folder listings. The field
 * initializer writes the files to a temporary folder before the test body runs, and xUnit creates
 * a new instance of the class for each test, so tests share no library and no files. Since the
 * library lists its folder once, a test that adds its own file does so before its first library
 * call.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Finding templates by path and listing folders in natural order.</summary>
public sealed class TemplateFolderTests : IDisposable
{
    private const string Empty = "{}";
    /// <summary>
    /// Written as 10, 2, 1 so that neither write order nor plain text order (1, 10, 2) passes for
    /// natural order. "Area10" begins with the text "Area1", which exposes a folder match that
    /// ignores the separator.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Area/Area1/10", Empty)
        .With("Prefabs/Area/Area1/2", Empty)
        .With("Prefabs/Area/Area1/1", Empty)
        .With("Prefabs/Area/Area10/1", Empty)
        .With("Prefabs/Effect/Smoke", Empty)
        .With("Prefabs/Effect/Kesmar/Handle/Wave", Empty)
        .WithFile("Prefabs/Area/Area1/notes.txt", "not a template")
        .WithFile("Sprites/Bird/1.png", "not a template");

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_folder_lists_its_templates_in_natural_order_and_not_those_of_a_longer_named_sibling()
    {
        Assert.Equal(["Prefabs/Area/Area1/1", "Prefabs/Area/Area1/2", "Prefabs/Area/Area1/10"], _assets.Library.List("Prefabs/Area/Area1/"));
        Assert.Equal(_assets.Library.List("Prefabs/Area/Area1/"), _assets.Library.List("Prefabs/Area/Area1"));
        Assert.Equal(3, _assets.Library.Count("Prefabs/Area/Area1"));
    }

    [Fact]
    public void A_folder_listing_includes_its_subfolders()
    {
        Assert.Equal(["Prefabs/Effect/Kesmar/Handle/Wave", "Prefabs/Effect/Smoke"], _assets.Library.List("Prefabs/Effect"));
        // The empty path means the whole resources folder: four Area files plus two Effect files.
        // The .txt and .png files don't count.
        Assert.Equal(6, _assets.Library.Count(""));
    }

    [Fact]
    public void A_missing_folder_is_empty()
    {
        Assert.Empty(_assets.Library.List("Prefabs/Area/Area4"));
        Assert.Equal(0, _assets.Library.Count("Prefabs/Area/Area4/"));
    }

    /// <summary>
    /// Each false row changes one thing about a path: extension, letter case, leading slash, a
    /// folder, another file type or a ".." step. The last row would reach a real file if the file
    /// system resolved it.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/Area/Area1/2", true)]
    [InlineData("Prefabs/Effect/Kesmar/Handle/Wave", true)]
    [InlineData("Prefabs/Area/Area1/2.json", false)]
    [InlineData("prefabs/area/area1/2", false)]
    [InlineData("/Prefabs/Area/Area1/2", false)]
    [InlineData("Prefabs/Area/Area1", false)]
    [InlineData("Prefabs/Area/Area1/notes", false)]
    [InlineData("Sprites/Bird/1", false)]
    [InlineData("Prefabs/Area/../Area/Area1/2", false)]
    public void Exists_matches_exact_paths_of_template_files_only(string path, bool exists)
    {
        Assert.Equal(exists, _assets.Library.Exists(path));
    }

    [Fact]
    public void A_template_is_named_after_its_file_unless_the_file_names_it()
    {
        _assets.With("Prefabs/Bird/3", """{ "name": "BlueBird" }""");

        Assert.Equal("10", _assets.Library.Load("Prefabs/Area/Area1/10").Name);
        Assert.Equal("BlueBird", _assets.Library.Load("Prefabs/Bird/3").Name);
        Assert.Same(_assets.Library.Load("Prefabs/Bird/3"), _assets.Library.Load("Prefabs/Bird/3"));
    }

    [Fact]
    public void A_handle_builds_nothing_so_a_faulty_file_fails_with_its_name_only_when_used()
    {
        // Valid JSON with a misspelt key, so the failure comes from reading the template's content
        // and not from parsing.
        _assets.With("Prefabs/Bird/4", """{ "postion": [1, 2] }""");

        var handle = _assets.Library.Handle("Prefabs/Bird/4");

        Assert.Equal("Prefabs/Bird/4", handle.Path);
        Assert.Equal("Prefabs/Bird/4.json", Assert.Throws<TemplateException>(() => handle.Prototype).File);
        Assert.Same(_assets.Library.Load("Prefabs/Area/Area1/2"), _assets.Library.Handle("Prefabs/Area/Area1/2"));
        // No file was written for Bird/5, so Handle itself throws: existence is checked at once,
        // content only when Prototype is read.
        Assert.Throws<TemplateException>(() => _assets.Library.Handle("Prefabs/Bird/5"));
    }
}
