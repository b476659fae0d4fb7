using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>A battle with red birds made from the shipped template.</summary>
public abstract class RedBirdTestBase : BirdTestBase
{
    public const string RedTemplate = "Prefabs/Bird/1";

    protected RedBirdTestBase() => Save.Static.SaveDataStatic.LoadAll();

    /// <summary>A set-up red bird of <paramref name="star"/> past its first frame, on the flying layer, without gravity.</summary>
    protected RedBirdEntity RedBird(Vector2 position, int star) => ShippedBird<RedBirdEntity>(RedTemplate, position, star);
}
