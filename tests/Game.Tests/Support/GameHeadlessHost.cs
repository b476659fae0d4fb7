using Engine;
using Engine.Hosting;
using Game.Startup;

namespace Game.Tests.Support;

/// <summary>Headless hosts readied the way the desktop program readies its own: the game's options and set-up.</summary>
public static class GameHeadlessHost
{
    /// <summary>A headless host on <paramref name="options"/> with the game's save types, layers, template types, painters and synthesisers.</summary>
    public static HeadlessHost Create(EngineOptions options) => GameHeadlessHosts.Create(options);
}
