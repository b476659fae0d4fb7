/*
 * Builds the content that battle flow tests run on. WriteKit writes the templates and
 * WriteKitLevel adds a level that refers to them by path, so a level needs both in the same
 * assets. Both return the assets, which lets calls be chained. Child formats one placed template
 * as JSON for the level's building and pig lists. Sizes and positions fit together: the ground's
 * top is at y = 0, and blocks and pigs are stacked up from there.
 */
using System.Globalization;
using Game.Tests.Support;

namespace Game.Tests.battle;

/// <summary>
/// A small content set for battle flow tests, independent of the shipped levels: one bird kind (red, id 1), a pig,
/// a wooden block, a slingshot, background 1, a flat terrain, an active and a passive prop of rank 1, and levels of
/// area 1 made of them. The battle scene and the range rings are the shipped ones.
/// </summary>
public static class TestLevelKit
{
    /// <summary>Where the slingshot's seat stands in every kit level.</summary>
    public static readonly System.Numerics.Vector2 SlingshotCentre = new(0f, 1.5f);

    public static TestAssets WriteKit(this TestAssets assets)
    {
        assets.CopyShippedTemplate("Scenes/Level").CopyShippedTemplate("Prefabs/Range/Skill").CopyShippedTemplate("Prefabs/Range/ActiveProp")
            .CopyShippedTemplate("Prefabs/Effect/Smoke").CopyShippedTemplate("Prefabs/Effect/Kesmar/Flash").CopyShippedTemplate("Prefabs/Sundries/KesmarSkins");
        // Other tests rely on red being the one bird kind: a second would change the squad draw's
        // result and the registry's expected keys.
        assets.WriteTemplate("Prefabs/Bird/1", """
            { "name": "Red", "layer": "IdleBird", "components": [
              { "type": "Rigidbody", "fields": { "Mass": 1 } },
              { "type": "CircleCollider", "fields": { "Radius": 0.25 } },
              { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Bird/Red" } },
              { "type": "BirdEntity", "fields": { "id": 1, "title": "红鸟", "star": 3, "attr": { "maxHealth": 100, "speed": 7, "mass": 1, "scale": 1 } } } ] }
            """);
        assets.WriteTemplate("Prefabs/Pig/NoSkill/1", """
            { "name": "Pig", "layer": "Pig", "components": [
              { "type": "Rigidbody", "fields": { "Mass": 1 } },
              { "type": "CircleCollider", "fields": { "Radius": 0.35 } },
              { "type": "PigEntity", "fields": { "id": 1, "title": "小猪", "attr": { "maxHealth": 5, "mass": 1, "scale": 1 } } } ] }
            """);
        // WriteKitLevel relies on this 1 by 1 box when it stacks blocks one unit apart.
        assets.WriteTemplate("Prefabs/Building/Wooden/1", """
            { "name": "Block", "layer": "Building", "components": [
              { "type": "Rigidbody", "fields": { "Mass": 1 } },
              { "type": "BoxCollider", "fields": { "Size": [1, 1] } },
              { "type": "BuildingEntity", "fields": { "id": 1, "title": "木块", "buildingTypeIndex": 1, "attr": { "maxHealth": 20, "mass": 1, "scale": 1 } } } ] }
            """);
        // Fields refer to children by name, so a child and its reference must be renamed together.
        // Center must stay equal to SlingshotCentre, as the level places the slingshot without an
        // offset. The queue points lie at y = 0.25, the bird's radius, so a bird centred there
        // just touches the ground.
        assets.WriteTemplate("Prefabs/Slingshot/1", """
            { "name": "Slingshot", "components": [ { "type": "SlingshotEntity", "fields": {
                "centerTransform": { "$ref": "Center" }, "leftTransform": { "$ref": "LeftTie" }, "rightTransform": { "$ref": "RightTie" },
                "birdLeftTransform": { "$ref": "QueueLeft" }, "birdRightTransform": { "$ref": "QueueRight" },
                "leftLine": { "$ref": "LeftBand" }, "rightLine": { "$ref": "RightBand" }, "aimLine": { "$ref": "Aim" } } } ],
              "children": [
                { "name": "Center", "position": [0, 1.5] },
                { "name": "LeftTie", "position": [-0.2, 1.6] },
                { "name": "RightTie", "position": [0.2, 1.6] },
                { "name": "QueueLeft", "position": [-1, 0.25] },
                { "name": "QueueRight", "position": [1, 0.25] },
                { "name": "LeftBand", "components": [ { "type": "LineRenderer" } ] },
                { "name": "RightBand", "components": [ { "type": "LineRenderer" } ] },
                { "name": "Aim", "components": [ { "type": "LineRenderer" } ] } ] }
            """);
        assets.WriteTemplate("Prefabs/Building/Background/Background/1", """{ "components": [ { "type": "BackgroundEntity", "fields": { "id": 1 } } ] }""");
        assets.WriteTemplate("Materials/Background/Darken", """{ "$type": "Material", "Shader": "Sprites/Hsv", "Floats": { "_HsvBright": 1 } }""");
        // Centred at y = -1 and 2 high, the box has its top at y = 0; 80 wide around x = 10, it
        // reaches from -30 to 50.
        assets.WriteTemplate("Prefabs/Building/Background/Terrain/1", """
            { "components": [ { "type": "TerrainEntity", "fields": { "type": 1, "id": 1 } } ],
              "children": [ { "name": "Ground", "position": [10, -1], "components": [
                { "type": "Rigidbody", "fields": { "BodyType": "Static" } },
                { "type": "BoxCollider", "fields": { "Size": [80, 2] } } ] } ] }
            """);
        // This prop and the passive one below share rank 1 and id 1 without a clash, because
        // active and passive props are filed in separate dictionaries.
        assets.WriteTemplate("Prefabs/Prop/Active/Rank1/1", """
            { "components": [ { "type": "ActivePropEntity", "fields": { "id": 1, "rank": 1, "title": "加速", "valueList": [ { "field": "count", "baseValue": 1 } ] } } ] }
            """);
        assets.WriteTemplate("Prefabs/Prop/Passive/Rank1/1", """
            { "components": [ { "type": "PassivePropEntity", "fields": { "id": 1, "rank": 1, "title": "护盾" } } ] }
            """);
        return assets;
    }

    /// <summary>
    /// A level of area 1: the kit's slingshot at the origin, <paramref name="blocks"/> wooden blocks and <paramref name="pigs"/>
    /// pigs stacked at x = <paramref name="fortX"/>, and <paramref name="birds"/> starting birds (3 weight each); a
    /// <paramref name="towerRank"/> above 0 makes it a floor of area 1's tower too; <paramref name="others"/> are more
    /// buildings, each a template placed at its point.
    /// </summary>
    public static TestAssets WriteKitLevel(this TestAssets assets, int level, int birds, int pigs, int blocks = 0, float fortX = 10f, int towerRank = 0,
        IEnumerable<(string Template, float X, float Y)>? others = null)
    {
        // Null is taken as no further buildings; given ones come before the blocks among the
        // level's children.
        var bodies = (others ?? []).Select(static other => Child(other.Template, other.X, other.Y)).ToList();
        for (var i = 0; i < blocks; i++)
        {
            // Positions are centres: the first block stands at y = 0.5 and the second at 1.5,
            // touching without overlap.
            bodies.Add(Child("Prefabs/Building/Wooden/1", fortX, 0.5f + i));
        }

        var pigChildren = new List<string>();
        for (var i = 0; i < pigs; i++)
        {
            // Pigs start level with each other, 1.2 apart: with 2 blocks they are at y = 2.4,
            // where a radius of 0.35 leaves a gap of 0.05 above the column. The first is over the
            // column; later ones start beyond its edge, which is 0.5 from its centre.
            pigChildren.Add(Child("Prefabs/Pig/NoSkill/1", fortX + (1.2f * i), blocks + 0.4f));
        }

        // With two dollar signs, double braces insert values and JSON's single braces stay
        // literal. The five root references must match the names of the children below.
        var json = $$"""
            { "components": [ { "type": "LevelAssetsEntity", "fields": {
                "authorText": "测试", "initBirdDic": { "1": {{birds}} }, "towerRank": {{towerRank}},
                "backgroundRootObj": { "$ref": "Background" }, "terrainRootObj": { "$ref": "Terrain" },
                "buildingRootObj": { "$ref": "Building" }, "pigRootObj": { "$ref": "Pig" }, "slingshotRootObj": { "$ref": "Slingshot" } } } ],
              "children": [
                { "name": "Background", "children": [ { "template": "Prefabs/Building/Background/Background/1" } ] },
                { "name": "Terrain", "children": [ { "template": "Prefabs/Building/Background/Terrain/1" } ] },
                { "name": "Slingshot", "children": [ { "template": "Prefabs/Slingshot/1" } ] },
                { "name": "Building", "children": [ {{string.Join(", ", bodies)}} ] },
                { "name": "Pig", "children": [ {{string.Join(", ", pigChildren)}} ] } ] }
            """;
        // The level number becomes the file name, which the registry parses and sorts by.
        return assets.WriteTemplate("Prefabs/Area/Area1/" + level.ToString(CultureInfo.InvariantCulture), json);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: under a culture with a decimal comma, 0.5
    /// would be written 0,5 and the position would gain an extra number.
    /// </summary>
    private static string Child(string template, float x, float y) =>
        string.Create(CultureInfo.InvariantCulture, $$"""{ "template": "{{template}}", "position": [{{x}}, {{y}}] }""");
}
