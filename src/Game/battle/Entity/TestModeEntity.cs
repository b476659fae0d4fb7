namespace Level.Entity;

/// <summary>The battle controller's test switches, set on the battle scene's controller object; all off by default.</summary>
public sealed class TestModeEntity
{
    /// <summary>The test level's starting maps become 9 of every registered bird and prop before it loads.</summary>
    public bool isAllAssets;

    /// <summary>The controller serves the editor's preview show: it builds nothing and ignores input.</summary>
    public bool isShow;

    /// <summary>In a test scene, props take their upgrade magic from the registry.</summary>
    public bool isPropMagic;

    /// <summary>In a test scene, a launched bird takes its launch magic from the registry.</summary>
    public bool isBirdMagic;
}
