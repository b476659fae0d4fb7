/*
 * Checks that bad UI layouts are rejected when their package is loaded, with an error that leads
 * an author to the mistake. Each test prepares a host whose package has not been loaded yet, calls
 * AddPackage itself and inspects the exception. The wording and place format in the messages are
 * therefore part of what is tested, and changing them means changing the expected fragments here.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class UiLayoutErrorTests
{
    /// <summary>
    /// Each entry holds a layout name, its JSON and the fragments its error must contain. Malformed
    /// JSON is located by line. Faults in well-formed JSON are located by a path of zero-based
    /// index and name, with levels joined by a slash: a misspelt property on t, the first child of
    /// frame, gives children[0] "frame" / children[0] "t". Tracks and keys are indexed the same
    /// way, so a second key at 0.5 after one at 1 is reported as keys[1].
    /// </summary>
    public static TheoryData<string, string, string[]> BrokenLayouts => new()
    {
        {
            "Broken", "{ \"children\": [ { \"kind\": \"text\", \"name\": \"a\" ",
            ["Game/Broken.json", "line 1", "malformed JSON"]
        },
        {
            "Box", "{ \"children\": [ { \"kind\": \"text\", \"name\": \"a\" }, { \"kind\": \"buton\", \"name\": \"back\" } ] }",
            ["Game/Box.json", "children[1] \"back\"", "unknown widget kind \"buton\""]
        },
        {
            "Box", "{ \"children\": [ { \"kind\": \"text\", \"name\": \"a\" }, { \"kind\": \"image\", \"name\": \"a\" } ] }",
            ["Game/Box.json", "children[1] \"a\"", "a second child named \"a\""]
        },
        {
            "Box", "{ \"children\": [ { \"kind\": \"component\", \"name\": \"frame\", \"children\": [ { \"kind\": \"text\", \"name\": \"t\", \"widht\": 4 } ] } ] }",
            ["Game/Box.json", "children[0] \"frame\" / children[0] \"t\"", "unknown property \"widht\""]
        },
        {
            "Box", "{ \"children\": [ { \"name\": \"rank\", \"src\": \"Nowhere\" } ] }",
            ["Game/Box.json", "children[0] \"rank\"", "no component \"Nowhere\""]
        },
        {
            "Box", "{ \"children\": [ { \"name\": \"me\", \"src\": \"Box\" } ] }",
            ["Game/Box.json", "includes itself"]
        },
        {
            "Box", "{ \"children\": [ { \"kind\": \"text\", \"name\": \"a\", \"visibleOn\": { \"c1\": [\"x\"] } } ] }",
            ["Game/Box.json", "children[0] \"a\"", "no controller \"c1\""]
        },
        {
            "Box", "{ \"controllers\": [ { \"name\": \"c1\", \"pages\": [\"a\"] } ], \"children\": [ { \"kind\": \"text\", \"name\": \"a\", \"visibleOn\": { \"c1\": [\"b\"] } } ] }",
            ["Game/Box.json", "no page \"b\""]
        },
        {
            "Box", "{ \"kind\": \"text\" }",
            ["Game/Box.json", "top of a layout"]
        },
        {
            "Box", "{ \"children\": [ { \"kind\": \"text\", \"name\": \"a\", \"color\": \"red\" } ] }",
            ["Game/Box.json", "\"color\" must be a colour"]
        },
        {
            "Box", "{ \"transitions\": [ { \"name\": \"t0\", \"tracks\": [ { \"target\": \"ghost\", \"property\": \"alpha\", \"keys\": [ { \"time\": 0, \"value\": 1 } ] } ] } ] }",
            ["Game/Box.json", "transitions[0] \"t0\" / tracks[0]", "no child \"ghost\""]
        },
        {
            "Box", "{ \"transitions\": [ { \"name\": \"t0\", \"tracks\": [ { \"property\": \"alpha\", \"keys\": [ { \"time\": 1, \"value\": 1 }, { \"time\": 0.5, \"value\": 0 } ] } ] } ] }",
            ["Game/Box.json", "keys[1]", "in order"]
        },
    };

    [Theory]
    [MemberData(nameof(BrokenLayouts))]
    public void A_broken_layout_fails_at_load_naming_the_file_and_the_place(string name, string json, string[] fragments)
    {
        // The package is left unloaded so that the failure comes from the AddPackage call below
        // and not from the setup.
        using var ui = UiTestHost.CreateUnloaded(out _, (name, json));

        var error = Assert.Throws<UiLayoutException>(() => ui.Root.Packages.AddPackage("FGUI/Game"));

        foreach (var fragment in fragments)
        {
            // Fragments are checked one by one, so the text between them may change freely.
            Assert.Contains(fragment, error.Message);
        }

        // A failed load must leave nothing registered, or later lookups would find a half-built
        // package.
        Assert.Null(ui.Root.Packages.GetPackage("Game"));
    }

    [Fact]
    public void A_byte_that_is_not_UTF_8_fails_the_package_as_a_layout_fault_with_its_place()
    {
        using var ui = UiTestHost.CreateUnloaded(out var assets, ("Box", "placeholder"));
        // Overwrites the placeholder with raw bytes, since writing a string would encode it as
        // valid UTF-8. Nine ASCII bytes come first, at offsets 0 to 8, so the bad 0xFF sits at
        // offset 9.
        File.WriteAllBytes(Path.Combine(assets, "Resources", "FGUI", "Game", "Box.json"), [.. "{\"name\":\""u8, 0xFF, .. "\"}"u8]);

        var error = Assert.Throws<UiLayoutException>(() => ui.Root.Packages.AddPackage("FGUI/Game"));

        // Column counts from 1 and byte from 0, so the same spot reads as column 10 and byte 9.
        Assert.Equal(("Game/Box.json", "line 1, column 10 (byte 9)"), (error.File, error.Place));
        Assert.Contains("not UTF-8", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_package_path_that_leaves_the_resources_folder_is_refused()
    {
        using var ui = UiTestHost.CreateUnloaded(out _);

        // The path is the caller's mistake and not a fault in a layout, so the exception is
        // ArgumentException rather than UiLayoutException.
        Assert.Throws<ArgumentException>(() => ui.Root.Packages.AddPackage("../../etc"));
    }
}
