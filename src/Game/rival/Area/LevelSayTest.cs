namespace Kesmar.Entity.Area;

/// <summary>The script of the test level (level 0).</summary>
public class LevelSayTest : LevelSayAbstract
{
}
