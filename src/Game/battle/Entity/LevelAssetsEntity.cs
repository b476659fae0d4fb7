using Engine;
using Save.Data;
using TestShow.Entity;

namespace Level.Entity;

/// <summary>
/// The level object inside every level template: who made the level, its ranks and flags, the options of the
/// preview show and of the rival character, its starting birds and props (which give its weight and cost), and
/// the roots under which the template keeps its background, terrain, buildings, pigs and slingshot. Its fields are
/// set by the level's author; a battle reads them and makes its own copies of the bodies (<see cref="LoadToManager"/>).
/// </summary>
public sealed partial class LevelAssetsEntity : Component
{
    /// <summary>The level's author (empty shows "匿名"); the key of the saved refined authors.</summary>
    public string authorText = "";

    /// <summary>The level's rank, shown for area levels.</summary>
    public int rank;

    /// <summary>The level carries the modified mark.</summary>
    public bool isKesmarModify;

    /// <summary>Set at each load: the author is one the player marked as refined.</summary>
    public bool isRefined;

    /// <summary>The level passes the saved no-collapse filter of level navigation.</summary>
    public bool isNoCollapse;

    /// <summary>Text shown with the modified mark in the preview show.</summary>
    public string modifyText = "";

    public ShowInfoEntity showInfoEntity = new();

    public ShowOptionEntity showOption = new();

    /// <summary>0: not a tower floor; above 0: the floor's rank, which orders a tower's floors.</summary>
    public int towerRank;

    /// <summary>A map record whose title is shown as the level's map name unless it contains "地图".</summary>
    public MapData.MapItemData mapItemData = new();

    /// <summary>Starting birds: bird id → count. They give the level's weight and cost, not the battle's supply.</summary>
    public Dictionary<int, int> initBirdDic = [];

    /// <summary>Starting active props: key rank + "_" + id → count.</summary>
    public Dictionary<string, int> initActiveDic = [];

    /// <summary>Starting passive props, keyed the same way.</summary>
    public Dictionary<string, int> initPassiveDic = [];

    /// <summary>Set at each load: the place of the first waiting bird, on the battle's slingshot.</summary>
    public Transform? initTransform;

    /// <summary>The birds wait on the right side of the slingshot (the level lies to its left).</summary>
    public bool isInitRight;

    /// <summary>The rival character's options for this level; none counts as the defaults.</summary>
    public KesmarOptionEntity? kesmarOption = new();

    /// <summary>Copied to the controller at load: the furthest a bird can be drawn, in units.</summary>
    public float birdSlingshotMaxDistance = 2.6f;

    /// <summary>Roots inside the template under which its background, terrain, buildings, pigs and slingshot stand.</summary>
    public GameObject? backgroundRootObj;

    public GameObject? terrainRootObj;
    public GameObject? buildingRootObj;
    public GameObject? pigRootObj;
    public GameObject? slingshotRootObj;
}
