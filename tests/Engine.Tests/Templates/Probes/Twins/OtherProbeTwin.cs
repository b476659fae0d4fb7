namespace Engine.Tests.Templates.OtherTwins;

/// <summary>Shares its short name with <see cref="Twins.ProbeTwin"/>.</summary>
public sealed class ProbeTwin : Component
{
    public int side = 2;
}
