using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Templates;

namespace Engine.Rendering;

/// <summary>
/// What there is to draw, for the host that draws it (runtime.Rendering): the sprite catalog, the screen size,
/// the enabled cameras, renderers and post-processing volumes. Components join when enabled on an active object
/// and leave when disabled or destroyed. Headless runs keep the same lists and draw nothing.
/// </summary>
/// <remarks>
/// The desktop host, at step 7 of each frame: for each camera of <see cref="GetCamerasInDrawOrder"/>, clear to its
/// background colour and draw <see cref="CollectDrawList"/> into its target; then apply <see cref="PostProcess"/>
/// to the screen; then the UI.
/// </remarks>
public sealed class RenderingSystem
{
    /// <summary>The UI design size, which is also the screen size until the host tells another.</summary>
    public static readonly Vector2 DesignScreenSize = new(1072, 603);

    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private static readonly Comparison<PostProcessVolume> ByPriority = static (a, b) =>
        a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority) : a.EnableSequence.CompareTo(b.EnableSequence);

    private static readonly Comparison<DrawKey> ByDrawOrder = static (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<DrawKey> _drawKeys = new();
    private readonly List<PostProcessVolume> _volumes = new();
    private readonly List<PostProcessVolume> _blendOrder = new();
    private readonly List<FollowCamera> _followCameras = new();
    private Vector2 _screenSize = DesignScreenSize;
    private long _sequence;

    internal RenderingSystem(EngineOptions options)
    {
        Sprites = new SpriteCatalog(Path.Combine(options.AssetsRoot, "Resources"));
    }

    public SpriteCatalog Sprites { get; }

    /// <summary>Paints sprite pictures on worker threads for the host that draws them; none when headless, which paints nothing.</summary>
    public SpritePictures? Pictures { get; set; }

    /// <summary>Whether every picture asked for ahead is painted and, where the host makes textures ahead, uploaded (always when headless).</summary>
    public bool AllPicturesReady => Pictures?.AllReady ?? true;

    /// <summary>Waits until every picture asked for ahead is painted; nothing when headless.</summary>
    public void WaitForPictures() => Pictures?.WaitForAll();

    /// <summary>Size of the window's drawing area in pixels; the host sets it each frame (before input is read).</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set => _screenSize = value.X >= 1f && value.Y >= 1f && float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "The screen is at least one pixel wide and high.");
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Enabled renderers in the order they were enabled.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    public IReadOnlyList<PostProcessVolume> Volumes => _volumes;

    public IReadOnlyList<FollowCamera> FollowCameras => _followCameras;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.GameObject.CompareTag(Camera.MainCameraTag))
                {
                    return camera;
                }
            }

            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    /// <summary>The blend of every enabled volume (see <see cref="PostProcessVolume"/>); neutral when there is none.</summary>
    public PostProcessSettings PostProcess
    {
        get
        {
            // Read every frame: sorted in a kept list, so the blend makes no garbage.
            _blendOrder.Clear();
            _blendOrder.AddRange(_volumes);
            _blendOrder.Sort(ByPriority);
            var result = PostProcessSettings.Neutral;
            foreach (var volume in _blendOrder)
            {
                result = volume.BlendOver(result);
            }

            _blendOrder.Clear();
            return result;
        }
    }

    /// <summary>Fills <paramref name="results"/> with the enabled cameras, lowest depth first (ties in enable order).</summary>
    public void GetCamerasInDrawOrder(List<Camera> results)
    {
        results.Clear();
        results.AddRange(_cameras);
        results.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.EnableSequence.CompareTo(b.EnableSequence));
    }

    /// <summary>
    /// Fills <paramref name="results"/> with the renderers <paramref name="camera"/> draws (their object's layer is in its
    /// culling mask), back to front: sorting layer, then sorting order, then enable order.
    /// </summary>
    public void CollectDrawList(Camera camera, List<Renderer> results)
    {
        // Each renderer's layer is looked up by name once here rather than at every comparison of the sort.
        _drawKeys.Clear();
        foreach (var renderer in _renderers)
        {
            if (Layers.Contains(camera.CullingMask, renderer.GameObject.Layer))
            {
                _drawKeys.Add(new DrawKey(SortingLayers.OrderOf(renderer.SortingLayer), renderer.SortingOrder, renderer.EnableSequence, renderer));
            }
        }

        _drawKeys.Sort(ByDrawOrder);
        results.Clear();
        foreach (var key in _drawKeys)
        {
            results.Add(key.Renderer);
        }

        _drawKeys.Clear();
    }

    /// <summary>
    /// Starts painting, on worker threads, every sprite the objects (and their children, active or not) may show, so no
    /// frame paints them later; nothing when headless. <see cref="AllPicturesReady"/> tells when they are done.
    /// </summary>
    public void PaintAhead(IEnumerable<GameObject> roots)
    {
        if (Pictures is not { } pictures)
        {
            return;
        }

        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in roots)
        {
            AssetPaths.Collect(root, AssetKind.Sprite, paths);
            NoteRepeats(root, pictures);
        }

        PaintAhead(paths);
    }

    /// <summary>Notes, for the tiled sprites under <paramref name="root"/>, the repeating copy each is drawn with at its present size.</summary>
    private void NoteRepeats(GameObject root, SpritePictures pictures)
    {
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            var tiles = renderer.Tiles(Sprites, renderer.ResolveSize(Sprites));
            if (renderer.Sprite is { } path && (tiles.X > 1f || tiles.Y > 1f) && Sprites.Exists(path))
            {
                pictures.RepeatsAhead(Sprites.Resolve(path), tiles.X > 1f, tiles.Y > 1f);
            }
        }
    }

    /// <summary>
    /// Starts painting the sprites of <paramref name="spritePaths"/> as <see cref="PaintAhead(IEnumerable{GameObject})"/>
    /// does for what objects show: for pictures a screen picks at run time. A path nothing serves is passed over.
    /// </summary>
    public void PaintAhead(IEnumerable<string> spritePaths)
    {
        if (Pictures is not { } pictures)
        {
            return;
        }

        foreach (var path in spritePaths)
        {
            if (Sprites.Exists(path))
            {
                pictures.PaintAhead(Sprites.Resolve(path));
            }
        }
    }

    /// <summary>Start of step 3: a left press not over the UI goes to the collider under the pointer, seen through the main camera.</summary>
    internal void DispatchPointerPress(InputSnapshot input, PhysicsWorld physics)
    {
        if (!input.WasButtonPressed(PointerButton.Left) || input.PointerOverUi || MainCamera is not { } camera)
        {
            return;
        }

        var worldPoint = camera.ScreenToWorldPoint(input.PointerPosition);
        physics.DispatchPointerPress(worldPoint);
    }

    internal void Add(Renderer renderer)
    {
        renderer.EnableSequence = ++_sequence;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void Add(Camera camera)
    {
        camera.EnableSequence = ++_sequence;
        _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(PostProcessVolume volume)
    {
        volume.EnableSequence = ++_sequence;
        _volumes.Add(volume);
    }

    internal void Remove(PostProcessVolume volume) => _volumes.Remove(volume);

    internal void Add(FollowCamera camera) => _followCameras.Add(camera);

    internal void Remove(FollowCamera camera) => _followCameras.Remove(camera);

    /// <summary>A renderer with what it sorts by: its layer's place, its order, its place in the enable order.</summary>
    private readonly record struct DrawKey(int Layer, int Order, long Sequence, Renderer Renderer);
}
