using BirdCommon.Entity;

namespace Building.Entity;

/// <summary>The inert body of the slingshot: it takes part in contacts, but nothing changes it and it never dies.</summary>
public class SlingshotBodyEntity : BaseBody
{
    public override void InitAttr()
    {
    }

    public override void ChangeHealth(float value)
    {
    }

    public override bool Death() => true;

    public override void OnDeath()
    {
    }

    protected override void Awake()
    {
    }

    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}
