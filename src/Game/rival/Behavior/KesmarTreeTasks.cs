using Engine;
using Engine.BehaviorTrees;
using Engine.Diagnostics;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>The rival's tree tasks by the names its tree file uses, and the reading of that file.</summary>
public static class KesmarTreeTasks
{
    /// <summary>
    /// The tree of the resource <paramref name="path"/> (".tree" under the resources folder) with the scheduler's six
    /// tasks; none, with a logged error naming the file, when it is missing or malformed: the rival then stands still.
    /// </summary>
    public static BehaviorNode? Load(KesmarBehaviorManager scheduler, string path)
    {
        var file = Path.Combine(EngineRuntime.Current.AssetsRoot, "Resources", path + ".tree");
        var tasks = new Dictionary<string, Func<BehaviorTask>>(StringComparer.Ordinal)
        {
            ["Enabled"] = () => new Enabled(scheduler),
            ["Assign"] = () => new Assign(scheduler),
            ["Wait"] = () => new Wait(scheduler),
            ["Move"] = () => new Move(scheduler),
            ["Talk"] = () => new Talk(scheduler),
            ["Handle"] = () => new Handle(scheduler),
        };
        try
        {
            return BehaviorTreeText.Parse(File.ReadAllText(file), file, tasks);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"The rival's behaviour tree {file} could not be read: {error.Message}");
            return null;
        }
    }
}
