using Engine;
using Engine.Hosting;

namespace Game.Startup;

/// <summary>Headless hosts readied the way the desktop program readies its own: the game's options and set-up.</summary>
public static class GameHeadlessHosts
{
    /// <summary>A headless host on <paramref name="options"/> with the game's save types, layers, template types, painters and synthesisers.</summary>
    public static HeadlessHost Create(EngineOptions options)
    {
        var host = new HeadlessHost(new HeadlessHostOptions { Engine = GameSetup.Options(options) });
        GameSetup.Configure(host.Runtime);
        return host;
    }
}
