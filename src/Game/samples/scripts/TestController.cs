namespace MyTest;

/// <summary>An empty controller that test scenes carry as a place for trying things out; it does nothing.</summary>
public sealed class TestController : Engine.Component
{
    public void Test()
    {
    }
}
