using Engine;
using Engine.Input;
using Engine.Saving;
using Save.Static;

namespace MyTest;

/// <summary>
/// Checks the save store by hand: the save folder is logged on the first frame, O stores "123" under
/// <see cref="SaveKey"/> in the default save file and P reads it back into the log.
/// </summary>
public sealed class EsaySaveTest : Component
{
    public const string SaveKey = "save";

    public const string SavedValue = "123";

    protected override void Start() => global::Util.Debug.Log("保存路径：" + SaveDataStatic.Store.Folder);

    protected override void Update()
    {
        var input = EngineRuntime.Current.Input;
        if (input.WasKeyPressed(Key.O) && SaveDataStatic.TryWrite(static store => store.Save(SaveKey, SavedValue)))
        {
            global::Util.Debug.Log("保存成功。");
        }

        if (input.WasKeyPressed(Key.P))
        {
            LogSaved();
        }
    }

    /// <summary>Logs the stored string; a missing or unreadable one is logged as an error, never thrown into the frame.</summary>
    private static void LogSaved()
    {
        try
        {
            global::Util.Debug.Log(SaveDataStatic.Store.Load<string>(SaveKey));
        }
        catch (SaveStoreException exception)
        {
            global::Util.Debug.LogError("读取失败：" + exception.Message);
        }
    }
}
