namespace Engine.Input;

/// <summary>Mouse buttons; the first touch also acts as <see cref="Left"/>.</summary>
public enum PointerButton
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
