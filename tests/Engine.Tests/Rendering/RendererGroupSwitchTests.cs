/*
 * Tests a switch on a root object that treats each direct child as a named group of renderers.
 * Show enables the renderers of the named group, nested ones included, and disables those of its
 * siblings.
 */
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class RendererGroupSwitchTests
{
    [Fact]
    public void Each_child_is_a_group_and_showing_one_hides_the_others()
    {
        using var test = new TestScene();
        var root = new GameObject("kesmar");
        // The root stays inactive until its children and the switch are in place, so the switch
        // goes live with its groups complete.
        root.SetActive(false);
        var normal = new GameObject("Normal", root.Transform);
        var normalBody = normal.AddComponent<SpriteRenderer>();
        var normalEye = new GameObject("Eye", normal.Transform).AddComponent<SpriteRenderer>();
        var blue = new GameObject("Blue", root.Transform).AddComponent<SpriteRenderer>();
        var skins = root.AddComponent<RendererGroupSwitch>();
        root.SetActive(true);

        Assert.True(skins.Show("Blue"));
        Assert.False(normalBody.Enabled);
        Assert.False(normalEye.Enabled);
        Assert.True(blue.Enabled);

        Assert.True(skins.Show("Normal"));
        Assert.True(normalEye.Enabled);
        Assert.False(blue.Enabled);

        // An unknown name returns false and leaves the current group and its renderers as they
        // were.
        Assert.False(skins.Show("Charm"));
        Assert.Equal("Normal", skins.Current);
        Assert.True(normalBody.Enabled);
    }
}
