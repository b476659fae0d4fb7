using Engine.Hosting;

namespace Engine.Tests.Support;

/// <summary>A headless host already switched into an empty scene built in code, for tests that need a live runtime.</summary>
public sealed class TestScene : IDisposable
{
    public TestScene(Action<Scene>? build = null, HeadlessHostOptions? options = null)
    {
        Host = new HeadlessHost(options);
        Host.Runtime.Scenes.Register("Test", build ?? (_ => { }));
        Scene = Host.LoadScene("Test");
    }

    public HeadlessHost Host { get; }

    public Scene Scene { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public void Dispose() => Host.Dispose();
}
