/*
 * Fills the item list for the first two modes and turns presses on its cells into calls on the
 * editor. UpdateItemList empties the list and both body dictionaries, then hands the category and
 * sub-category to I_AddItemList or B_AddItemList, whose cells come from AddCell. The two
 * placed-body categories also record which cell stands for which body, and B_ClickBody and
 * B_RemoveItem use those records to keep the list in step with the map. Template cells place or
 * delete stored templates, while the "title" pop-up stores the current selection as a new one.
 */
using System.Globalization;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Engine.Rendering;
using Engine.UI;
using FGUI.Static;
using Level.Static;
using MapEditor.Manager;
using MapEditor.Static;
using Pig.Entity;
using Pig.Enum;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>The item lists of the first two modes: what can be placed, the stored templates and the placed bodies.</summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>Templates with an id above this are kept for old maps and never offered.</summary>
    public const int LastOfferedId = 1000;

    /// <summary>Backgrounds, the terrains of a group, or the slingshot.</summary>
    private void I_AddItemList(string category, string? subCategory)
    {
        // Counts the cells: GetEditorItem names them "item0", "item1" and so on, and prints index
        // + 1 on the first nine.
        var index = 0;
        switch (category)
        {
            case "Background":
                foreach (var background in LevelCommonStatic.backgroundPrefabDic.Values)
                {
                    AddCell(index++, "background", FGUIStatic.GetIcon(background), NamedOr(background.title, "背景", background.id), () => Editor?.UpdateBackground(background.id));
                }

                break;
            // The sub-category is the terrain type in digits: "3" looks up type 3.
            // NumberStyles.None refuses signs and spaces, and null fails to parse too. When no
            // case matches, the list stays empty, as UpdateItemList has already cleared it.
            case "Terrain" when int.TryParse(subCategory, NumberStyles.None, CultureInfo.InvariantCulture, out var type) &&
                                LevelCommonStatic.terrainPrefabDic.TryGetValue(type, out var terrains):
                foreach (var terrain in terrains.Values)
                {
                    AddCell(index++, "background", FGUIStatic.GetIcon(terrain), NamedOr(terrain.title, "地形", terrain.id), () => Editor?.UpdateTerrain(terrain.type, terrain.id));
                }

                break;
            case "Slingshot" when Editor?.SlingshotBody is { } slingshot:
                AddCell(index, "building", FGUIStatic.GetIcon(slingshot), "弹弓", () =>
                {
                    // The first option button is "移动物体", and pressing it sets move mode 0. This
                    // mode opens with "移动屏幕" chosen, so the switch has to come along with
                    // selecting the slingshot.
                    Press(_option0List.GetChildAt(0) as UiButton);
                    Editor?.SetCurrentBody(slingshot, true);
                });
                break;
        }
    }

    /// <summary>Buildings or pigs of a kind, the stored templates, or the placed buildings or pigs.</summary>
    private void B_AddItemList(string category, string? subCategory)
    {
        var index = 0;
        switch (category)
        {
            // The sub-category must parse as a BuildingType and that type must have templates;
            // null or an unknown name adds no cells.
            case "Building" when System.Enum.TryParse<BuildingType>(subCategory, out var type) && LevelCommonStatic.buildingPrefabDic.TryGetValue(type, out var buildings):
                // The id limit is inclusive: 1000 is still offered, 1001 is not.
                foreach (var building in buildings.Values.Where(static building => building.id <= LastOfferedId && !building.isObsolete))
                {
                    AddCell(index++, "building", FGUIStatic.GetIcon(building), building.title, () => PlaceAtViewCentre(building));
                }

                break;
            case "Pig" when System.Enum.TryParse<PigType>(subCategory, out var type) && LevelCommonStatic.pigPrefabDic.TryGetValue(type, out var pigs):
                foreach (var pig in pigs.Values)
                {
                    AddCell(index++, "pig", FGUIStatic.GetIcon(pig), pig.title, () => PlaceAtViewCentre(pig));
                }

                break;
            // Skips the five characters of "Quick" and parses the rest, so "Quick2" gives bar 2
            // and a bare "Quick" fails the guard. AsSpan throws on a sub-category shorter than
            // five characters.
            case "Quick" when subCategory is not null && int.TryParse(subCategory.AsSpan("Quick".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number):
                // UpdateItemList hides this button before each fill, so it has to be shown again
                // here.
                _main.GetChildOrThrow("quickButton").Visible = true;
                foreach (var entry in QuickBarStatic.Bar(number))
                {
                    // An entry whose template is neither a building nor a pig adds no cell and
                    // leaves index alone, so the numbering has no gaps.
                    switch (QuickBarStatic.TemplateOf(entry))
                    {
                        case BuildingEntity building:
                            AddCell(index++, "building", FGUIStatic.GetIcon(building), building.title, () => PlaceAtViewCentre(building));
                            break;
                        case PigEntity pig:
                            AddCell(index++, "pig", FGUIStatic.GetIcon(pig), pig.title, () => PlaceAtViewCentre(pig));
                            break;
                    }
                }

                break;
            case "Template":
                foreach (var template in SaveDataConstant.MapData.templateList)
                {
                    var cell = AddCell(index++, "template", TemplateColorIcon(template.color), template.title, () =>
                    {
                        // A press is ignored while a pop-up is open, so no template is placed from
                        // behind it.
                        if (!UiRoot.Current.HasAnyPopup)
                        {
                            Editor?.CreateTemplate(template);
                        }
                    });
                    var hold = cell.GetChildOrThrow("template").LongPress;
                    // Holding a cell asks about deletion; cancelling the click keeps that same
                    // press from placing the template as well.
                    hold.CancelsClick = true;
                    hold.OnAction.Set(() => Ask("确定要删除[" + template.title + "]吗？", () => Editor?.DeleteTemplate(template)));
                }

                break;
            case "CurrentBuilding" when Editor is { } editor:
                foreach (var building in editor.buildingList)
                {
                    // Keeps the cell under its body, so that B_ClickBody can scroll to it and
                    // B_RemoveItem can take it out.
                    _currentBuildingDic[building] = AddCell(index++, "building", PlacedIcon(building), building.title, () => Editor?.SetCurrentBody(building, true));
                }

                break;
            case "CurrentPig" when Editor is { } editor:
                foreach (var pig in editor.pigList)
                {
                    _currentPigDic[pig] = AddCell(index++, "pig", FGUIStatic.GetIcon(pig), pig.title, () => Editor?.SetCurrentBody(pig, true));
                }

                break;
        }
    }

    /// <summary>A pressed body is shown picked in the list of placed bodies, when that list is shown.</summary>
    public void B_ClickBody(BaseBody body)
    {
        // Picks the dictionary by the category on show; under any other category cells is null and
        // nothing scrolls.
        var cells = Entity1Field switch
        {
            "CurrentBuilding" => _currentBuildingDic,
            "CurrentPig" => _currentPigDic,
            _ => null,
        };
        if (cells is not null && cells.TryGetValue(body, out var cell))
        {
            _itemList.ScrollToView(_itemList.GetChildIndex(cell));
        }
    }

    /// <summary>A removed body leaves the list of placed bodies it is shown in.</summary>
    public void B_RemoveItem(BaseBody? body)
    {
        // Body type and shown category must agree: removing a pig while the buildings are listed
        // changes nothing here. A null body matches neither arm.
        var cells = (body, Entity1Field) switch
        {
            (BuildingEntity, "CurrentBuilding") => _currentBuildingDic,
            (PigEntity, "CurrentPig") => _currentPigDic,
            _ => null,
        };
        // The entry goes together with its cell, since a pooled cell may later stand for something
        // else.
        if (body is not null && cells is not null && cells.Remove(body, out var cell))
        {
            _itemList.RemoveChildToPool(cell);
        }
    }

    /// <summary>Store as template (named "模板" and the next number) and paste.</summary>
    private void AddTemplateActions()
    {
        AddOption(_option5List, "[color=#FFFF00]存模板[/color]", AskTemplateTitle);
        AddOption(_option5List, "[color=#FFFF00]粘贴[/color]", static () => Editor?.CopyCurrentBody());
    }

    /// <summary>
    /// Opens the naming pop-up only when at least one body is selected; the template is made later,
    /// when "yes" is pressed.
    /// </summary>
    private void AskTemplateTitle()
    {
        if (Editor is not { currentBodyList.Count: > 0 } editor)
        {
            return;
        }

        var input = editorTemplateInputBox.GetChildOrThrow<UiTextInput>("title");
        input.IsPlain = true;
        // The suggested number is the stored count plus one: with four templates the title starts
        // as "模板5".
        input.Text = "模板" + (SaveDataConstant.MapData.templateList.Count + 1).ToString(CultureInfo.InvariantCulture);
        editorTemplateInputBox.GetChildOrThrow("yes").OnClick.Set(() =>
        {
            // Title and colour are read at the press, so they include what the player changed
            // while the pop-up was open.
            editor.TemplateCurrentBody(input.Text, TemplateColors.SelectedIndex);
            UiRoot.Current.HidePopup(editorTemplateInputBox);
        });
        UiRoot.Current.ShowPopup(editorTemplateInputBox);
    }

    private UiList TemplateColors => editorTemplateInputBox.GetChildOrThrow<UiList>("colorList");

    /// <summary>One button per template colour, the first chosen; built once, when the screen starts.</summary>
    private void StartTemplateColors()
    {
        // Swatches are added in colour order from 0, so a swatch's position is its colour number;
        // AskTemplateTitle relies on this when it stores SelectedIndex.
        for (var color = 0; color < Game.Painters.ShowColorPainter.Count; color++)
        {
            TemplateColors.AddItemFromPool().GetChildOrThrow<UiLoader>("icon").Url = TemplateColorIcon(color);
        }

        // Gives SelectedIndex a valid colour before the first template is stored. AskTemplateTitle
        // does not reset it on opening.
        TemplateColors.SelectedIndex = 0;
    }

    private static string TemplateColorIcon(int color) => Game.Painters.ShowColorPainter.TemplateFamily + color.ToString(CultureInfo.InvariantCulture);

    /// <summary>A new body at the world point under the screen's centre, selected where it stands.</summary>
    private static void PlaceAtViewCentre(BuildingEntity template)
    {
        // The var pattern always matches and only unpacks the point; the real conditions are an
        // existing editor and a non-null result from CreateBuilding. If either fails, the
        // selection is left alone.
        if (Editor is { } editor && ViewCentre() is var (x, y) && editor.CreateBuilding(template, x, y) is { } building)
        {
            editor.SetCurrentBody(building, false);
        }
    }

    /// <summary>
    /// The pig counterpart, chosen by the template's type; a null from CreatePig likewise selects
    /// nothing.
    /// </summary>
    private static void PlaceAtViewCentre(PigEntity template)
    {
        if (Editor is { } editor && ViewCentre() is var (x, y) && editor.CreatePig(template, x, y) is { } pig)
        {
            editor.SetCurrentBody(pig, false);
        }
    }

    /// <summary>
    /// Takes x and y of the main camera's position and drops the depth; without a main camera the
    /// point is (0, 0).
    /// </summary>
    private static (float X, float Y) ViewCentre()
    {
        var centre = Camera.Main?.Transform.Position ?? default;
        return (centre.X, centre.Y);
    }

    /// <summary>A template's own name, or the kind and its number for one that has none.</summary>
    private static string NamedOr(string title, string kind, int id) => title.Length > 0 ? title : kind + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Static wall pieces all show the piece's plain style; other buildings their own icon.</summary>
    private static string PlacedIcon(BuildingEntity building) =>
        MapEditorManager.IsWallPiece(building)
            ? "Sprites/Building/Static/" + (building.id % 10 + 200).ToString(CultureInfo.InvariantCulture)
            : FGUIStatic.GetIcon(building);
}
