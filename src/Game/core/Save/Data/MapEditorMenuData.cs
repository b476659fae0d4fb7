using Game.Constant;

namespace Save.Data;

/// <summary>The editor menu: whether the on-screen direction keys show (one of the two flags is set).</summary>
public sealed class MapEditorMenuData : SaveData
{
    /// <summary>Show the direction keys; the Android default.</summary>
    public bool directionKey0 = GameConstant.Platform == 1;

    /// <summary>Hide them; the default elsewhere.</summary>
    public bool directionKey1 = GameConstant.Platform != 1;

    public override void InitUpdate()
    {
    }
}
