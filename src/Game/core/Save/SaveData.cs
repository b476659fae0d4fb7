namespace Save.Data;

/// <summary>
/// Base of every save record. One live instance of each record is held by <see cref="Save.Constant.SaveDataConstant"/>
/// and written whole, these fields included, under its class name.
/// </summary>
public abstract class SaveData
{
    /// <summary>Written by <see cref="Save.Static.SaveDataStatic.SaveAll"/>.</summary>
    public bool isAutoSave = true;

    /// <summary>
    /// The save file the record belongs to; empty means the store's default file. Fixed by the record's class:
    /// the store reads and writes the class's own file whatever a stored record says here.
    /// </summary>
    public string savePath = "";

    /// <summary>Brings the record in line with the configuration tables and content templates; run after every load.</summary>
    public abstract void InitUpdate();
}
