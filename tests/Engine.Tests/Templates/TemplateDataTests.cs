/*
 * Checks records read from JSON files by LoadData, which picks the record's class from "$type".
 * The fixture holds one valid file with nested records, dictionaries and a template reference, and
 * the tests read it, change the result and read it again. The others ask for the wrong type, load
 * faulty files, or use the file as an object template, and expect a TemplateException.
 */
using Engine.Templates;

namespace Engine.Tests.Templates;

/// <summary>Data templates: plain records cloned for every use.</summary>
public sealed class TemplateDataTests : IDisposable
{
    /// <summary>
    /// The null between the two effects is deliberate: it must stay as an element, so ProbeBurn is
    /// third in the list.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Magic/Rank1/3", "{}")
        .With("Configs/Effects", """
            {
              "$type": "ProbeCollection",
              "size": 3,
              "effects": [ { "$type": "ProbeHeal", "amount": 5 }, null, { "$type": "ProbeBurn", "ticks": 2 } ],
              "initCounts": { "1": 3, "4": 1 },
              "initKeys": { "2_5": 1 },
              "magic": { "$template": "Prefabs/Magic/Rank1/3" }
            }
            """);

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_data_template_gives_its_record()
    {
        var collection = _assets.Library.LoadData<ProbeCollection>("Configs/Effects");

        Assert.Equal(3, collection.size);
        Assert.Collection(
            collection.effects,
            e => Assert.Equal(5f, Assert.IsType<ProbeHeal>(e).amount),
            Assert.Null,
            e => Assert.Equal(2, Assert.IsType<ProbeBurn>(e).ticks));
        // JSON keys are text, so "1" and "4" must be turned into the int keys 1 and 4.
        Assert.Equal(new Dictionary<int, int> { [1] = 3, [4] = 1 }, collection.initCounts);
        Assert.Equal(1, collection.initKeys["2_5"]);
        // The reference resolves to the very template the library hands out for that path, not to
        // a copy of it.
        Assert.Same(_assets.Library.Load("Prefabs/Magic/Rank1/3"), collection.magic);
    }

    [Fact]
    public void Every_load_is_a_fresh_deep_copy()
    {
        var first = _assets.Library.LoadData<ProbeCollection>("Configs/Effects");
        // The changes reach three depths, a plain field, a record inside a list and a dictionary
        // entry, so a shallow copy would show 1000 or 0 in the second load.
        first.size = 99;
        first.effects[0]!.amount = 1000;
        first.initCounts[1] = 0;

        var second = _assets.Library.LoadData<ProbeCollection>("Configs/Effects");

        Assert.NotSame(first, second);
        Assert.Equal((3, 5f, 3), (second.size, second.effects[0]!.amount, second.initCounts[1]));
    }

    [Fact]
    public void A_data_template_of_another_type_is_refused()
    {
        var failure = Assert.Throws<TemplateException>(() => _assets.Library.LoadData<ProbeStats>("Configs/Effects"));

        // The fault is placed at "$type" because that value, ProbeCollection, is what conflicts
        // with the requested ProbeStats.
        Assert.Equal(("Configs/Effects.json", "$.$type"), (failure.File, failure.Place));
        Assert.Contains("not a ProbeStats", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// ProbeWing is a component and ProbeMood an enum, so both names exist but neither is a plain
    /// record. The "$ref" row fails because a data file has no object tree to point into.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "NoSuchRecord" }""", "$.$type", "no record type is named \"NoSuchRecord\"")]
    [InlineData("""{ "$type": "ProbeWing" }""", "$.$type", "not a plain record")]
    [InlineData("""{ "$type": "ProbeMood" }""", "$.$type", "not a plain record")]
    [InlineData("""{ "$type": "ProbeCollection", "wing": { "$ref": "" } }""", "$.wing.$ref", "a data template has no objects")]
    [InlineData("""{ "$type": "ProbeCollection", "sizes": 1 }""", "$.sizes", "no public field or property \"sizes\"")]
    public void A_faulty_data_template_names_the_place(string json, string place, string message)
    {
        _assets.With("Configs/Broken", json);

        var failure = Assert.Throws<TemplateException>(() => _assets.Library.LoadData<ProbeCollection>("Configs/Broken"));

        Assert.Equal(place, failure.Place);
        Assert.Contains(message, failure.Problems[0].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_template_is_not_an_object_template()
    {
        // The file is valid as data, so the refusal comes from loading it through Load, which
        // expects an object template.
        Assert.Throws<TemplateException>(() => _assets.Library.Load("Configs/Effects"));
    }
}
