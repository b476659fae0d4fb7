namespace Engine.Rendering;

/// <summary>A named set of renderers that a <see cref="RendererGroupSwitch"/> shows or hides together.</summary>
public sealed class RendererGroup
{
    public string Name { get; set; } = string.Empty;

    public List<Renderer> Renderers { get; set; } = new();
}
