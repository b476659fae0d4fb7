/// <summary>An empty component that test scenes carry; it does nothing.</summary>
public sealed class Test : Engine.Component
{
}
