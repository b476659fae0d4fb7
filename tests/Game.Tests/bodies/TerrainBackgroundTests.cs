/*
 * Checks how a background goes dark and comes back, first on a small hand-built background and
 * then on the shipped templates. The first test drives one BackgroundEntity through Darken, a run
 * of frames and ResetMaterial, comparing a layer that carries BackgroundItemEntity with one that
 * does not. The second instantiates each registered background and compares its marker list with
 * its sprite renderers. Layer builds the children for the first test only.
 */
using Building.Entity;
using Engine;
using Engine.Rendering;

namespace Game.Tests.bodies;

/// <summary>The background's darkening during a slow motion and its own look afterwards.</summary>
public sealed class TerrainBackgroundTests : BattleTestBase
{
    [Fact]
    public void Darkening_moves_every_marked_sprite_to_the_shared_material_and_resetting_gives_each_its_own_back()
    {
        var own = new Material("Sprites/Default") { Name = "sky" };
        BackgroundEntity background;
        SpriteRenderer marked, unmarked;
        using (Runtime.BeginConstruction())
        {
            var root = new GameObject("Background");
            background = root.AddComponent<BackgroundEntity>();
            marked = Layer(root, "Sky", own, isMarked: true);
            unmarked = Layer(root, "Sun", own, isMarked: false);
        }

        var ended = false;
        background.Darken(0.4f, 0.5f, () => ended = true);
        // Kept before the reset, because afterwards the marked sprite is back on its own material
        // and the dark one can no longer be reached through it.
        var darken = marked.SharedMaterial!;
        // At 60 frames a second this is about 0.58 seconds, past the 0.5 given to Darken, so the
        // callback has run and the brightness has settled at 0.4.
        Host.RunFrames(35);
        var bright = darken.GetFloat(MaterialParameters.HsvBright);
        background.ResetMaterial();

        Assert.Equal("BackgroundDarken", darken.Name);
        Assert.Same(own, unmarked.SharedMaterial);
        Assert.Equal(0.4f, bright, 4);
        Assert.True(ended);
        Assert.Same(own, marked.SharedMaterial);
    }

    [Fact]
    public void Every_shipped_background_marks_each_of_its_sprites_for_the_darkening()
    {
        Level.Static.LevelCommonStatic.InitData();

        Assert.All(Level.Static.LevelCommonStatic.backgroundPrefabDic.Values, template =>
        {
            var background = Runtime.Templates.Instantiate(template.GameObject).GetComponent<BackgroundEntity>()!;
            Assert.Equal(background.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Count, background.backgroundItemList.Count);
            // Rules out a background where both counts are zero, which would pass the comparison
            // above.
            Assert.NotEmpty(background.backgroundItemList);
        });
    }

    private static SpriteRenderer Layer(GameObject root, string name, Material material, bool isMarked)
    {
        var layer = new GameObject(name);
        layer.Transform.SetParent(root.Transform, false);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.SharedMaterial = material;
        if (isMarked)
        {
            layer.AddComponent<BackgroundItemEntity>();
        }

        return renderer;
    }
}
