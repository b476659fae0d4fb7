/*
 * Checks shipped content instead of behaviour: the start-up scenes and the UI package must refer
 * only to things that exist. The first test hands the template validator a lookup for sprites and
 * sounds, and the second creates the package's components and walks their child trees.
 */
using Engine.Templates;
using Engine.UI;
using FGUI.Static;
using Game.Tests.Support;

namespace Game.Tests.core.Startup;

public sealed class StartupContentTests : GameTestBase
{
    [Fact]
    public void The_start_up_scenes_name_only_components_sprites_and_sounds_that_exist()
    {
        var host = StartHost();
        var runtime = host.Runtime;

        // Sprites are looked up in the sprite store and any other asset kind among the audio
        // clips.
        var problems = runtime.Templates.Validate(
            (kind, path) => kind == AssetKind.Sprite ? runtime.Rendering.Sprites.Exists(path) : runtime.Audio.Clips.Exists(path),
            ["Scenes/LoadTitle", "Scenes/Title"]);

        Assert.Empty(problems);
        Assert.True(runtime.Scenes.HasScene("LoadTitle") && runtime.Scenes.HasScene("Title"));
    }

    [Fact]
    public void The_package_has_a_layout_for_every_box_and_every_picture_it_names_exists()
    {
        // The host is not used directly, but starting it sets up the UI root that the lookups
        // below go through.
        StartHost();

        var package = UiPackage.AddPackage(FGUIStatic.PackagePath);

        Assert.All(ScreenBoxTable.CreationOrder, box => Assert.True(package.HasComponent(box), box));
        foreach (var name in package.ComponentNames)
        {
            var component = package.CreateObject(name)!;
            Assert.All(Pictures(component), path => Assert.True(UiRoot.Current.ResourceExists(path), $"{name}: {path}"));
        }
    }

    /// <summary>Every picture path the component's images, loaders and buttons name.</summary>
    private static IEnumerable<string> Pictures(UiObject item)
    {
        IEnumerable<string> own = item switch
        {
            UiImage image => [image.Source],
            UiLoader loader => [loader.Url],
            UiButton button => [button.OwnIcon],
            _ => [],
        };
        var children = item is UiComponent component ? component.Children.SelectMany(Pictures) : [];
        // Empty paths are left out, since an item without a picture is allowed. The recursion adds
        // the children's pictures at any depth.
        return own.Where(static path => path.Length > 0).Concat(children);
    }
}
