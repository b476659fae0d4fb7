using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Templates;
using Engine.Tweening;

namespace TestShow.Manager;

/// <summary>The small steps every part of the show uses: dissolving, fading and spawning its bursts.</summary>
public sealed partial class TestShowManager
{
    /// <summary>The name a sprite without a material of its own counts by: the plain sprite material, which dissolves.</summary>
    public const string PlainSpriteMaterial = "Sprite-Lit-Default";

    /// <summary>A renderer's material name: its name, else its shader's; the plain sprite material for a sprite without one.</summary>
    private static string? MaterialNameOf(Renderer renderer) =>
        renderer.SharedMaterial?.ToString() ?? (renderer is SpriteRenderer ? PlainSpriteMaterial : null);

    /// <summary>The renderer's own material moves its "_DissolveValue" to <paramref name="value"/>.</summary>
    private static void TweenDissolve(Renderer renderer, float value, float seconds)
    {
        var material = renderer.Material;
        Tween.To(() => material.GetFloat(MaterialParameters.DissolveValue), level => material.SetFloat(MaterialParameters.DissolveValue, level), value, seconds)
            .BoundTo(renderer);
    }

    /// <summary>The sprite keeps its colour and moves its alpha to <paramref name="alpha"/>.</summary>
    private static void FadeTo(SpriteRenderer sprite, float alpha, float seconds) =>
        Tween.To(() => sprite.Color, value => sprite.Color = value, sprite.Color.WithAlpha(alpha), seconds).BoundTo(sprite);

    /// <summary>Every sprite under <paramref name="holder"/> fades to nothing.</summary>
    private static void FadeOut(GameObject holder, float seconds)
    {
        foreach (var sprite in holder.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            FadeTo(sprite, 0f, seconds);
        }
    }

    /// <summary>A burst of the show in the level's colours, where it is asked for and turned by <paramref name="degrees"/>.</summary>
    private void SpawnEffect(Template? effect, Vector3 at, float degrees)
    {
        if (effect is null)
        {
            return;
        }

        var instance = EngineRuntime.Current.Templates.Instantiate(effect, null, at, degrees);
        currentShowParticleMaterial?.ApplyTo(instance);
    }
}
