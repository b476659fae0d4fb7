using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A shader by name and the float parameters it reads. One material may be shared by many renderers
/// (<see cref="Renderer.SharedMaterial"/>); <see cref="Renderer.Material"/> gives a renderer its own copy.
/// The desktop host maps <see cref="Shader"/> to a shader program and passes every float under its name.
/// </summary>
public sealed class Material
{
    /// <summary>The plain sprite shader: the sprite's pixels times the renderer's colour.</summary>
    public const string DefaultShader = "Sprites/Default";

    private Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private string _shader = DefaultShader;

    /// <summary>A material with the default shader and no parameters (templates fill it in).</summary>
    public Material()
    {
    }

    public Material(string shader) => Shader = shader;

    /// <summary>The shader's name, for example "Sprites/Dissolve".</summary>
    public string Shader
    {
        get => _shader;
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            _shader = value;
        }
    }

    /// <summary>A name for logs and tools; the shader's name unless one is given.</summary>
    public string? Name { get; set; }

    /// <summary>Every float parameter set so far, by name; templates give the starting values here.</summary>
    public Dictionary<string, float> Floats
    {
        get => _floats;
        init => _floats = new Dictionary<string, float>(value, StringComparer.Ordinal);
    }

    /// <summary>The parameter's value; 0 when it was never set.</summary>
    public float GetFloat(string name) => _floats.TryGetValue(name, out var value) ? value : 0f;

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>Sets a parameter; a NaN or infinite value is refused and nothing changes.</summary>
    public void SetFloat(string name, float value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        _floats[name] = Guard.Finite(value);
    }

    /// <summary>An independent copy: same shader, same parameters, changes to either leave the other alone.</summary>
    public Material Clone() => new(Shader) { Name = Name, Floats = _floats };

    public override string ToString() => Name ?? Shader;
}

/// <summary>The float parameter names the game's shaders read.</summary>
public static class MaterialParameters
{
    /// <summary>Dissolve progress: 0 fully shown, 1 fully dissolved.</summary>
    public const string DissolveValue = "_DissolveValue";

    /// <summary>Overall opacity multiplier, 0 to 1.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>Brightness multiplier in the HSV adjustment shader (1 unchanged).</summary>
    public const string HsvBright = "_HsvBright";

    /// <summary>Size of a full-screen or glow effect, in the shader's own units.</summary>
    public const string Size = "_Size";

    /// <summary>Scale of the noise pattern of the dissolve shader.</summary>
    public const string NoiseScale = "_NoiseScale";

    /// <summary>Twirl strength of the dissolve shader (0 none).</summary>
    public const string TwirlValue = "_TwirlValue";

    /// <summary>A generic amount the shader reads (a fade, a darkening).</summary>
    public const string Value = "_Value";

    /// <summary>Height in the sprite, 0 to 1 from the bottom, above which a masking shader hides pixels.</summary>
    public const string MaskY = "_MaskY";

    /// <summary>Width of a moving band (flowing light), as a fraction of the sprite.</summary>
    public const string Width = "_Width";

    /// <summary>Speed of a moving band or scroll, in sprite fractions per second.</summary>
    public const string Speed = "_Speed";
}
