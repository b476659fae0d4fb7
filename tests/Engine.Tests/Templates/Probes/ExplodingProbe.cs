namespace Engine.Tests.Templates;

/// <summary>Its constructor fails while <see cref="FailConstruction"/> is set, to break a copy part way.</summary>
public sealed class ExplodingProbe : Component
{
    public ExplodingProbe()
    {
        if (FailConstruction)
        {
            throw new InvalidOperationException("boom");
        }
    }

    public static bool FailConstruction { get; set; }
}
