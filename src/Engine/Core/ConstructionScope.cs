namespace Engine;

/// <summary>Ends a batch of object creation begun with <see cref="EngineRuntime.BeginConstruction"/>.</summary>
public readonly struct ConstructionScope : IDisposable
{
    private readonly EngineRuntime _runtime;

    internal ConstructionScope(EngineRuntime runtime) => _runtime = runtime;

    public void Dispose() => _runtime.EndConstruction();
}
