using Game.Constant;
using Game.Enum;
using Save.Constant;
using Save.Static;

namespace FGUI.Entity.Init;

/// <summary>Entry of the scene "Title": the title mode and the saved difficulty, the title box, and every record written.</summary>
public sealed class TitleInitEntity : FGUISceneInitEntity
{
    public override void Init()
    {
        GameConstant.GameMode = GameMode.Title;
        GameConstant.Difficulty = SaveDataConstant.ConstantData.difficulty;
        FGUIConstant.TitleBox?.Open();
        SaveDataStatic.SaveAll();
    }
}
