using System.Runtime.CompilerServices;
using Engine;
using Engine.Saving;

namespace Save.Static;

/// <summary>The save store of the running host, one per runtime on its save folder.</summary>
/// <remarks>todo: take the host's own store once the runtime offers one.</remarks>
internal static class GameSaveStore
{
    private static readonly ConditionalWeakTable<EngineRuntime, SaveStore> Stores = [];

    public static SaveStore Current =>
        Stores.GetValue(EngineRuntime.Current, runtime => new SaveStore(runtime.Options.SaveFolder));
}
