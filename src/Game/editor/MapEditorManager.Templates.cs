using BirdCommon.Entity;
using Building.Entity;
using MapEditor.Entity;
using Pig.Entity;
using Save.Constant;
using Save.Data;

namespace MapEditor.Manager;

/// <summary>Body templates: a group of placed bodies kept under a title and colour, pasted into any map.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>Keeps the selected buildings and pigs as a new template (a negative colour is colour 0).</summary>
    public void TemplateCurrentBody(string title, int color)
    {
        if (!CheckCurrentBody("Template"))
        {
            return;
        }

        var template = new MapData.MapTemplateData { title = title, color = Math.Max(color, 0) };
        CurrentBodyToTemplateData(template);
        SaveDataConstant.MapData.templateList.Add(template);
        ConfirmCurrentBody();
        RefreshListOf("Template");
    }

    /// <summary>The template's content: a record of each selected building and pig, in selection order.</summary>
    public void CurrentBodyToTemplateData(MapData.MapTemplateData template)
    {
        var content = new MapEntity();
        foreach (var body in currentBodyList)
        {
            if (body is BuildingEntity building)
            {
                content.buildingList.Add(RecordOf(building));
            }
            else if (body is PigEntity pig)
            {
                content.pigList.Add(RecordOf(pig));
            }
        }

        template.map = content;
    }

    /// <summary>Pastes a template: its bodies, selected, keeping their shape, the first at the view's centre.</summary>
    public void CreateTemplate(MapData.MapTemplateData template)
    {
        ConfirmCurrentBody();
        if (template.map is not { } content)
        {
            return;
        }

        foreach (var record in content.buildingList)
        {
            Select(CreateBuilding(BuildingTemplate(record.type, record.id), record.position.X, record.position.Y, record));
        }

        foreach (var record in content.pigList)
        {
            Select(CreatePig(PigTemplate(record.type, record.id), record.position.X, record.position.Y, record));
        }

        BringSelectionToViewCentre();
    }

    public void DeleteTemplate(MapData.MapTemplateData template)
    {
        SaveDataConstant.MapData.templateList.Remove(template);
        Screen?.UpdateItemList(null, null);
    }

    private void Select(BaseBody? body)
    {
        if (body is not null)
        {
            AddCurrentBody(body);
        }
    }
}
