using Kesmar.Entity.Area;
using Level.Manager;

namespace Level.Modes;

/// <summary>The test level placed in a test scene (level 0), played by the area rules.</summary>
public sealed class TestBattleMode : AreaBattleMode
{
    public override void StartLevel(LevelAssetManager battle) => battle.StartTestLevel();

    public override string LevelScriptName(string areaScripts) => typeof(LevelSayTest).FullName!;
}
