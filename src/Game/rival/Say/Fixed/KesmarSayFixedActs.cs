/*
 * Each class supplies one action id, which the inherited end hook cuts in; answers A and B keep
 * their empty defaults and queue nothing.
 */
namespace Kesmar.Entity.Say.Fixed;

// The fixed lines that make the rival act when they end.

public sealed class KesmarSay102 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> CompleteHandleIds => [3100];
}

public sealed class KesmarSay103 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> CompleteHandleIds => [700];
}

public sealed class KesmarSay202 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> CompleteHandleIds => [600];
}

public sealed class KesmarSay203 : KesmarSayFunctionAct
{
    /// <summary>
    /// With one id, `Act` takes 2800 directly and leaves the director's random sequence unadvanced.
    /// </summary>
    protected override ReadOnlySpan<int> CompleteHandleIds => [2800];
}
