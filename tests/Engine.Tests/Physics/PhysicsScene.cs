using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>A headless host running one scene built in code. Frames are 1/60 s, so each frame is one physics sub-step.</summary>
internal sealed class PhysicsScene : IDisposable
{
    private PhysicsScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public PhysicsWorld World => Host.Runtime.Physics;

    /// <summary>Builds the scene in its loading frame; no physics step has run when this returns.</summary>
    public static PhysicsScene Load(Action build)
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Physics", _ => build());
        host.LoadScene("Physics");
        return new PhysicsScene(host);
    }

    public void RunFrames(int frames) => Host.RunFrames(frames);

    public int RunUntil(Func<bool> condition, int maxFrames) => Host.RunUntil(condition, maxFrames);

    public void Dispose() => Host.Dispose();
}
