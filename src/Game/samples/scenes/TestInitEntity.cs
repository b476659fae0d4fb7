namespace FGUI.Entity.Init;

/// <summary>Entry of the battle test scene "Test": time scale 1 and the battle's boxes, as in a battle.</summary>
public sealed class TestInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        OpenBattleBoxes(withPreparation: true);
    }
}
