using System.Collections;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using Game.Manager;
using Level.Entity;
using Pig.Entity;

namespace Tower.Manager;

/// <summary>
/// The room choice's previews of battle floors: a copy of a floor's pictures in a slot of its own, far above the map,
/// seen by the preview camera of that slot, which pans over the floor from the slingshot to the far side and back.
/// </summary>
public sealed partial class TowerManager
{
    public const int PreviewCount = 3;

    /// <summary>World units between the slots, the first slot one step above the map.</summary>
    public const float PreviewStep = 100f;

    public const float PreviewCameraSize = 7f;

    /// <summary>How far above a floor's ground the camera's centre stands, so that the view holds two units of ground and the rest above it.</summary>
    public const float PreviewLift = PreviewCameraSize - 2f;

    /// <summary>The first leg runs from the floor's middle to its far side; then the swings between the two sides.</summary>
    public const float FirstLegSeconds = 4.2f;

    public const float SwingLegSeconds = 8f;

    public const int Swings = 30;

    /// <summary>The roots the previews are copied under, one per slot; made when the manager wakes.</summary>
    public List<GameObject> roomPreviewObjList = [];

    private readonly RoutineHandle?[] _pans = new RoutineHandle?[PreviewCount];

    /// <summary>The height of slot <paramref name="index"/>'s copy above the floor's own place.</summary>
    public static float PreviewOffset(int index) => (PreviewStep * index) + PreviewStep;

    /// <summary>
    /// Copies the pictures of <paramref name="level"/>'s floor into slot <paramref name="index"/> (its last copy
    /// goes), each at its body's place raised by the slot's offset (a pig's parts at the pig's place), and sets the
    /// slot's camera panning; nothing for no level or a slot outside the list.
    /// </summary>
    public void CreateLevelPreview(int index, LevelAssetsEntity? level)
    {
        if (level is null || index < 0 || index >= roomPreviewObjList.Count)
        {
            return;
        }

        var root = roomPreviewObjList[index].Transform;
        for (var i = root.ChildCount - 1; i >= 0; i--)
        {
            root.GetChild(i).GameObject.Destroy();
        }

        var offset = PreviewOffset(index);
        var (left, right) = (float.MaxValue, float.MinValue);
        // The floor's templates carry their level component on their root, which holds every picture of the floor.
        foreach (var renderer in level.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            var source = renderer.GameObject.GetComponentInParent<PigEntity>()?.Transform ?? renderer.Transform;
            var copy = new GameObject(renderer.GameObject.Name, root);
            copy.Transform.Position = new Vector3(source.Position.X, source.Position.Y + offset, 0f);
            copy.Transform.Rotation = source.Rotation;
            copy.Transform.LocalScale = source.LossyScale;
            var picture = copy.AddComponent<SpriteRenderer>();
            picture.Sprite = renderer.Sprite;
            picture.Color = renderer.Color;
            picture.FlipX = renderer.FlipX;
            picture.FlipY = renderer.FlipY;
            picture.DrawMode = renderer.DrawMode;
            picture.Size = renderer.Size;
            picture.SortingLayer = renderer.SortingLayer;
            picture.SortingOrder = renderer.SortingOrder;
            left = MathF.Min(left, source.Position.X);
            right = MathF.Max(right, source.Position.X);
        }

        if (CameraManager.Instance?.towerRoomCameraList is not { } cameras || index >= cameras.Count)
        {
            return;
        }

        var camera = cameras[index];
        var (near, far) = PanEnds(left, right);
        camera.OrthographicSize = PreviewCameraSize;
        camera.Transform.Position = new Vector3(near, offset + PreviewLift, -10f);
        StopRoutine(_pans[index]);
        _pans[index] = StartRoutine(MoveRoomCamera(camera, near, far));
    }

    /// <summary>
    /// Where the camera's centre turns, so that its square view just reaches the floor's leftmost and rightmost
    /// pictures; one place, the floor's middle, when the floor is narrower than the view.
    /// </summary>
    public static (float Near, float Far) PanEnds(float left, float right)
    {
        if (left > right)
        {
            return (0f, 0f);
        }

        var (near, far) = (left + PreviewCameraSize, right - PreviewCameraSize);
        return near <= far ? (near, far) : ((left + right) / 2f, (left + right) / 2f);
    }

    /// <summary>The pan of a preview camera along x, one step a frame: the first leg, then the swings, then it rests.</summary>
    public static IEnumerator MoveRoomCamera(Camera camera, float near, float far)
    {
        var legs = PanLegs((near + far) / 2f, near, far);
        while (legs.MoveNext())
        {
            var (from, to, seconds) = legs.Current;
            for (var timer = 0f; timer < seconds;)
            {
                timer += EngineRuntime.Current.Clock.DeltaTime;
                var position = camera.Transform.Position;
                camera.Transform.Position = new Vector3(from + ((to - from) * MathF.Min(timer / seconds, 1f)), position.Y, -10f);
                yield return null;
            }
        }
    }

    private static IEnumerator<(float From, float To, float Seconds)> PanLegs(float middle, float near, float far)
    {
        yield return (middle, far, FirstLegSeconds);
        for (var swing = 0; swing < Swings; swing++)
        {
            yield return (far, near, SwingLegSeconds);
            yield return (near, far, SwingLegSeconds);
        }
    }

    /// <summary>The preview slots, children of the manager, which stands at the map's origin.</summary>
    private void CreatePreviewRoots()
    {
        for (var i = 0; i < PreviewCount; i++)
        {
            roomPreviewObjList.Add(new GameObject("RoomPreview" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Transform));
        }
    }
}
