namespace FGUI.Entity.Init;

/// <summary>Entry of the area show scene "TestShow": time scale 1 and the show screen.</summary>
public sealed class TestShowInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        FGUIConstant.TestShowMainBox?.Open();
    }
}
