using System.Numerics;

namespace Engine.Tests.Templates;

/// <summary>A component with a property that acts on its object: copies take over only the properties the file set.</summary>
public sealed class ProbeMotor : Component
{
    public float Power { get; set; }

    public Vector3 WorldPosition
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
