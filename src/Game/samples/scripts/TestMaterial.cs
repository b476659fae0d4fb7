using Engine;
using Engine.Rendering;

namespace MyTest;

/// <summary>Turns the shader width of its sprite's own material to full on its first frame.</summary>
public sealed class TestMaterial : Component
{
    protected override void Start() => GetComponent<SpriteRenderer>()?.Material.SetFloat("_Width", 1f);
}
