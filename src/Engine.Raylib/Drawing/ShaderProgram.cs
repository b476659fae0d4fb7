using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib.Drawing;

/// <summary>
/// One compiled sprite shader and the values its parameters take when a material leaves them unset. Uniform
/// locations are looked up once per name; a name the shader does not read is skipped.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
    private readonly IReadOnlyDictionary<string, float> _defaults;

    public ShaderProgram(Shader shader, IReadOnlyDictionary<string, float> defaults)
    {
        Shader = shader;
        _defaults = defaults;
    }

    public Shader Shader { get; }

    /// <summary>
    /// Sets every parameter: the material's value, else the default. Call inside shader mode, after flushing what
    /// was queued with the previous values.
    /// </summary>
    /// <param name="picture">The sprite's picture: the outline reads one texel's size, the shaders that work across the
    /// sprite its rectangle on the texture.</param>
    /// <param name="time">Seconds for animated shaders.</param>
    public void Apply(Material? material, SpriteTexture picture, float time)
    {
        foreach (var (name, fallback) in _defaults)
        {
            SetFloat(name, material is not null && material.HasFloat(name) ? material.GetFloat(name) : fallback);
        }

        SetFloat("_Time", time);
        var texel = Location("_TexelSize");
        if (texel >= 0)
        {
            Rl.SetShaderValue(Shader, texel, new Vector2(1f / Math.Max(1f, picture.Texture.Width), 1f / Math.Max(1f, picture.Texture.Height)), ShaderUniformDataType.Vec2);
        }

        var rect = Location("_SpriteRect");
        if (rect >= 0)
        {
            var (min, max) = (picture.UvMin, picture.UvMax);
            Rl.SetShaderValue(Shader, rect, new Vector4(min.X, min.Y, max.X, max.Y), ShaderUniformDataType.Vec4);
        }
    }

    /// <summary>Sets one float uniform by name; ignored when the shader has no such uniform.</summary>
    public void SetFloat(string name, float value)
    {
        var location = Location(name);
        if (location >= 0)
        {
            Rl.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Sets one vec3 uniform by name; ignored when the shader has no such uniform.</summary>
    public void SetVector3(string name, Vector3 value)
    {
        var location = Location(name);
        if (location >= 0)
        {
            Rl.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
        }
    }

    public void Dispose() => Rl.UnloadShader(Shader);

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            location = Rl.GetShaderLocation(Shader, name);
            _locations[name] = location;
        }

        return location;
    }
}
