using Raylib_cs;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The shader and parameters the queued draws use. Changing them flushes what is queued first, so earlier draws keep
/// their own values; consecutive draws with the same material and picture stay in one batch (a shader reads the
/// picture's rectangle, so another picture on the same atlas page flushes too).
/// </summary>
internal sealed class MaterialState
{
    private readonly ShaderLibrary _shaders;
    private ShaderProgram? _program;
    private Material? _material;
    private SpriteTexture _picture;

    public MaterialState(ShaderLibrary shaders) => _shaders = shaders;

    /// <summary>Seconds for animated shaders; the host sets it once per frame.</summary>
    public float Time { get; set; }

    /// <summary>Makes the following draws use <paramref name="material"/> (none: the plain sprite shader) on <paramref name="picture"/>.</summary>
    public void Use(Material? material, SpriteTexture picture)
    {
        var program = _shaders.Find(material?.Shader);
        if (program is null)
        {
            Reset();
            return;
        }

        if (program == _program && material == _material && picture.SameAs(_picture))
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (program != _program)
        {
            Rl.BeginShaderMode(program.Shader);
        }

        program.Apply(material, picture, Time);
        (_program, _material, _picture) = (program, material, picture);
    }

    /// <summary>Back to the plain sprite shader (at the end of a camera, or for a renderer without a material).</summary>
    public void Reset()
    {
        if (_program is not null)
        {
            Rl.EndShaderMode();
        }

        (_program, _material, _picture) = (null, null, default);
    }
}
