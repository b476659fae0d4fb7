using Engine;

namespace MapEditor.Entity;

/// <summary>Marks the selection mark under a selected body, so that ending the selection finds and removes it.</summary>
public sealed class CurrentBodySelectedEntity : Component;
