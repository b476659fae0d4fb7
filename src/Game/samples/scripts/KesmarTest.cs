namespace Kesmar.Test;

/// <summary>An empty component that the rival's test scenes carry; it does nothing.</summary>
public sealed class KesmarTest : Engine.Component
{
}
