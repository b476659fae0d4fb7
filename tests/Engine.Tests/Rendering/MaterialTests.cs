/*
 * Checks when a renderer uses a material shared with others and when it has one of its own.
 * Reading Material is not a plain read: it gives the renderer its own instance if it has none, and
 * SharedMaterial then returns that instance too. Assigning either property replaces what the
 * renderer uses.
 */
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void A_renderer_s_own_material_is_a_copy_that_leaves_the_shared_one_alone()
    {
        using var test = new TestScene();
        var dissolve = new Material("Sprites/Dissolve");
        dissolve.SetFloat(MaterialParameters.DissolveValue, 1f);
        var a = new GameObject("A").AddComponent<SpriteRenderer>();
        var b = new GameObject("B").AddComponent<SpriteRenderer>();
        a.SharedMaterial = dissolve;
        b.SharedMaterial = dissolve;

        // The first read of Material makes the copy, and the second write goes to that same copy.
        // The shared material therefore keeps 1 and never gains the twirl value.
        a.Material.SetFloat(MaterialParameters.DissolveValue, 0.25f);
        a.Material.SetFloat(MaterialParameters.TwirlValue, 10f);

        Assert.Equal(1f, dissolve.GetFloat(MaterialParameters.DissolveValue));
        Assert.False(dissolve.HasFloat(MaterialParameters.TwirlValue));
        Assert.Same(dissolve, b.SharedMaterial);
        Assert.NotSame(dissolve, a.SharedMaterial);
        Assert.Same(a.Material, a.SharedMaterial);
        Assert.Equal(0.25f, a.SharedMaterial!.GetFloat(MaterialParameters.DissolveValue));
        Assert.Equal("Sprites/Dissolve", a.Material.Shader);
    }

    [Fact]
    public void A_renderer_without_a_material_gets_a_default_and_assigning_a_shared_one_drops_its_own()
    {
        using var test = new TestScene();
        var renderer = new GameObject("A").AddComponent<SpriteRenderer>();
        // Must be checked before Material is read, since that read creates the default material.
        Assert.Null(renderer.SharedMaterial);
        Assert.Equal(Material.DefaultShader, renderer.Material.Shader);
        Assert.True(renderer.HasOwnMaterial);

        var shared = new Material("Sprites/Flow");
        renderer.SharedMaterial = shared;

        Assert.False(renderer.HasOwnMaterial);
        Assert.Same(shared, renderer.SharedMaterial);
    }

    [Fact]
    public void An_assigned_own_material_is_used_as_it_is_and_not_copied_again()
    {
        using var test = new TestScene();
        var renderer = new GameObject("A").AddComponent<SpriteRenderer>();
        renderer.SharedMaterial = new Material("Sprites/Default");
        var dissolve = new Material("Sprites/Dissolve");

        renderer.Material = dissolve;
        // Written through the local variable after the assignment, so the renderer sees 0.5 only
        // if it holds this very instance.
        dissolve.SetFloat(MaterialParameters.DissolveValue, 0.5f);

        Assert.Same(dissolve, renderer.Material);
        Assert.Same(dissolve, renderer.SharedMaterial);
        Assert.Equal(0.5f, renderer.Material.GetFloat(MaterialParameters.DissolveValue));
    }

    [Fact]
    public void Unset_parameters_read_zero_and_bad_numbers_are_refused()
    {
        var material = new Material();
        material.SetFloat(MaterialParameters.Alpha, 0.5f);

        Assert.Equal(0f, material.GetFloat(MaterialParameters.Size));
        Assert.Throws<ArgumentOutOfRangeException>(() => material.SetFloat(MaterialParameters.Alpha, float.PositiveInfinity));
        // The refused write leaves the earlier value in place.
        Assert.Equal(0.5f, material.GetFloat(MaterialParameters.Alpha));
    }
}
