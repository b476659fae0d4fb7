using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>"Does it still exist": null and destroyed both count as gone.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this GameObject? gameObject) => gameObject is not null && gameObject.IsAlive;

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is not null && component.IsAlive;
}
