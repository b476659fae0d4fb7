namespace FGUI.Entity.Init;

/// <summary>Entry of the test scene "Test2": time scale 1 and the battle's boxes but the preparation box.</summary>
public sealed class Test2InitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        OpenBattleBoxes(withPreparation: false);
    }
}
