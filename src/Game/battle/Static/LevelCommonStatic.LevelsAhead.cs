using Engine;
using Engine.Diagnostics;
using Engine.Templates;

namespace Level.Static;

/// <summary>Building the level templates' prototypes once the rest of the registry is there.</summary>
public static partial class LevelCommonStatic
{
    /// <summary>
    /// Builds the prototypes of <paramref name="levels"/> in order, as background work of its own that nothing waits for:
    /// the title comes without them, and a player who opens an area finds them built. Whoever reads a level before its
    /// turn builds it under the template library's lock, or waits there for the one being built. A faulty level is
    /// logged with its file and place and left unbuilt, so reading it later fails with the same fault.
    /// </summary>
    private static void BuildLevelsAhead(List<Template> levels) => _ = EngineRuntime.Current.Background.Run(() =>
    {
        foreach (var level in levels)
        {
            try
            {
                _ = level.Prototype;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error($"关卡模板 \"{level.Path}\" 无法读取，选到它时无法开始：{e.Message}");
            }
        }
    });
}
