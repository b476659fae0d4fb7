using Engine;
using Engine.Rendering;

namespace Game.Desktop.Showcase;

/// <summary>Runs its sprite's dissolve back and forth, whole to gone and back, every <see cref="Period"/> seconds of game time.</summary>
public sealed class DissolveCycle : Component
{
    public float Period { get; set; } = 8f;

    protected override void Update()
    {
        if (GameObject.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }

        var phase = (float)(EngineRuntime.Current.Clock.Time / Period) * MathF.Tau;
        renderer.Material.SetFloat(MaterialParameters.DissolveValue, 0.5f - (0.5f * MathF.Cos(phase)));
    }
}
