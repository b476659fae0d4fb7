using MapEditor.Entity;

namespace Save.Data;

public sealed partial class MapData
{
    /// <summary>One stored custom map; everything zero, false or empty until the editor fills it.</summary>
    public sealed class MapItemData
    {
        /// <summary>The map's slot number, from 1.</summary>
        public int id;

        public string title = "";

        /// <summary>Changed in the editor.</summary>
        public bool isModified;

        /// <summary>Changes counted by the editor.</summary>
        public int modifyCount;

        /// <summary>Won in test play.</summary>
        public bool isSuccess;

        public int successCount;

        /// <summary>Grade of the last test-play result.</summary>
        public int successGrade;

        /// <summary>Score of the last test-play result.</summary>
        public int successScore;

        public int rank;

        /// <summary>Set in the editor's end box.</summary>
        public int towerRank;

        /// <summary>Counts of the stock and of the placed bodies, refreshed at every write.</summary>
        public int birdNumber;

        public int activePropNumber;
        public int passivePropNumber;
        public int buildingNumber;
        public int pigNumber;

        /// <summary>Version of the build that stored the map.</summary>
        public float version;

        public EditTimeEntity editTimeEntity = new();
        public MapEntity? map;

        /// <summary>A member-wise copy: the content and edit history are shared.</summary>
        public MapItemData Clone() => (MapItemData)MemberwiseClone();
    }

    /// <summary>A map template of the editor.</summary>
    public sealed class MapTemplateData
    {
        public string title = "";
        public int color;
        public MapEntity? map;

        /// <summary>A member-wise copy: the content is shared.</summary>
        public MapTemplateData Clone() => (MapTemplateData)MemberwiseClone();
    }

    /// <summary>One entry of a quick bar, naming a placeable item.</summary>
    public sealed class MapQuickItemData
    {
        public int type;
        public int subType;
        public int id;

        public MapQuickItemData Clone() => (MapQuickItemData)MemberwiseClone();
    }

    /// <summary>The editor's history: the last three edit dates with the seconds edited on each.</summary>
    public sealed class EditTimeEntity
    {
        public List<string> lastEditDateStrList = [];
        public List<int> lastEditDateTimeList = [];
        public int lastCopyCodeTime;
    }
}
