using System.Collections.Concurrent;
using Engine.Rendering;

namespace Engine.Tests.Templates;

/// <summary>A scene's pictures are painted on workers before it comes in, whether loaded in the background or at once.</summary>
public sealed class ScenePicturesTests : IDisposable
{
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Scenes/Meadow", """
            {
              "objects": [
                { "name": "Sky", "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Gate/Sky" } } ] },
                { "name": "Crowd", "active": false, "children": [
                  { "name": "Runner", "components": [
                    { "type": "SpriteRenderer" },
                    { "type": "Animator", "fields": { "States": [ { "Name": "Run", "Frames": ["Sprites/Gate/Run0", "Sprites/Gate/Run1"] } ] } }
                  ] }
                ] },
                { "name": "Stray", "components": [ { "type": "SpriteRenderer", "fields": { "Sprite": "Sprites/Nobody/Paints" } } ] }
              ]
            }
            """);

    private readonly GatePainter _painter = new();

    public ScenePicturesTests()
    {
        _assets.Host.Runtime.Rendering.Sprites.Register(_painter);
        _assets.Host.Runtime.Rendering.Pictures = new SpritePictures(cache: null);
        _assets.Host.Runtime.Scenes.Register("Start", static _ => { });
        _assets.Host.LoadScene("Start");
    }

    public void Dispose()
    {
        _painter.Open.Set();
        _assets.Dispose();
    }

    [Fact]
    public void The_scene_comes_in_only_once_every_sprite_its_objects_show_is_painted()
    {
        var scenes = _assets.Host.Runtime.Scenes;

        scenes.LoadSceneAsync("Meadow");
        Assert.True(SpinWait.SpinUntil(() => _painter.Started.Count == 3, TimeSpan.FromSeconds(10)));
        _assets.Host.RunFrames(10);

        Assert.Equal("Start", scenes.ActiveScene.Name);
        Assert.Equal(["Sprites/Gate/Run0", "Sprites/Gate/Run1", "Sprites/Gate/Sky"], _painter.Started.Order(StringComparer.Ordinal));

        _painter.Open.Set();
        // The workers finish in their own time; frames run only once they have.
        Assert.True(SpinWait.SpinUntil(() => _assets.Host.Runtime.Rendering.AllPicturesReady, TimeSpan.FromSeconds(10)));
        _assets.Host.RunFrames(2);

        Assert.Equal("Meadow", scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_scene_switched_to_at_once_has_its_pictures_painted_before_its_first_frame()
    {
        _painter.Open.Set();

        _assets.Host.LoadScene("Meadow");

        Assert.True(_assets.Host.Runtime.Rendering.AllPicturesReady);
        Assert.Equal(3, _painter.Started.Count);
    }

    /// <summary>Paints nothing until <see cref="Open"/> is set, then takes a while; notes each path it starts on.</summary>
    private sealed class GatePainter : ISpritePainter
    {
        public ManualResetEventSlim Open { get; } = new();

        public ConcurrentBag<string> Started { get; } = [];

        public IReadOnlyList<string> Prefixes { get; } = ["Sprites/Gate/"];

        public bool TryDescribe(string path, out SpriteInfo info)
        {
            info = new SpriteInfo(4, 4, 4);
            return true;
        }

        public void Paint(string path, PixelCanvas canvas)
        {
            Started.Add(path);
            Open.Wait(TimeSpan.FromSeconds(30));
            // Long enough that a frame not waiting for the workers would see them still painting.
            Thread.Sleep(50);
        }
    }
}
