/*
 * Checks how a registry finds component types by name in the assemblies it is given. Get accepts a
 * short or a full name and throws with an explanatory message when that does not lead to one
 * usable type, while TryGet answers the same question with false. The remaining tests cover the
 * listed types, their order, and Create, which goes from a name to an instance.
 */
using Engine.Templates;
using Engine.Tests.Templates.Twins;

namespace Engine.Tests.Templates;

public sealed class TypeRegistryTests
{
    /// <summary>
    /// Two assemblies are scanned, that of the probes and that of Component itself, so engine types
    /// are candidates as well.
    /// </summary>
    private readonly TypeRegistry<Component> _components = new(typeof(ProbeBody).Assembly, typeof(Component).Assembly);

    /// <summary>
    /// Two types share the short name ProbeTwin in different namespaces, so each is reachable by
    /// its full name.
    /// </summary>
    [Theory]
    [InlineData("ProbeBody", typeof(ProbeBody))]
    [InlineData("Engine.Tests.Templates.ProbeBody", typeof(ProbeBody))]
    [InlineData("Engine.Tests.Templates.Twins.ProbeTwin", typeof(ProbeTwin))]
    [InlineData("Engine.Tests.Templates.OtherTwins.ProbeTwin", typeof(OtherTwins.ProbeTwin))]
    public void Types_are_found_by_short_or_full_name(string name, Type expected)
    {
        Assert.Equal(expected, _components.Get(name));
    }

    /// <summary>
    /// The cases fail for different reasons: ProbeStats is not a Component, Process lies outside
    /// the scanned assemblies, ProbeTwin fits two types, and "probebody" differs from a real name
    /// in case alone.
    /// </summary>
    [Theory]
    [InlineData("ProbeStats", "no Component type is named \"ProbeStats\"")]
    [InlineData("Component", "no Component type is named \"Component\"")]
    [InlineData("Collider", "no Component type is named \"Collider\"")]
    [InlineData("System.Diagnostics.Process", "no Component type is named")]
    [InlineData("ProbeTwin", "write the full name")]
    [InlineData("probebody", "no Component type is named")]
    public void Unknown_abstract_foreign_and_ambiguous_names_are_errors(string name, string message)
    {
        var failure = Assert.Throws<KeyNotFoundException>(() => _components.Get(name));

        // The message is compared without regard to case, although the lookup itself does regard
        // it.
        Assert.Contains(message, failure.Message, StringComparison.OrdinalIgnoreCase);
        Assert.False(_components.TryGet(name, out _));
    }

    [Fact]
    public void The_registry_holds_only_concrete_types_of_its_base()
    {
        Assert.Contains(typeof(ProbeWing), _components.Types);
        Assert.DoesNotContain(typeof(ProbeStats), _components.Types);
        Assert.All(_components.Types, static t => Assert.False(t.IsAbstract));
        // Types must come in ordinal order of full name, which does not depend on culture or on
        // the order of reflection.
        Assert.Equal(_components.Types.OrderBy(static t => t.FullName, StringComparer.Ordinal), _components.Types);
    }

    [Fact]
    public void Create_makes_an_instance_of_the_named_type()
    {
        var effects = new TypeRegistry<ProbeEffect>(typeof(ProbeEffect).Assembly);

        Assert.IsType<ProbeBurn>(effects.Create("ProbeBurn"));
        // Comparing with the whole array also shows that the base ProbeEffect is left out and that
        // ProbeBurn sorts before ProbeHeal.
        Assert.Equal([typeof(ProbeBurn), typeof(ProbeHeal)], effects.Types);
    }
}
