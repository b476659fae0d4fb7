using System.Numerics;
using Raylib_cs;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The shader and parameters the queued draws use. Changing them flushes what is queued first, so earlier draws keep
/// their own values; consecutive draws with the same material and texture stay in one batch.
/// </summary>
internal sealed class MaterialState
{
    private readonly ShaderLibrary _shaders;
    private ShaderProgram? _program;
    private Material? _material;
    private uint _textureId;

    public MaterialState(ShaderLibrary shaders) => _shaders = shaders;

    /// <summary>Seconds for animated shaders; the host sets it once per frame.</summary>
    public float Time { get; set; }

    /// <summary>Makes the following draws use <paramref name="material"/> (none: the plain sprite shader) on <paramref name="texture"/>.</summary>
    public void Use(Material? material, Texture2D texture)
    {
        var program = _shaders.Find(material?.Shader);
        if (program is null)
        {
            Reset();
            return;
        }

        if (program == _program && material == _material && texture.Id == _textureId)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (program != _program)
        {
            Rl.BeginShaderMode(program.Shader);
        }

        program.Apply(material, new Vector2(texture.Width, texture.Height), Time);
        (_program, _material, _textureId) = (program, material, texture.Id);
    }

    /// <summary>Back to the plain sprite shader (at the end of a camera, or for a renderer without a material).</summary>
    public void Reset()
    {
        if (_program is not null)
        {
            Rl.EndShaderMode();
        }

        (_program, _material, _textureId) = (null, null, 0);
    }
}
