using Raylib_cs;
using EngineRenderTexture = Engine.Rendering.RenderTexture;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The off-screen pictures cameras draw into, one per render texture name, made at the size the render texture asks
/// and remade when it asks for another. The UI shows them by name. Owns the textures; main thread only.
/// </summary>
public sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<string, RenderTexture2D> _targets = new(StringComparer.Ordinal);

    /// <summary>The texture a camera drew into under <paramref name="name"/> this frame or earlier; false before any did.</summary>
    /// <remarks>Render textures are stored bottom-up: draw them with a negative source height.</remarks>
    public bool TryGet(string name, out Texture2D texture)
    {
        var found = _targets.TryGetValue(name, out var target);
        texture = target.Texture;
        return found;
    }

    /// <summary>The target for <paramref name="texture"/>, made or remade to its size.</summary>
    internal RenderTexture2D Get(EngineRenderTexture texture)
    {
        if (_targets.TryGetValue(texture.Name, out var target))
        {
            if (target.Texture.Width == texture.Width && target.Texture.Height == texture.Height)
            {
                return target;
            }

            Rl.UnloadRenderTexture(target);
        }

        target = Rl.LoadRenderTexture(texture.Width, texture.Height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture.Name] = target;
        return target;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            Rl.UnloadRenderTexture(target);
        }

        _targets.Clear();
    }
}
