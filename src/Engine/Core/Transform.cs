using System.Numerics;
using Engine.Mathematics;

namespace Engine;

/// <summary>
/// Where an object is: a local position (x, y in metres; z orders drawing and cameras), a rotation about z in
/// degrees (counter-clockwise), and a local scale whose negative x mirrors the object (its facing).
/// World values are composed through the parent chain on each read.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>Told when game code sets the pose or scale of this object or of a parent (so a physics body can
    /// follow), and after a re-parenting; physics writes bypass it.</summary>
    internal ITransformListener? Listener { get; set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = Guard.Finite(value);
            NotifyPoseSet();
        }
    }

    /// <summary>Rotation about z relative to the parent, in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Guard.Finite(value);
            NotifyPoseSet();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = Guard.Finite(value);
            NotifyScaleSet();
        }
    }

    /// <summary>World position; z adds up along the parent chain.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent is null)
            {
                return _localPosition;
            }

            var xy = Vector2.Transform(new Vector2(_localPosition.X, _localPosition.Y), Parent.WorldMatrix);
            return new Vector3(xy, _localPosition.Z + Parent.WorldZ);
        }
        set
        {
            Guard.Finite(value);
            LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World rotation about z in degrees; a mirrored parent turns its children the other way.</summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation + (Parent.IsMirrored ? -_localRotation : _localRotation);
        set
        {
            Guard.Finite(value);
            LocalRotation = Parent is null ? value : (Parent.IsMirrored ? Parent.Rotation - value : value - Parent.Rotation);
        }
    }

    /// <summary>The scale in the world: the local scales multiplied along the parent chain.</summary>
    public Vector2 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>The object's local x axis in the world (its "forward" when facing right).</summary>
    public Vector2 Right => Rotate(Vector2.UnitX, Rotation);

    public Vector2 Up => Rotate(Vector2.UnitY, Rotation);

    /// <summary>Local to world for points on the object's plane.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(_localScale)
                * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>The z of <see cref="Position"/>, without the plane's work.</summary>
    private float WorldZ => Parent is null ? _localPosition.Z : _localPosition.Z + Parent.WorldZ;

    private bool IsMirrored
    {
        get
        {
            var scale = LossyScale;
            return scale.X * scale.Y < 0;
        }
    }

    public Vector2 TransformPoint(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>World to local; z is made relative to this object's world z.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var xy = Vector2.Transform(new Vector2(worldPoint.X, worldPoint.Y), InverseWorldMatrix());
        return new Vector3(xy, worldPoint.Z - WorldZ);
    }

    /// <summary>A direction turned by this object's world rotation (scale ignored).</summary>
    public Vector2 TransformDirection(Vector2 localDirection) => Rotate(localDirection, Rotation);

    public Transform GetChild(int index) => _children[index];

    /// <summary>The descendant at a path of child names such as "Body/Eye" (inactive children included), or null.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.FindChild(name);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>Moves the object under another parent (null: a root of its scene).</summary>
    /// <param name="worldPositionStays">Keep the world pose (true) or the local values (false).</param>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"\"{GameObject.Name}\" cannot become a child of its own descendant.");
            }
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (Parent is null)
        {
            GameObject.Scene.RemoveRoot(GameObject);
        }
        else
        {
            Parent._children.Remove(this);
        }

        Parent = null;
        if (parent is null)
        {
            GameObject.Scene.AddRoot(GameObject);
        }
        else
        {
            AttachTo(parent);
        }

        if (worldPositionStays)
        {
            _localScale = Parent is null ? scale : SafeDivide(scale, Parent.LossyScale);
            Position = position;
            Rotation = rotation;
        }

        // The world pose and scale may both have changed (and a collider may now sit under another body).
        NotifyScaleSet();
        if (wasActive != GameObject.ActiveInHierarchy)
        {
            Lifecycle.HierarchyActivationChanged(GameObject, GameObject.ActiveInHierarchy);
        }
    }

    internal void AttachTo(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
        if (GameObject.Scene != parent.GameObject.Scene)
        {
            Lifecycle.MoveToScene(GameObject, parent.GameObject.Scene);
        }
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Pose written by the physics step: no listener is told, since the body is already there.</summary>
    internal void SetPoseFromPhysics(Vector2 worldPosition, float worldRotation)
    {
        var plane = default(ParentPlane);
        SetPoseFromPhysics(worldPosition, worldRotation, ref plane);
    }

    /// <summary>
    /// As <see cref="SetPoseFromPhysics(Vector2, float)"/>, with the parent's plane kept in <paramref name="plane"/>
    /// for the next body written; it is let go when this object has children, since one of them may parent a later body.
    /// </summary>
    internal void SetPoseFromPhysics(Vector2 worldPosition, float worldRotation, ref ParentPlane plane)
    {
        if (Parent is null)
        {
            _localPosition = new Vector3(worldPosition, _localPosition.Z);
            _localRotation = worldRotation;
        }
        else
        {
            if (plane.Parent != Parent)
            {
                plane = Parent.PlaneForChildren();
            }

            // The world position and rotation setters' steps, with the parent's values from the plane.
            var listener = Listener;
            Listener = null;
            var worldZ = _localPosition.Z + plane.Z;
            Guard.Finite(new Vector3(worldPosition, worldZ));
            LocalPosition = new Vector3(Vector2.Transform(worldPosition, plane.Inverse), worldZ - plane.Z);
            Guard.Finite(worldRotation);
            LocalRotation = plane.IsMirrored ? plane.Rotation - worldRotation : worldRotation - plane.Rotation;
            Listener = listener;
        }

        if (_children.Count > 0)
        {
            plane = default;
        }
    }

    private ParentPlane PlaneForChildren() => new(this, InverseWorldMatrix(), WorldZ, Rotation, IsMirrored);

    private Matrix3x2 InverseWorldMatrix()
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            throw new InvalidOperationException($"The object \"{GameObject.Name}\" has a zero scale; a point cannot be made local to it.");
        }

        return inverse;
    }

    private Transform? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Children move with their parent, so their listeners hear it too, parent first.</summary>
    private void NotifyPoseSet()
    {
        Listener?.OnPoseSet();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].NotifyPoseSet();
        }
    }

    private void NotifyScaleSet()
    {
        Listener?.OnScaleSet();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].NotifyScaleSet();
        }
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }

    private static Vector2 SafeDivide(Vector2 a, Vector2 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y);

    public override string ToString() => $"{GameObject.Name} {Position}";
}
