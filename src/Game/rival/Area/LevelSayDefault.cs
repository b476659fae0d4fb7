namespace Kesmar.Entity.Area;

/// <summary>The script of a level that has none of its own.</summary>
public class LevelSayDefault : LevelSayAbstract
{
    protected override void OnStart()
    {
    }
}
