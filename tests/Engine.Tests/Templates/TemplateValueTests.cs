/*
 * Reads a template that sets fields of many kinds and checks what arrives on objects copied from
 * it. Text goes into the fixture's library, Load turns a path into a template handle holding a
 * prototype, and Instantiate makes a copy whose components are compared with the JSON. Later tests
 * write to one copy, or to the prototype, and look for the change elsewhere, which tells shared
 * state from owned state. xUnit builds a new instance of the class for each test, so those writes
 * go to a fixture that the next test does not use.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Templates;

/// <summary>Field values of every kind, read from a file and carried into copies.</summary>
public sealed class TemplateValueTests : IDisposable
{
    /// <summary>
    /// The values are picked to expose a lossy conversion: 9000000000 does not fit in an int, the
    /// title is not ASCII, and -2 is a dictionary key that must be parsed from a string. Fractions
    /// such as 2.5 and 0.125 are exact in binary, so the tests can compare without a tolerance.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Effect/Smoke", """{ "components": [ { "type": "ProbeWing" } ] }""")
        .With("Prefabs/Bird/1", """
            {
              // comments and trailing commas are allowed in template files
              "components": [
                {
                  "type": "ProbeBody",
                  "fields": {
                    "id": 3, "bigId": 9000000000, "mass": 2.5, "precise": 0.125, "isRare": true, "title": "红鸟",
                    "mood": "Angry", "offset": [1, -2], "anchor": [0.5, 1.5, -3], "tint": "#FF800040",
                    "values": [1, 2, 3], "names": ["a", "b"], "weights": [0.5, 2],
                    "counts": { "1": 10, "-2": 20 }, "rates": { "fire": 1.5 }, "moodTexts": { "Calm": "zzz" },
                    "stats": { "health": 250, "stars": [1, 2], "mood": "Calm" },
                    "range": { "min": -1, "max": 1, "marks": [4] },
                    "effects": [ { "$type": "ProbeHeal", "amount": 5, "overTime": true }, { "$type": "ProbeBurn", "amount": 2, "ticks": 3 } ],
                    "effectPrefab": { "$template": "Prefabs/Effect/Smoke" },
                    "spawns": [ { "$template": "Prefabs/Effect/Smoke" } ],
                    "Speed": 4,
                  },
                },
              ],
            }
            """);

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void Every_kind_of_value_reaches_the_copy()
    {
        var body = _assets.Instantiate("Prefabs/Bird/1").GetComponent<ProbeBody>()!;

        Assert.Equal((3, 9000000000L, 2.5f, 0.125, true, "红鸟", ProbeMood.Angry), (body.id, body.bigId, body.mass, body.precise, body.isRare, body.title, body.mood));
        Assert.Equal((new Vector2(1, -2), new Vector3(0.5f, 1.5f, -3)), (body.offset, body.anchor));
        // The hex pairs of "#FF800040" map in order to the constructor arguments: FF is 255 and
        // gives 1, 80 is 128, 00 is 0 and 40 is 64, each divided by 255.
        Assert.Equal(new Color(1, 128 / 255f, 0, 64 / 255f), body.tint);
        Assert.Equal([1, 2, 3], body.values);
        Assert.Equal(["a", "b"], body.names);
        Assert.Equal([0.5f, 2f], body.weights);
        Assert.Equal(new Dictionary<int, int> { [1] = 10, [-2] = 20 }, body.counts);
        Assert.Equal(1.5f, body.rates["fire"]);
        // The JSON key "Calm" has to become an enum value here, as "1" and "-2" became ints in
        // counts.
        Assert.Equal("zzz", body.moodTexts[ProbeMood.Calm]);
        Assert.Equal((250f, ProbeMood.Calm), (body.stats.health, body.stats.mood));
        Assert.Equal([1, 2], body.stats.stars);
        Assert.Equal((-1f, 1f), (body.range.min, body.range.max));
        Assert.Equal([4], body.range.marks!);
        // Assert.Collection needs exactly one check per element, in order, so it fixes the length
        // of the list too. IsType demands the exact type named by "$type", not just a shared base.
        Assert.Collection(
            body.effects,
            e => Assert.Equal((5f, true), (e.amount, Assert.IsType<ProbeHeal>(e).overTime)),
            e => Assert.Equal((2f, 3), (e.amount, Assert.IsType<ProbeBurn>(e).ticks)));
        Assert.Equal(4f, body.Speed);
    }

    [Fact]
    public void Fields_the_file_leaves_out_keep_the_constructor_defaults()
    {
        // The Smoke template gives ProbeWing no "fields" object at all, so nothing may be written
        // over what construction left.
        var body = _assets.Instantiate("Prefabs/Effect/Smoke").GetComponent<ProbeWing>()!;

        Assert.Equal(0f, body.span);
        Assert.Null(body.owner);
    }

    [Fact]
    public void A_template_field_holds_the_same_handle_that_loading_the_path_gives()
    {
        var body = _assets.Instantiate("Prefabs/Bird/1").GetComponent<ProbeBody>()!;
        var smoke = _assets.Library.Load("Prefabs/Effect/Smoke");

        // Same compares references: the field must hold the library's own handle for that path,
        // not an equal template built a second time.
        Assert.Same(smoke, body.effectPrefab);
        Assert.Same(smoke, Assert.Single(body.spawns));
        Assert.NotNull(_assets.Library.Instantiate(body.effectPrefab!).GetComponent<ProbeWing>());
    }

    [Fact]
    public void A_template_may_name_itself_as_what_it_spawns()
    {
        // The text must be added before Load asks for the path. Resolving "$template" then meets
        // the path that is still being loaded, so the load has to end without starting itself
        // again.
        _assets.With("Prefabs/Bullet/Split", """
            { "components": [ { "type": "ProbeBody", "fields": { "effectPrefab": { "$template": "Prefabs/Bullet/Split" } } } ] }
            """);
        var template = _assets.Library.Load("Prefabs/Bullet/Split");

        // The handle comes from the prototype's own field, so spawning through it copies the same
        // template; the child's field must point back to that handle as well.
        var child = _assets.Library.Instantiate(template.GetComponent<ProbeBody>()!.effectPrefab!);

        Assert.Same(template, child.GetComponent<ProbeBody>()!.effectPrefab);
    }

    [Fact]
    public void Each_copy_owns_its_lists_dictionaries_and_records()
    {
        var first = _assets.Instantiate("Prefabs/Bird/1").GetComponent<ProbeBody>()!;
        var second = _assets.Instantiate("Prefabs/Bird/1").GetComponent<ProbeBody>()!;

        // Both copies exist before these writes, and each write changes a container or record in
        // place. A copy that took over only the reference would show the change in second, for
        // instance 99 at the end of values.
        first.values.Add(99);
        first.counts[1] = -1;
        first.stats.stars.Add(7);
        first.range.marks!.Add(5);
        first.effects[0].amount = 1000;
        first.names[0] = "changed";
        first.weights[0] = -1;

        Assert.Equal([1, 2, 3], second.values);
        Assert.Equal(10, second.counts[1]);
        Assert.Equal([1, 2], second.stats.stars);
        Assert.Equal([4], second.range.marks!);
        Assert.Equal(5f, second.effects[0].amount);
        Assert.Equal("a", second.names[0]);
        Assert.Equal(0.5f, second.weights[0]);
        // Loading the path again reaches the prototype, which must also be untouched by what was
        // done to a copy made from it.
        Assert.Equal([1, 2, 3], _assets.Library.Load("Prefabs/Bird/1").GetComponent<ProbeBody>()!.values);
    }

    [Fact]
    public void Writes_into_the_prototype_reach_the_copies_made_after_them()
    {
        var template = _assets.Library.Load("Prefabs/Bird/1");
        // This copy is taken before the prototype changes, so it shows that earlier copies keep
        // the file's values 3, 250 and 4.
        var before = _assets.Library.Instantiate(template).GetComponent<ProbeBody>()!;

        var prototype = template.GetComponent<ProbeBody>()!;
        // Instantiate has to read the prototype as it stands at the time of the call. If it
        // replayed the values from the file, the next copy would have id 3 instead of 42.
        prototype.id = 42;
        prototype.stats.health = 1;
        prototype.Speed = 8;

        var after = _assets.Library.Instantiate(template).GetComponent<ProbeBody>()!;
        Assert.Equal((42, 1f, 8f), (after.id, after.stats.health, after.Speed));
        Assert.Equal((3, 250f, 4f), (before.id, before.stats.health, before.Speed));
    }
}
