using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A named set of siblings shown, hidden and moved together. Members name their group in the layout
/// (<c>"group": "g0"</c>); hiding the group hides them, moving it moves them by the same amount. The group draws nothing.
/// </summary>
public sealed class UiGroup : UiObject
{
    private readonly List<UiObject> _members = new();

    public override string Kind => "group";

    public IReadOnlyList<UiObject> Members => _members;

    /// <summary>A group is never hit itself; its members are.</summary>
    internal override UiObject? HitTest(Vector2 localPoint) => null;

    internal void AddMember(UiObject member) => _members.Add(member);

    internal void RemoveMember(UiObject member) => _members.Remove(member);

    protected override void OnPositionChanged(Vector2 delta)
    {
        if (delta == Vector2.Zero)
        {
            return;
        }

        foreach (var member in _members)
        {
            member.Position += delta;
        }
    }
}
