using System.Reflection;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The sprite shaders by the names materials give (<see cref="Material.Shader"/>), compiled on first use from the
/// GLSL embedded in this assembly, and the full-screen post-processing shader. The default shader and any unknown
/// name draw with raylib's plain sprite shader (an unknown name is logged once). Owns the programs; main thread only.
/// </summary>
public sealed class ShaderLibrary : IDisposable
{
    /// <summary>Noise dissolve with a glowing edge: "_DissolveValue" 0 whole to 1 gone, "_NoiseScale", "_TwirlValue", "_Width" (edge).</summary>
    public const string Dissolve = "Sprites/Dissolve";

    /// <summary>Builds a sprite up from its bottom along a ragged glowing front: "_DissolveValue" 0 nothing to 1 whole, "_NoiseScale", "_Width" (front).</summary>
    public const string ShowDissolve = "Sprites/ShowDissolve";

    /// <summary>Fade and height mask: "_Alpha" (opacity), "_MaskY" (height from the bottom above which nothing shows).</summary>
    public const string Alpha = "Sprites/Alpha";

    /// <summary>Brightness: "_HsvBright" (1 unchanged).</summary>
    public const string Hsv = "Sprites/Hsv";

    /// <summary>Light outline round the shape: "_Size" (pixels), "_Value" (strength).</summary>
    public const string Outline = "Sprites/Outline";

    /// <summary>A band of light sweeping across: "_Width", "_Speed" (sweeps per second), "_Value" (strength).</summary>
    public const string FlowLight = "Sprites/FlowLight";

    /// <summary>The power mode's full-screen flash on a sprite covering the view: "_Size" (reach, 35 the whole view), "_Alpha" (strength).</summary>
    public const string PowerFlash = "Sprites/PowerFlash";

    /// <summary>Each shader's source file and the values of the parameters a material leaves unset.</summary>
    private static readonly Dictionary<string, (string File, Dictionary<string, float> Defaults)> Definitions = new(StringComparer.Ordinal)
    {
        [Dissolve] = ("Dissolve", new() { [MaterialParameters.DissolveValue] = 0f, [MaterialParameters.NoiseScale] = 8f, [MaterialParameters.TwirlValue] = 0f, [MaterialParameters.Width] = 0.08f }),
        [ShowDissolve] = ("ShowDissolve", new() { [MaterialParameters.DissolveValue] = 1f, [MaterialParameters.NoiseScale] = 9f, [MaterialParameters.Width] = 0.12f }),
        [Alpha] = ("Alpha", new() { [MaterialParameters.Alpha] = 1f, [MaterialParameters.MaskY] = 1f }),
        [Hsv] = ("Hsv", new() { [MaterialParameters.HsvBright] = 1f }),
        [Outline] = ("Outline", new() { [MaterialParameters.Size] = 3f, [MaterialParameters.Value] = 1f }),
        [FlowLight] = ("FlowLight", new() { [MaterialParameters.Width] = 0.15f, [MaterialParameters.Speed] = 0.5f, [MaterialParameters.Value] = 0.6f }),
        [PowerFlash] = ("PowerFlash", new() { [MaterialParameters.Size] = 35f, [MaterialParameters.Alpha] = 0f }),
    };

    private readonly Dictionary<string, ShaderProgram?> _programs = new(StringComparer.Ordinal);
    private ShaderProgram? _postProcess;

    /// <summary>The names a material can give, besides the default.</summary>
    public static IEnumerable<string> Names => Definitions.Keys;

    /// <summary>The program for <paramref name="shaderName"/>; null draws with the plain sprite shader.</summary>
    internal ShaderProgram? Find(string? shaderName)
    {
        if (shaderName is null || shaderName == Material.DefaultShader)
        {
            return null;
        }

        if (_programs.TryGetValue(shaderName, out var known))
        {
            return known;
        }

        ShaderProgram? program = null;
        if (Definitions.TryGetValue(shaderName, out var definition))
        {
            program = Compile(definition.File, definition.Defaults);
        }
        else
        {
            Log.Warning($"There is no shader named \"{shaderName}\"; its sprites draw with the default shader.");
        }

        _programs[shaderName] = program;
        return program;
    }

    /// <summary>The full-screen colour pass; null when it did not compile.</summary>
    internal ShaderProgram? PostProcess => _postProcess ??= Compile("PostProcess", new Dictionary<string, float>());

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program?.Dispose();
        }

        _programs.Clear();
        _postProcess?.Dispose();
        _postProcess = null;
    }

    private static ShaderProgram? Compile(string file, IReadOnlyDictionary<string, float> defaults)
    {
        var shader = Rl.LoadShaderFromMemory(null, ReadSource("Prelude") + "\n" + ReadSource(file));
        if (!Rl.IsShaderValid(shader))
        {
            Log.Error($"The shader \"{file}\" did not compile; its sprites draw with the default shader.");
            return null;
        }

        return new ShaderProgram(shader, defaults);
    }

    private static string ReadSource(string file)
    {
        var name = $"Engine.Raylib.Shaders.{file}.glsl";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The shader source {name} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
