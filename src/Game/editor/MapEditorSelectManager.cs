using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using FGUI.Static;
using Pig.Entity;

namespace MapEditor.Manager;

/// <summary>
/// Box selection in the editor's building mode: a drag off the UI with nothing selected draws a box, and letting go
/// selects every building and pig it touches (a compound building once, not its parts).
/// </summary>
public sealed class MapEditorSelectManager : Component
{
    /// <summary>The box's outline: four corners and the first again.</summary>
    private const int OutlinePoints = 5;

    public LineRenderer? lineRenderer;

    /// <summary>The last box's bodies.</summary>
    public List<BaseBody> selectedBodyList = [];

    public bool isActive;

    private bool _isBoxSelectionActive;
    private Vector2 _startMousePosition;
    private readonly List<Collider> _found = [];

    public static MapEditorSelectManager? Instance { get; private set; }

    public void SetActive(bool flag)
    {
        isActive = flag;
        if (!flag)
        {
            selectedBodyList = [];
            _isBoxSelectionActive = false;
        }

        lineRenderer?.PositionCount = flag && _isBoxSelectionActive ? OutlinePoints : 0;
    }

    /// <summary>The centre and half-size of the rectangle two corners span.</summary>
    public static (Vector2 Centre, Vector2 Extents) CalculateBounds(Vector2 start, Vector2 end) =>
        ((start + end) / 2f, Vector2.Abs(end - start) / 2f);

    /// <summary>The box between two screen points, drawn in the world.</summary>
    public void DrawBoxSelection(Vector2 start, Vector2 end)
    {
        if (lineRenderer is null || Camera.Main is not { } camera)
        {
            return;
        }

        var low = Vector2.Min(start, end);
        var high = Vector2.Max(start, end);
        // Drawn every frame of a drag: the corners stay on the stack.
        Span<Vector2> corners = [low, new(high.X, low.Y), high, new(low.X, high.Y), low];
        lineRenderer.PositionCount = OutlinePoints;
        for (var i = 0; i < OutlinePoints; i++)
        {
            lineRenderer.SetPosition(i, new Vector3(camera.ScreenToWorldPoint(corners[i]), 0f));
        }
    }

    /// <summary>Selects the outermost building or pig of every collider the box touches, each once.</summary>
    public void SelectObjectsInBox()
    {
        if (Camera.Main is not { } camera || MapEditorManager.Instance is not { } editor)
        {
            return;
        }

        var (centre, extents) = CalculateBounds(camera.ScreenToWorldPoint(_startMousePosition), camera.ScreenToWorldPoint(EngineRuntime.Current.Input.PointerPosition));
        EngineRuntime.Current.Physics.OverlapBox(centre, extents * 2f, 0f, _found);
        var bodies = new List<BaseBody>();
        foreach (var collider in _found)
        {
            var body = collider.GameObject.GetComponent<BaseBody>() ?? collider.AttachedRigidbody?.GameObject.GetComponent<BaseBody>();
            if (body is not (BuildingEntity or PigEntity))
            {
                continue;
            }

            if (body.Transform.Parent?.GameObject.GetComponent<BaseBody>() is { } outer)
            {
                body = outer;
            }

            if (!bodies.Contains(body))
            {
                bodies.Add(body);
            }
        }

        selectedBodyList = bodies;
        editor.FrameSelect(bodies);
        _startMousePosition = Vector2.Zero;
    }

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        if (!isActive || MapEditorManager.Instance is not { currentBodyList.Count: 0 } editor)
        {
            return;
        }

        var input = EngineRuntime.Current.Input;
        if (input.WasButtonPressed(PointerButton.Left) && !FGUIStatic.IsClickUI())
        {
            _isBoxSelectionActive = true;
            _startMousePosition = input.PointerPosition;
            editor.ConfirmCurrentBody();
        }
        else if (input.WasButtonReleased(PointerButton.Left) && _isBoxSelectionActive)
        {
            _isBoxSelectionActive = false;
            lineRenderer?.PositionCount = 0;
            SelectObjectsInBox();
        }

        if (_isBoxSelectionActive)
        {
            DrawBoxSelection(_startMousePosition, input.PointerPosition);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
