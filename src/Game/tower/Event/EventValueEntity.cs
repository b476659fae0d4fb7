using Game.Entity;

namespace Tower.Entity.Event;

/// <summary>
/// One placeholder value of a tower event: a number by star, or, with <see cref="isString"/>, a fixed text that
/// stands in its place in the event's texts.
/// </summary>
public sealed class EventValueEntity : ValueEntity
{
    public bool isString;

    /// <summary>The placeholder's text when <see cref="isString"/> is set.</summary>
    public string stringValue = "";
}
