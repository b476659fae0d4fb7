namespace FGUI.Entity.Init;

/// <summary>Entry of the room map scene "Tower": time scale 1 and the run's boxes.</summary>
public sealed class TowerInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        FGUIConstant.TowerContentBox?.Open();
        FGUIConstant.TowerHeadBox?.Open();
        FGUIConstant.TowerBodyBox?.Open();
        FGUIConstant.GoodsListBox?.Open();
    }
}
