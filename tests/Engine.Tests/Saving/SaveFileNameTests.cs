/*
 * Runs a SaveStore against a temporary folder with file names it must refuse and names it must
 * accept. The refused names are crossed with the store's operations, and a file placed beside the
 * save folder shows whether a call got out. The same names are tried as the store's default file,
 * and a final test saves under unusual but valid names.
 */
using Engine.Saving;

namespace Engine.Tests.Saving;

/// <summary>No file name, wherever it comes from, reaches outside the save folder or onto the store's side files.</summary>
public sealed class SaveFileNameTests : IDisposable
{
    private readonly TempSaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The names cover blanks, dot segments, absolute and drive paths with either slash, empty
    /// segments, a null character, and the endings the store keeps for its temporary, backup and
    /// corrupt files.
    /// </summary>
    public static TheoryData<string> RefusedNames => new()
    {
        "",
        "   ",
        "..",
        ".",
        "../outside.json",
        "MapData/../../outside.json",
        "MapData/..",
        "..\\outside.json",
        "/etc/passwd",
        "\\server\\share\\file",
        "C:\\Windows\\file",
        "C:file",
        "MapData//22",
        "MapData/",
        "MapData/./22",
        "name\0.json",
        "SaveFile.json.tmp",
        "SaveFile.json.bak",
        "MapData/3.corrupt-20250101T000000000Z",
    };

    public static TheoryData<string> Operations => ["Save", "Load", "Load with a default", "KeyExists", "FileExists", "DeleteKey", "DeleteFile"];

    /// <summary>
    /// Pairs 19 names with 7 operations, giving 133 cases, so that an operation which skips the
    /// check shows up by name.
    /// </summary>
    public static TheoryData<string, string> RefusedNamesByOperation()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in RefusedNames)
        {
            foreach (var operation in Operations)
            {
                cases.Add(name, operation);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(RefusedNamesByOperation))]
    public void Every_operation_refuses_a_name_that_is_empty_absolute_escaping_or_reserved(string file, string operation)
    {
        // This is the file that "../outside.json" would reach from the save folder; an escaping
        // save or delete would alter or remove it.
        var outside = Path.Combine(_folder.Parent, "outside.json");
        File.WriteAllText(outside, "{ \"key\": 1 }");
        var store = new SaveStore(_folder.Path);

        // The call is only wrapped here and runs inside the assertion. The last arm serves
        // "DeleteFile", so a new operation needs its own arm or it would test that one again.
        Action call = operation switch
        {
            "Save" => () => store.Save("key", 2, file),
            "Load" => () => store.Load<int>("key", file),
            "Load with a default" => () => store.Load("key", 0, file),
            "KeyExists" => () => store.KeyExists("key", file),
            "FileExists" => () => store.FileExists(file),
            "DeleteKey" => () => store.DeleteKey("key", file),
            _ => () => store.DeleteFile(file),
        };

        var refusal = Assert.ThrowsAny<ArgumentException>(call);
        // The refusal must name the caller's own parameter, which is "file" here and "defaultFile"
        // in the constructor test.
        Assert.Equal("file", refusal.ParamName);
        // The name has to be refused before anything is written, so the folder stays empty.
        Assert.Empty(_folder.Files());
        Assert.Equal("{ \"key\": 1 }", File.ReadAllText(outside));
    }

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public void The_store_refuses_such_a_name_as_its_default_file(string defaultFile)
    {
        var refusal = Assert.ThrowsAny<ArgumentException>(() => new SaveStore(_folder.Path, defaultFile));

        Assert.Equal("defaultFile", refusal.ParamName);
    }

    /// <summary>
    /// "..data/name..json" contains double dots, but no segment consists of dots alone, so it stays
    /// inside the folder.
    /// </summary>
    [Theory]
    [InlineData("SaveFile.json")]
    [InlineData("Tower/CurrentData.json")]
    [InlineData("MapData/QuickItemData")]
    [InlineData("..data/name..json")]
    [InlineData("存档/地图")]
    public void Names_inside_the_folder_are_accepted(string file)
    {
        var store = new SaveStore(_folder.Path);
        store.Save("key", 1, file);

        Assert.True(store.KeyExists("key", file));
        // The file must lie under exactly the given name, with its subfolders and characters
        // unchanged.
        Assert.Equal([file], _folder.Files());
    }
}
