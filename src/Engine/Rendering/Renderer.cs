namespace Engine.Rendering;

/// <summary>
/// The common part of everything a camera draws: sorting and material. Enabled renderers on active objects
/// are listed in <see cref="RenderingSystem.Renderers"/>; the desktop host draws them, headless runs only keep them.
/// </summary>
/// <remarks>
/// Draw order within a camera: <see cref="SortingLayer"/> (by its place in <see cref="SortingLayers"/>), then
/// <see cref="SortingOrder"/> (lower first), then the order in which the renderers were enabled.
/// </remarks>
public abstract class Renderer : Component
{
    private Material? _sharedMaterial;
    private Material? _ownMaterial;

    /// <summary>Name of the sorting layer; an unknown name sorts as "Default".</summary>
    public string SortingLayer { get; set; } = SortingLayers.Default;

    /// <summary>Order within the sorting layer; higher draws over lower.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The material this renderer draws with: its own material once it has one, else the assigned (possibly shared) one;
    /// none draws with the default shader. Assigning it sets the shared material and drops this renderer's own one.
    /// </summary>
    public Material? SharedMaterial
    {
        get => _ownMaterial ?? _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            _ownMaterial = null;
        }
    }

    /// <summary>
    /// This renderer's own material: on first read a copy of the shared one (or a default material) is made and kept,
    /// so setting its parameters changes this renderer only. Assigning makes the given material this renderer's own
    /// as it is (no copy), for a material the caller controls.
    /// </summary>
    public Material Material
    {
        get => _ownMaterial ??= _sharedMaterial?.Clone() ?? new Material();
        set => _ownMaterial = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Whether this renderer has its own material (<see cref="Material"/> was read or assigned since <see cref="SharedMaterial"/> was).</summary>
    public bool HasOwnMaterial => _ownMaterial is not null;

    /// <summary>Place in the enable order, the last tie-break of the draw order; set by the rendering system.</summary>
    internal long EnableSequence { get; set; }

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);
}
