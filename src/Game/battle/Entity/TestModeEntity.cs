namespace Level.Entity;

/// <summary>The battle controller's test switches, set on the battle scene's controller object.</summary>
public sealed class TestModeEntity
{
    /// <summary>The controller serves the editor's preview show and stays idle.</summary>
    public bool isShow;

    /// <summary>In the test scenes, birds take their launch magic straight from the templates.</summary>
    public bool isBirdMagic;
}
