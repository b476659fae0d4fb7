using System.Runtime.CompilerServices;

namespace Engine.Templates;

/// <summary>
/// The properties a template file set on each prototype component. Copies replay exactly these, read from the
/// prototype as it stands: other properties of a component may act on its object (move a body, play a sound)
/// rather than hold template state, so they are never read from a dormant prototype. Fields are always copied.
/// </summary>
internal sealed class PrototypeProperties
{
    private readonly ConditionalWeakTable<Component, IReadOnlyList<MemberSlot>> _set = new();

    public IReadOnlyList<MemberSlot> Of(Component component) => _set.TryGetValue(component, out var slots) ? slots : [];

    public void Remember(Component component, IReadOnlyList<MemberSlot> slots)
    {
        if (slots.Count > 0)
        {
            _set.AddOrUpdate(component, slots);
        }
    }
}
