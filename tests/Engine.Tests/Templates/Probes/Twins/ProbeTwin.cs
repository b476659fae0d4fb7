namespace Engine.Tests.Templates.Twins;

/// <summary>Shares its short name with <see cref="OtherTwins.ProbeTwin"/>: only the full names tell them apart.</summary>
public sealed class ProbeTwin : Component
{
    public int side = 1;
}
