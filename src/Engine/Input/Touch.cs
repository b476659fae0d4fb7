using System.Numerics;

namespace Engine.Input;

/// <summary>One finger on the screen this frame, in screen pixels (origin top left).</summary>
public readonly record struct Touch(int Id, Vector2 Position);
