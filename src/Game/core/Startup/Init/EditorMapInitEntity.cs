namespace FGUI.Entity.Init;

/// <summary>Entry of the map editor scene "EditorMap": time scale 1 and the editor's main box.</summary>
public sealed class EditorMapInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        SetTimeScaleOne();
        FGUIConstant.MapEditorBox?.Open();
    }
}
