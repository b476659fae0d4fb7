using System.Text.Json.Serialization;
using Audio.Manager;
using Save.Constant;
using Save.Data;

namespace Tower.Entity;

/// <summary>
/// A room of the room map. The controller makes it from the room table, keeps it in the running record, enters,
/// opens and closes it; the room does its work in four hooks, called in this order: <see cref="OnEnter"/> once per
/// visit, <see cref="OnBeforeOpen"/> and <see cref="OnOpen"/> each time its screen shows (also after a continue),
/// <see cref="OnClose"/> when it closes. Stored with the run under its kind's name (<see cref="RoomKinds"/>).
/// </summary>
public abstract class RoomEntity
{
    /// <summary>Room table row, the room's kind.</summary>
    public int id;

    /// <summary>Sub kind of the room table's sub list; 0 for a kind without one.</summary>
    public int subId;

    public string title = "";
    public string subTitle = "";

    /// <summary>1 to 6; scales what the room offers.</summary>
    public int rank;

    /// <summary>The rooms offered once this one is done; filled with three by the controller.</summary>
    public List<RoomEntity> nextRoomList = [];

    /// <summary>The screen has finished opening; until then a close is ignored. Never stored: each opening sets it anew.</summary>
    [JsonIgnore]
    public bool isOpenEnd;

    protected static TowerCurrentData TowerData => SaveDataConstant.TowerCurrentData;

    /// <summary>The opening sound, then the hooks that take the saved state and show the screen.</summary>
    public void Open()
    {
        PlaySound("Open");
        OnBeforeOpen();
        OnOpen();
    }

    /// <summary>The closing sound, then the hook that applies the player's choice.</summary>
    public void Close()
    {
        PlaySound("Close");
        OnClose();
    }

    /// <summary>The sound of the room's kind, when there is one.</summary>
    public string SoundPath(string moment) => $"Audio/Tower/Room/{id}/{moment}";

    public abstract void OnEnter();

    public abstract void OnBeforeOpen();

    public abstract void OnOpen();

    public abstract void OnClose();

    private void PlaySound(string moment) => AudioManager.Instance?.PlayOneShot(SoundPath(moment));
}
