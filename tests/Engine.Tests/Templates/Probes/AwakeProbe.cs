namespace Engine.Tests.Templates;

/// <summary>Writes down, in Awake, what it could see of its object and its tree.</summary>
public sealed class AwakeProbe : Component
{
    public GameObject? target;
    public bool awoke;
    public bool sawSiblingWing;
    public bool sawTargetWing;
    public int childrenSeen;
    public float targetSpanSeen;

    protected internal override void Awake()
    {
        awoke = true;
        sawSiblingWing = GetComponent<ProbeWing>() is not null;
        childrenSeen = Transform.ChildCount;
        var targetWing = target?.GetComponent<ProbeWing>();
        sawTargetWing = targetWing is not null;
        targetSpanSeen = targetWing?.span ?? -1;
    }
}
