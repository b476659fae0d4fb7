using System.Numerics;

namespace Engine.UI;

/// <summary>A property of a UI object that tweens and transition tracks move.</summary>
public enum UiAnimatedProperty
{
    /// <summary>Top-left position in the parent, [x, y].</summary>
    Position,

    /// <summary>[sx, sy] about the pivot.</summary>
    Scale,

    Alpha,

    /// <summary>Degrees, clockwise.</summary>
    Rotation,

    /// <summary>Shown or not; switched, never blended.</summary>
    Visible,

    /// <summary>The value of a progress bar.</summary>
    ProgressValue,
}

internal static class UiAnimatedProperties
{
    /// <summary>Sets <paramref name="property"/> of <paramref name="target"/> from the packed value (x, y used as needed).</summary>
    public static void Apply(UiObject target, UiAnimatedProperty property, Vector4 value)
    {
        switch (property)
        {
            case UiAnimatedProperty.Position:
                target.Position = new Vector2(value.X, value.Y);
                break;
            case UiAnimatedProperty.Scale:
                target.Scale = new Vector2(value.X, value.Y);
                break;
            case UiAnimatedProperty.Alpha:
                target.Alpha = value.X;
                break;
            case UiAnimatedProperty.Rotation:
                target.Rotation = value.X;
                break;
            case UiAnimatedProperty.Visible:
                target.Visible = value.X > 0.5f;
                break;
            case UiAnimatedProperty.ProgressValue:
                ((UiProgressBar)target).Value = value.X;
                break;
        }
    }
}
