/*
 * Checks that copying a live object keeps property values changed since it was made from its
 * template. The same steps run on a template's root and on an object nested in another template.
 */
namespace Engine.Tests.Templates;

/// <summary>Copies of live objects (objects of a running scene that were themselves copied from a template).</summary>
public sealed class LiveCopyTests : IDisposable
{
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Motor", """
            { "components": [ { "type": "ProbeMotor", "fields": { "Power": 5 } } ] }
            """)
        .With("Prefabs/Level", """
            { "children": [ { "template": "Prefabs/Motor", "name": "Inner" } ] }
            """);

    public void Dispose() => _assets.Dispose();

    [Theory]
    [InlineData("Prefabs/Motor", "")]
    [InlineData("Prefabs/Level", "Inner")]
    public void A_copy_of_a_copy_takes_over_the_properties_its_template_set_as_they_stand(string path, string child)
    {
        var first = _assets.Instantiate(path);
        // An empty child name means the root itself; otherwise the motor sits on the named child.
        var original = (child.Length == 0 ? first : first.Transform.Find(child)!.GameObject).GetComponent<ProbeMotor>()!;
        // The file says 5, so a copy that reads 5 would have gone back to the template.
        original.Power = 7;

        var second = _assets.Library.Instantiate(original.GameObject);

        Assert.Equal(7f, second.GetComponent<ProbeMotor>()!.Power);
    }
}
