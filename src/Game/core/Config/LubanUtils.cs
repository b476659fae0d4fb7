using System.Runtime.ExceptionServices;
using Engine;
using Game.Context;

namespace Utils;

/// <summary>
/// The one entry point to the configuration tables. The first access loads all twenty files from
/// <see cref="GAME_CONF_DIR"/> under the running host's assets; the tables then stay unchanged for the life of the
/// process. A failed load is not tried again: every later access fails with the same exception. Main thread only, or
/// the start-up load of the save records on its worker, before the main thread reads them.
/// </summary>
public static class LubanUtils
{
    /// <summary>Folder holding the table files: the streaming-assets folder + "/Luban/output". Set by the load; empty until then.</summary>
    public static string GAME_CONF_DIR { get => S.confDir; private set => S.confDir = value; }

    private static State S => GameContext.Current.Config;

    /// <summary>The loaded tables, loading them on first access.</summary>
    public static cfg.Tables Tables
    {
        get
        {
            if (S.tables is null)
            {
                InitLoad();
            }

            return S.tables!;
        }
    }

    /// <summary>The running host's streaming-assets folder.</summary>
    private static string StreamingAssetsFolder => Path.Combine(EngineRuntime.Current.AssetsRoot, "StreamingAssets");

    private static void InitLoad()
    {
        S.loadFailure?.Throw();
        GAME_CONF_DIR = StreamingAssetsFolder + "/Luban/output";
        try
        {
            S.tables = new cfg.Tables(ConfigFileLoader.ForFolder(GAME_CONF_DIR));
        }
        catch (Exception exception)
        {
            S.loadFailure = ExceptionDispatchInfo.Capture(exception);
            throw;
        }
    }

    /// <summary>The values behind the facade: the loaded tables or the failure of their one load.</summary>
    public sealed class State
    {
        public cfg.Tables? tables;
        public ExceptionDispatchInfo? loadFailure;
        public string confDir = "";
    }
}
