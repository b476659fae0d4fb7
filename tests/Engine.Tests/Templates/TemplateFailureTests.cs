/*
 * Checks that a faulty template file is refused with a TemplateException that tells the file, the
 * JSON path and the reason. Most cases write a bad file at one shared path, load it through the
 * library and compare the first problem. Others cover line numbers, bytes that are not UTF-8,
 * several faults at once, faults in nested templates, and registering an assembly too late. Places
 * start at "$" for the root and count array elements from zero.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Faulty files fail with the file, the place in it and what is wrong; nothing half-built stays behind.</summary>
public sealed class TemplateFailureTests : IDisposable
{
    /// <summary>
    /// Tests write their faulty file here; failures report the same path with ".json" added.
    /// </summary>
    private const string Broken = "Prefabs/Broken";
    /// <summary>
    /// Loop nests itself and serves the case of endless nesting. Fine is valid, so cases that nest
    /// it or refer to it fail for the reason under test and not for a fault inside it.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Parts/Loop", """{ "children": [ { "template": "Prefabs/Parts/Loop" } ] }""")
        .With("Prefabs/Parts/Fine", """{ "components": [ { "type": "ProbeWing" } ] }""")
        .With("Scenes/Level", """{ "objects": [] }""");

    public void Dispose() => _assets.Dispose();

    /// <summary>
    /// Each row holds a label, the file's text, the expected place and a part of the expected
    /// message. In the unknown component case two empty children come first, so the bad one is
    /// $.children[2], and its first component gives $.children[2].components[0].type. A place ends
    /// at the key whose value is wrong, or at the key itself when that is unknown. Rows should hold
    /// a single fault, because only the first problem is compared.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults => new()
    {
        {
            "malformed JSON",
            "{\n  \"name\": \"Pig\",\n  \"tag\": oops\n}",
            "$", "malformed JSON"
        },
        {
            "a root that is not an object",
            "[1, 2]",
            "$", "holds one JSON object, not an array"
        },
        {
            "an unknown key of an object",
            """{ "postion": [1, 2] }""",
            "$.postion", "unknown key \"postion\""
        },
        {
            "an unknown component type",
            """{ "children": [ {}, {}, { "components": [ { "type": "NoSuchBody" } ] } ] }""",
            "$.children[2].components[0].type", "no Component type is named \"NoSuchBody\""
        },
        {
            "a type that is not a component",
            """{ "components": [ { "type": "ProbeStats" } ] }""",
            "$.components[0].type", "no Component type is named \"ProbeStats\""
        },
        {
            "a short name two components share",
            """{ "components": [ { "type": "ProbeTwin" } ] }""",
            "$.components[0].type", "Engine.Tests.Templates.OtherTwins.ProbeTwin"
        },
        {
            "an unknown field, with a hint for the letter case",
            """{ "children": [ { "components": [ { "type": "ProbeBody", "fields": { "Mass": 1 } } ] } ] }""",
            "$.children[0].components[0].fields.Mass", "did you mean \"mass\""
        },
        {
            "a read-only field",
            """{ "components": [ { "type": "ProbeBody", "fields": { "fixedValue": 1 } } ] }""",
            "$.components[0].fields.fixedValue", "read-only"
        },
        {
            "a getter-only property",
            """{ "components": [ { "type": "ProbeBody", "fields": { "Computed": 1 } } ] }""",
            "$.components[0].fields.Computed", "read-only"
        },
        {
            "a field of a type templates cannot hold",
            """{ "components": [ { "type": "ProbeBody", "fields": { "unsupported": [1] } } ] }""",
            "$.components[0].fields.unsupported", "cannot hold a value of type HashSet<int>"
        },
        {
            "a string for a number",
            """{ "components": [ { "type": "ProbeBody", "fields": { "mass": "heavy" } } ] }""",
            "$.components[0].fields.mass", "expected a finite number that fits float, found the string \"heavy\""
        },
        {
            "a fraction for a whole number",
            """{ "components": [ { "type": "ProbeBody", "fields": { "id": 1.5 } } ] }""",
            "$.components[0].fields.id", "expected a whole number that fits int"
        },
        {
            "a number too large for its field",
            """{ "components": [ { "type": "ProbeBody", "fields": { "id": 3000000000 } } ] }""",
            "$.components[0].fields.id", "fits int"
        },
        {
            "a null for a number",
            """{ "components": [ { "type": "ProbeBody", "fields": { "mass": null } } ] }""",
            "$.components[0].fields.mass", "found null"
        },
        {
            "an unknown enum name",
            """{ "components": [ { "type": "ProbeBody", "fields": { "mood": "Sleepy" } } ] }""",
            "$.components[0].fields.mood", "one of the names of ProbeMood (Calm, Angry)"
        },
        {
            "an enum given by number",
            """{ "components": [ { "type": "ProbeBody", "fields": { "mood": 1 } } ] }""",
            "$.components[0].fields.mood", "found the number 1"
        },
        {
            "a vector of the wrong length",
            """{ "components": [ { "type": "ProbeBody", "fields": { "offset": [1, 2, 3] } } ] }""",
            "$.components[0].fields.offset", "two numbers"
        },
        {
            "a colour without its hash",
            """{ "components": [ { "type": "ProbeBody", "fields": { "tint": "FF0000" } } ] }""",
            "$.components[0].fields.tint", "#RRGGBB"
        },
        {
            "a bad list element",
            """{ "components": [ { "type": "ProbeBody", "fields": { "values": [1, "two", 3] } } ] }""",
            "$.components[0].fields.values[1]", "whole number"
        },
        {
            "a bad dictionary key",
            """{ "components": [ { "type": "ProbeBody", "fields": { "counts": { "one": 1 } } } ] }""",
            "$.components[0].fields.counts.one", "the key \"one\""
        },
        {
            "an unknown field of a nested record",
            """{ "components": [ { "type": "ProbeBody", "fields": { "stats": { "heath": 1 } } } ] }""",
            "$.components[0].fields.stats.heath", "ProbeStats has no public field or property \"heath\""
        },
        {
            "an abstract record without its kind",
            """{ "components": [ { "type": "ProbeBody", "fields": { "effects": [ { "amount": 1 } ] } } ] }""",
            "$.components[0].fields.effects[0]", "ProbeEffect is abstract"
        },
        {
            "a record kind of the wrong family",
            """{ "components": [ { "type": "ProbeBody", "fields": { "effects": [ { "$type": "ProbeStats" } ] } } ] }""",
            "$.components[0].fields.effects[0].$type", "no ProbeEffect type is named \"ProbeStats\""
        },
        {
            "a reference to nothing",
            """{ "children": [ { "name": "Body" } ], "components": [ { "type": "ProbeBody", "fields": { "eye": { "$ref": "Body/Eye" } } } ] }""",
            "$.components[0].fields.eye.$ref", "no object is at \"Body/Eye\""
        },
        {
            "a reference to an object without the component",
            """{ "children": [ { "name": "Body" } ], "components": [ { "type": "ProbeBody", "fields": { "wing": { "$ref": "Body" } } } ] }""",
            "$.components[0].fields.wing.$ref", "the object \"Body\" has no ProbeWing component"
        },
        {
            "a reference written as a plain string",
            """{ "components": [ { "type": "ProbeBody", "fields": { "eye": "Body" } } ] }""",
            "$.components[0].fields.eye", "expected an object reference"
        },
        {
            "a reference to a missing template",
            """{ "components": [ { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "Prefabs/Nothing" } } } ] }""",
            "$.components[0].fields.effectPrefab.$template", "no template is at \"Prefabs/Nothing\""
        },
        {
            "a template path that climbs out of the folder",
            """{ "components": [ { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "../Resources/Prefabs/Parts/Fine" } } } ] }""",
            "$.components[0].fields.effectPrefab.$template", "no template is at"
        },
        {
            "a nested template that is missing",
            """{ "children": [ { "template": "Prefabs/Nothing" } ] }""",
            "$.children[0].template", "no template is at \"Prefabs/Nothing\""
        },
        {
            "a nested template that contains itself",
            """{ "children": [ { "template": "Prefabs/Parts/Loop" } ] }""",
            "$.children[0].template", "contains itself"
        },
        {
            "a nested template with an object's key",
            """{ "children": [ { "template": "Prefabs/Parts/Fine", "components": [] } ] }""",
            "$.children[0].components", "unknown key \"components\""
        },
        {
            "an unknown layer name",
            """{ "layer": "NoSuchLayer" }""",
            "$.layer", "no layer is named \"NoSuchLayer\""
        },
        {
            "a layer number out of range",
            """{ "layer": 32 }""",
            "$.layer", "from 0 to 31"
        },
        {
            "a scene file loaded as an object template",
            """{ "objects": [] }""",
            "$", "holds a scene, not an object template"
        },
    };

    /// <summary>
    /// xUnit creates the test class anew for each row, so every row starts with its own fixture and
    /// its own file at the shared path.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_names_the_file_and_the_place(string fault, string json, string place, string message)
    {
        _assets.With(Broken, json);

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));

        // The label is passed as the assertion's message so that a failure tells which row it was,
        // and the file is expected relative to the resources folder.
        Assert.True(failure.File == "Prefabs/Broken.json", fault);
        Assert.Equal(place, failure.Place);
        // Only a part of the message is compared, which leaves the rest of the wording free to
        // change.
        Assert.Contains(message, failure.Problems[0].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Malformed_JSON_gives_the_line()
    {
        _assets.With(Broken, "{\n  \"name\": \"Pig\",\n  \"tag\": oops\n}");

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));

        Assert.Equal(3, failure.Line);
        // The line must also be in the text, since a reader of a log sees only the message.
        Assert.Contains("line 3", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_byte_that_is_not_UTF_8_fails_the_load_and_the_check_as_a_template_fault_with_its_place()
    {
        // With takes a string, which cannot carry a lone 0xFF byte, so it first puts a file at the
        // path and the raw bytes then replace its content.
        _assets.With(Broken, "placeholder");
        File.WriteAllBytes(Path.Combine(_assets.Library.ResourcesRoot, Broken + ".json"), [.. "{\n\"name\":\""u8, 0xFF, .. "\"}"u8]);

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));
        // Validate checks more than this one file, and the fixture also holds a template that
        // nests itself, so the result is narrowed to the broken file and must hold exactly one
        // problem for it.
        var reported = Assert.Single(_assets.Library.Validate(), problem => problem.File == "Prefabs/Broken.json");

        Assert.Equal(2, failure.Line);
        Assert.Contains("not UTF-8 text from column 9", failure.Message, StringComparison.Ordinal);
        // Loading and validating must describe the fault identically; this compares the whole
        // problem and not just its message.
        Assert.Equal(failure.Problems[0], reported);
    }

    [Fact]
    public void Every_fault_of_a_file_is_listed_and_nothing_is_left_behind()
    {
        // Three independent faults in two components: text for a float, text for an int and an
        // unknown type. Loading must go on past the first to list the others.
        _assets.With(Broken, """
            { "name": "Half", "components": [ { "type": "ProbeBody", "fields": { "mass": "x", "id": "y" } }, { "type": "Nope" } ] }
            """);
        // Counted before the load, so that any object left in the scene by the failed attempt
        // shows as a difference.
        var rootsBefore = _assets.ActiveScene.RootObjects.Count;

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));

        // The places are sorted before comparing, so the test does not depend on the order in
        // which problems are found.
        Assert.Equal(
            ["$.components[0].fields.id", "$.components[0].fields.mass", "$.components[1].type"],
            failure.Problems.Select(static p => p.Place).Order(StringComparer.Ordinal));
        Assert.Equal(rootsBefore, _assets.ActiveScene.RootObjects.Count);
        // A second load must fail too: the first failure may not leave a half-read template that
        // is then handed out as loaded.
        Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));
    }

    [Fact]
    public void A_missing_template_fails_with_its_path()
    {
        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load("Prefabs/Nothing"));

        // The missing file is named as if it were there, with its extension, so the message tells
        // where one was expected.
        Assert.Equal("Prefabs/Nothing.json", failure.File);
        // Asking whether a template exists answers false for the same path that makes Load throw.
        Assert.False(_assets.Library.Exists("Prefabs/Nothing"));
    }

    [Fact]
    public void An_outer_template_reports_a_faulty_nested_one_at_the_nesting_place()
    {
        // The inner file is faulty and the outer one is valid in itself, so the outer load can
        // fail only through what it nests.
        _assets.With("Prefabs/Parts/Faulty", """{ "components": [ { "type": "Nope" } ] }""")
            .With(Broken, """{ "children": [ { "template": "Prefabs/Parts/Faulty" } ] }""");

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.Load(Broken));

        // The place belongs to the outer file, where the nesting is written; the inner file is
        // named in the message instead, so both ends can be found.
        Assert.Equal("$.children[0].template", failure.Place);
        Assert.Contains("Prefabs/Parts/Faulty.json", failure.Problems[0].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Assemblies_cannot_be_registered_once_types_were_looked_up()
    {
        // Loading Fine makes the library look up the name ProbeWing, and that first lookup closes
        // the list of assemblies.
        _assets.Library.Load("Prefabs/Parts/Fine");

        // Assemblies must therefore be registered before the first load. An assembly added later
        // could make a short name ambiguous after it had already been resolved, as the two
        // ProbeTwin classes show for names known from the start.
        Assert.Throws<InvalidOperationException>(() => _assets.Library.RegisterAssembly(typeof(Xunit.FactAttribute).Assembly));
    }
}
