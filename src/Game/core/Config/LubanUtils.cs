using System.Runtime.ExceptionServices;
using Engine;

namespace Utils;

/// <summary>
/// The one entry point to the configuration tables. The first access loads all twenty files from
/// <see cref="GAME_CONF_DIR"/> under the running host's assets; the tables then stay unchanged for the life of the
/// process. A failed load is not tried again: every later access fails with the same exception. Main thread only.
/// </summary>
public static class LubanUtils
{
    private static cfg.Tables? tables;
    private static ExceptionDispatchInfo? loadFailure;

    /// <summary>Folder holding the table files: the streaming-assets folder + "/Luban/output". Set by the load; empty until then.</summary>
    public static string GAME_CONF_DIR { get; private set; } = "";

    /// <summary>The loaded tables, loading them on first access.</summary>
    public static cfg.Tables Tables
    {
        get
        {
            if (tables is null)
            {
                InitLoad();
            }

            return tables!;
        }
    }

    /// <summary>The running host's streaming-assets folder.</summary>
    private static string StreamingAssetsFolder => Path.Combine(EngineRuntime.Current.AssetsRoot, "StreamingAssets");

    /// <summary>Forgets the loaded tables and a recorded failure.</summary>
    internal static void ResetForTests()
    {
        tables = null;
        loadFailure = null;
        GAME_CONF_DIR = "";
    }

    private static void InitLoad()
    {
        loadFailure?.Throw();
        GAME_CONF_DIR = StreamingAssetsFolder + "/Luban/output";
        try
        {
            tables = new cfg.Tables(ConfigFileLoader.ForFolder(GAME_CONF_DIR));
        }
        catch (Exception exception)
        {
            loadFailure = ExceptionDispatchInfo.Capture(exception);
            throw;
        }
    }
}
