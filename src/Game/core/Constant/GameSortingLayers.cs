namespace Game.Constant;

/// <summary>The game's sorting layers from back to front: what draws over what in a battle.</summary>
public static class GameSortingLayers
{
    public const string Background = "Background";
    public const string Terrain = "Terrain";

    /// <summary>Buildings and pigs.</summary>
    public const string Body = "Default";

    /// <summary>The slingshot's stem and back arm, behind the bird in its seat.</summary>
    public const string SlingshotBack = "SlingshotBack";

    public const string Bird = "Bird";

    /// <summary>The slingshot's front arm and bands, over the bird in its seat.</summary>
    public const string SlingshotFront = "SlingshotFront";

    /// <summary>Smoke, debris, feathers and range rings.</summary>
    public const string Effect = "Effect";

    public static readonly string[] BackToFront = [Background, Terrain, Body, SlingshotBack, Bird, SlingshotFront, Effect];
}
