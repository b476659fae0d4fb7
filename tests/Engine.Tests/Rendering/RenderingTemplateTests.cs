/*
 * Instantiates one prefab, written inline as JSON, and checks that the values authored for its six
 * components arrive in the live copy. The fixture holds the template library and a host, and is
 * disposed after each test. One test reads the fields back from the components; the other shows
 * that copies do not share material changes, and records which asset paths the library's
 * validation asks about.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Templates;
using Engine.Tests.Templates;

namespace Engine.Tests.Rendering;

/// <summary>The drawing components are authored in templates: their values read from a file reach every copy.</summary>
public sealed class RenderingTemplateTests : IDisposable
{
    /// <summary>
    /// The numbers differ from one field to the next where mixing them up would go unnoticed, and
    /// the sprite paths matter to both tests: the renderer and emitter share Smoke, while the
    /// animator uses Smoke1 and Smoke2.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Effect/Boom", """
            {
              "name": "Boom",
              "components": [
                { "type": "SpriteRenderer", "fields": {
                    "Sprite": "Sprites/Effect/Smoke", "Color": "#FFFFFF80", "FlipX": true, "SortingLayer": "Effect", "SortingOrder": 3,
                    "Size": [2, 1], "DrawMode": "Tiled",
                    "SharedMaterial": { "Shader": "Sprites/Dissolve", "Floats": { "_DissolveValue": 1, "_NoiseScale": 100 } } } },
                { "type": "ParticleEmitter", "fields": {
                    "Sprite": "Sprites/Effect/Smoke", "Duration": 0.5, "RateOverTime": 0, "RandomSeed": 9,
                    "Bursts": [ { "Time": 0, "Count": 12 } ], "StartSpeed": { "Min": 1, "Max": 3 }, "GravityModifier": -0.2 } },
                { "type": "Animator", "fields": {
                    "DefaultState": "Puff", "States": [ { "Name": "Puff", "Length": 0.4, "Frames": ["Sprites/Effect/Smoke1", "Sprites/Effect/Smoke2"] } ] } },
                { "type": "PostProcessVolume", "fields": { "Weight": 0.5, "VignetteIntensity": 1, "VignetteColor": "#FF0000" } },
                { "type": "CameraConfiner", "fields": { "BoundingShape": { "Points": [[-10, -5], [10, -5], [10, 5], [-10, 5]] } } },
                { "type": "Camera", "fields": { "OrthographicSize": 3, "Depth": 2, "TargetTexture": { "Name": "RoomPreview", "Width": 320, "Height": 180 } } },
              ],
            }
            """);

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void Every_authored_value_reaches_the_copy()
    {
        var boom = _assets.Instantiate("Prefabs/Effect/Boom");

        // The animator's default state already shows its first frame on the renderer.
        var sprite = boom.GetComponent<SpriteRenderer>()!;
        Assert.Equal(("Sprites/Effect/Smoke1", true, "Effect", 3, new Vector2(2, 1), SpriteDrawMode.Tiled), (sprite.Sprite, sprite.FlipX, sprite.SortingLayer, sprite.SortingOrder, sprite.Size, sprite.DrawMode));
        // The alpha byte 80 is hexadecimal, so 128 of 255, about 0.502.
        Assert.Equal(128 / 255f, sprite.Color.A, 3);
        Assert.Equal(("Sprites/Dissolve", 1f, 100f), (sprite.SharedMaterial!.Shader, sprite.SharedMaterial.GetFloat("_DissolveValue"), sprite.SharedMaterial.GetFloat("_NoiseScale")));

        var emitter = boom.GetComponent<ParticleEmitter>()!;
        // Authoring a seed turns the automatic one off. The 12 particles come from the burst at
        // time 0 alone, since the rate over time is 0.
        Assert.Equal((false, 9, 12, new FloatRange(1, 3)), (emitter.AutoRandomSeed, emitter.RandomSeed, emitter.ParticleCount, emitter.StartSpeed));

        Assert.Equal(("Puff", 0.4f), (boom.GetComponent<Animator>()!.CurrentStateName, boom.GetComponent<Animator>()!.CurrentLength));

        var volume = boom.GetComponent<PostProcessVolume>()!;
        // Only the authored effect values raise override flags; Weight is authored too but has
        // none.
        Assert.Equal(PostProcessOverrides.VignetteIntensity | PostProcessOverrides.VignetteColor, volume.Overrides);
        Assert.Equal(Color.Red, volume.VignetteColor);
        // The copy's volume also acts on the scene: an intensity of 1 at weight 0.5 blends to 0.5.
        Assert.Equal(0.5f, _assets.Host.Runtime.Rendering.PostProcess.VignetteIntensity, 4);

        // The shape spans -10 to 10 by -5 to 5, so (50, 50) is pulled back to its corner (10, 5).
        Assert.Equal(new Vector2(10, 5), boom.GetComponent<CameraConfiner>()!.Confine(new Vector2(50, 50), Vector2.Zero));
        var camera = boom.GetComponent<Camera>()!;
        Assert.Equal((3f, 2, "RoomPreview", 320, 180), (camera.OrthographicSize, camera.Depth, camera.TargetTexture!.Name, camera.TargetTexture.Width, camera.TargetTexture.Height));
    }

    [Fact]
    public void A_copy_owns_its_material_and_the_content_check_asks_for_every_sprite_path()
    {
        var first = _assets.Instantiate("Prefabs/Effect/Boom").GetComponent<SpriteRenderer>()!;
        var second = _assets.Instantiate("Prefabs/Effect/Boom").GetComponent<SpriteRenderer>()!;
        // Changing the value through Material must stay with this copy; the second one still reads
        // the authored 1.
        first.Material.SetFloat("_DissolveValue", 0f);
        Assert.Equal(1f, second.Material.GetFloat("_DissolveValue"));

        var asked = new List<string>();
        // The callback stands in for a real asset lookup: it notes each request and answers true,
        // so that no path counts as absent.
        _assets.Library.Validate((kind, path) =>
        {
            Assert.Equal(AssetKind.Sprite, kind);
            asked.Add(path);
            return true;
        });

        // Paths are asked for in authored order and without merging, so Smoke appears twice, once
        // for the renderer and once for the emitter.
        Assert.Equal(["Sprites/Effect/Smoke", "Sprites/Effect/Smoke", "Sprites/Effect/Smoke1", "Sprites/Effect/Smoke2"], asked);
    }
}
