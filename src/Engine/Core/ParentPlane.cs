using System.Numerics;

namespace Engine;

/// <summary>
/// What a child's world pose needs of its parent's place in the world: the inverse of its world matrix, its world z
/// and rotation, and whether it mirrors. Physics writes the poses of many bodies under the same parent after each
/// sub-step; keeping this between them spares working out the parent chain for each, and holds while no transform
/// above those bodies moves.
/// </summary>
internal readonly struct ParentPlane(Transform parent, Matrix3x2 inverse, float z, float rotation, bool isMirrored)
{
    public Transform? Parent { get; } = parent;

    public Matrix3x2 Inverse { get; } = inverse;

    public float Z { get; } = z;

    /// <summary>Degrees.</summary>
    public float Rotation { get; } = rotation;

    public bool IsMirrored { get; } = isMirrored;
}
