using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Templates;
using Game.Manager;
using MapEditor.Enum;

namespace MapEditor.Manager;

/// <summary>
/// The show's camera points: a start with its zoom, three middle points and an end with its zoom. Picking one proposes
/// a default when it is not set and brings the view there; while it stays in editing it follows the view every frame,
/// so dragging and zooming places it. Markers show the set points, joined in the order of the path.
/// </summary>
public sealed partial class MapEditorManager
{
    /// <summary>No camera point in editing.</summary>
    public const int NoCamera = -1;

    public const float StartCameraZoom = 10f;
    public const float MiddleCameraZoom = 15f;

    /// <summary>Below this many body points the start's height is the leftmost point's, not a mean.</summary>
    private const int StartMeanFrom = 11;

    private const int DensestNeighbours = 5;

    /// <summary>The places of the points along the path; the markers are kept in this order.</summary>
    private const int StartSlot = 0, FirstMiddleSlot = 1, EndSlot = 4, CameraSlots = 5;

    /// <summary>0 start, 1 middle, 2 end, <see cref="NoCamera"/> none.</summary>
    public int currentCameraType = NoCamera;

    /// <summary>Which middle point (0 to 2) is in editing.</summary>
    public int currentCameraId;

    public Template? startCameraPrefab;
    public Template? middleCameraPrefab;
    public Template? endCameraPrefab;
    public Transform? cameraTransform;

    private readonly GameObject?[] _cameraMarkers = new GameObject?[CameraSlots];

    /// <summary>The marker of a place on the path (start, middles, end); none while that point is unset.</summary>
    public GameObject? CameraMarker(int slot) => _cameraMarkers[slot];

    /// <summary>A point counts as set once it is off the origin.</summary>
    public static bool IsSet(Vector2 point) => point.LengthSquared() >= 1e-10f;

    /// <summary>Picks a camera point for editing: type 0 start, 1 middle <paramref name="id"/>, 2 end.</summary>
    public void SetCamera(int type, int id)
    {
        switch (type)
        {
            case 0:
                if (!IsSet(showOption.startCameraPosition) && BodyPoints() is { Count: > 0 } starts)
                {
                    showOption.startCameraPosition = StartCameraPoint(starts);
                    showOption.startCameraZoom = StartCameraZoom;
                }

                if (IsSet(showOption.startCameraPosition))
                {
                    MoveView(showOption.startCameraPosition, showOption.startCameraZoom);
                }

                break;
            case 2:
                if (!IsSet(showOption.endCameraPosition) && BodyPoints() is { Count: > 0 } ends)
                {
                    (showOption.endCameraPosition, showOption.endCameraZoom) = EndCameraPoint(ends);
                }

                if (IsSet(showOption.endCameraPosition))
                {
                    MoveView(showOption.endCameraPosition, showOption.endCameraZoom);
                }

                break;
            case 1:
                var slot = FirstMiddleSlot + id;
                var isMiddle = id is >= 0 and <= 2;
                if (isMiddle && !IsSet(CameraPoint(slot)))
                {
                    CameraPoint(slot) = id == 0 ? FindDensestPoint(BodyPoints(), DensestNeighbours) : ViewPosition();
                }

                MoveView(isMiddle ? CameraPoint(slot) : Vector2.Zero, MiddleCameraZoom);
                break;
        }

        currentCameraType = type;
        currentCameraId = id;
        Screen?.SetDisplayOption4(true);
        UpdateCamera();
    }

    /// <summary>
    /// The point in editing takes the view's place (and zoom); then the markers follow the set points and the path
    /// lines join them. Outside the show mode the markers are only hidden. Allocates nothing: it runs every frame.
    /// </summary>
    public void UpdateCamera()
    {
        if (currentMode != MapEditorModeEnum.Show)
        {
            foreach (var marker in _cameraMarkers)
            {
                marker?.SetActive(false);
            }

            return;
        }

        if (EditedSlot() is var edited and >= 0 && CameraManager.Instance?.virtualCamera is { } view)
        {
            CameraPoint(edited) = ViewPosition();
            if (edited == StartSlot)
            {
                showOption.startCameraZoom = view.OrthographicSize;
            }
            else if (edited == EndSlot)
            {
                showOption.endCameraZoom = view.OrthographicSize;
            }
        }

        LineRenderer? previous = null;
        var previousAt = Vector3.Zero;
        for (var slot = 0; slot < CameraSlots; slot++)
        {
            var point = CameraPoint(slot);
            ref var marker = ref _cameraMarkers[slot];
            if (!IsSet(point))
            {
                marker?.Destroy();
                marker = null;
                continue;
            }

            if (marker is null && CameraPrefab(slot) is { } prefab)
            {
                marker = EngineRuntime.Current.Templates.Instantiate(prefab, cameraTransform);
            }

            if (marker is null)
            {
                continue;
            }

            marker.SetActive(true);
            var at = new Vector3(point, 0f);
            marker.Transform.Position = at;
            if (previous is not null)
            {
                previous.PositionCount = 2;
                previous.SetPosition(0, previousAt);
                previous.SetPosition(1, at);
            }

            previous = marker.GetComponent<LineRenderer>();
            previous?.PositionCount = 0;
            previousAt = at;
        }
    }

    /// <summary>The point in editing goes back to unset (zooms are kept) and leaves editing.</summary>
    public void RemoveCurrentCamera()
    {
        if (EditedSlot() is var edited and >= 0)
        {
            CameraPoint(edited) = Vector2.Zero;
        }

        currentCameraType = NoCamera;
        UpdateCamera();
        Screen?.SetDisplayOption4(false);
    }

    /// <summary>The point in editing keeps where it is and leaves editing.</summary>
    public void ConfirmCurrentCamera()
    {
        currentCameraType = NoCamera;
        UpdateCamera();
        Screen?.SetDisplayOption4(false);
    }

    /// <summary>
    /// The start's default: the leftmost body point's x; its height, from <see cref="StartMeanFrom"/> points on, the
    /// mean of the leftmost third, else the leftmost point's. Points are ordered by their x in hundredths.
    /// </summary>
    public static Vector2 StartCameraPoint(IReadOnlyList<Vector2> points)
    {
        var sorted = points.OrderBy(static point => (int)(100f * point.X)).ToList();
        var y = sorted.Count >= StartMeanFrom ? sorted.Take(sorted.Count / 3).Average(static point => point.Y) : sorted[0].Y;
        return new Vector2(sorted[0].X, y);
    }

    /// <summary>The end's default: the centre of the points' bounds, zoomed to half the bounds' longer side.</summary>
    public static (Vector2 Position, float Zoom) EndCameraPoint(IReadOnlyList<Vector2> points)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
        {
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var size = high - low;
        return ((low + high) / 2f, 0.5f * MathF.Max(size.X, size.Y));
    }

    /// <summary>
    /// The default proposal for the first middle point: the point whose <paramref name="k"/> nearest other points
    /// lie farthest away in sum, the earlier one on a tie; the origin for no points. That is the most isolated body
    /// rather than the most crowded spot, kept as it is because the player moves the point from there anyway.
    /// </summary>
    public static Vector2 FindDensestPoint(IReadOnlyList<Vector2> points, int k)
    {
        var best = Vector2.Zero;
        var bestSum = double.MinValue;
        var distances = new double[points.Count];
        foreach (var point in points)
        {
            for (var i = 0; i < points.Count; i++)
            {
                distances[i] = Vector2.Distance(point, points[i]);
            }

            Array.Sort(distances);
            // The first distance is the point's own 0.
            var sum = 0d;
            for (var i = 1; i <= k && i < distances.Length; i++)
            {
                sum += distances[i];
            }

            if (sum > bestSum)
            {
                (best, bestSum) = (point, sum);
            }
        }

        return best;
    }

    /// <summary>Every building's place, then every pig's.</summary>
    private List<Vector2> BodyPoints()
    {
        var points = new List<Vector2>(buildingList.Count + pigList.Count);
        points.AddRange(buildingList.Select(static building => Flat(building.Transform.Position)));
        points.AddRange(pigList.Select(static pig => Flat(pig.Transform.Position)));
        return points;
    }

    /// <summary>The place on the path of the point in editing, or −1.</summary>
    private int EditedSlot() => currentCameraType switch
    {
        0 => StartSlot,
        1 when currentCameraId is >= 0 and <= 2 => FirstMiddleSlot + currentCameraId,
        2 => EndSlot,
        _ => -1,
    };

    private ref Vector2 CameraPoint(int slot)
    {
        switch (slot)
        {
            case StartSlot:
                return ref showOption.startCameraPosition;
            case FirstMiddleSlot:
                return ref showOption.middleCameraPosition0;
            case FirstMiddleSlot + 1:
                return ref showOption.middleCameraPosition1;
            case FirstMiddleSlot + 2:
                return ref showOption.middleCameraPosition2;
            default:
                return ref showOption.endCameraPosition;
        }
    }

    private Template? CameraPrefab(int slot) => slot switch
    {
        StartSlot => startCameraPrefab,
        EndSlot => endCameraPrefab,
        _ => middleCameraPrefab,
    };

    private static Vector2 ViewPosition() =>
        CameraManager.Instance?.virtualCamera is { } view ? Flat(view.Transform.Position) : Vector2.Zero;

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    private static void MoveView(Vector2 point, float zoom)
    {
        if (CameraManager.Instance is { virtualCamera: { } view } camera)
        {
            camera.FollowTarget = null;
            view.Transform.Position = new Vector3(point, -10f);
            view.OrthographicSize = zoom;
        }
    }
}
