using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Building.Enum;
using Engine;
using Engine.Input;
using Engine.Rendering;
using FGUI.Static;
using Level.Static;
using Pig.Entity;
using Pig.Enum;

namespace MapEditor.Manager;

/// <summary>The edits of the selection: move on the grid, turn, size, remove, copy, special types, ground styles.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>The lowest and highest ids of static wall pieces, whose ground style can be swapped.</summary>
    private static readonly (int Low, int High)[] GroundBlockIds = [(201, 209), (1201, 1399)];

    /// <summary>
    /// Moves the selection by (x, y), or, not relative, so that its first body lands on the 0.1 grid point nearest
    /// (x, y) with the others keeping their offsets to it. Pigs then face the slingshot.
    /// </summary>
    public void MoveCurrentBody(float x, float y, bool isRelative)
    {
        if (!CheckCurrentBody("Move"))
        {
            return;
        }

        var by = new Vector2(x, y);
        if (!isRelative)
        {
            var first = currentBodyList[0].Transform.Position;
            by = new Vector2(EditorGrid.Snap(x) - first.X, EditorGrid.Snap(y) - first.Y);
        }

        foreach (var body in currentBodyList)
        {
            var at = body.Transform.Position;
            body.Transform.Position = new Vector3(at.X + by.X, at.Y + by.Y, at.Z);
        }

        FaceSelectedPigs();
    }

    /// <summary>A quarter turn of every selected body.</summary>
    public void RotateCurrentBody()
    {
        if (CheckCurrentBody("Rotate"))
        {
            TurnSelection(90f);
        }
    }

    /// <summary>A turn by <paramref name="degrees"/> of every selected body, while a turn button is held.</summary>
    public void FreeRotateCurrentBody(float degrees)
    {
        if (CheckCurrentBody("Rotate"))
        {
            TurnSelection(degrees);
        }
    }

    /// <summary>The next size of the step cycle for every selected body, its facing kept.</summary>
    public void ScaleCurrentBody()
    {
        if (!CheckCurrentBody("Scale"))
        {
            return;
        }

        foreach (var body in currentBodyList)
        {
            var scale = body.Transform.LocalScale;
            var size = EditorGrid.NextStep(scale.Y, body is PigEntity { pigType: PigType.Boss } ? 2f : 1f);
            body.Transform.LocalScale = new Vector2(scale.X < 0f ? -size : size, size);
        }
    }

    /// <summary>A free size step of every selected body, while a size button is held; the attribute scale stays.</summary>
    public void FreeScaleCurrentBody(float step)
    {
        if (!CheckCurrentBody("Scale"))
        {
            return;
        }

        foreach (var body in currentBodyList)
        {
            var scale = body.Transform.LocalScale;
            var (x, y) = EditorGrid.FreeScale(scale.X, scale.Y, step);
            body.Transform.LocalScale = new Vector2(x, y);
        }
    }

    /// <summary>Takes the selected bodies out of the map.</summary>
    public void RemoveCurrentBody()
    {
        if (!CheckCurrentBody("Remove"))
        {
            return;
        }

        foreach (var body in currentBodyList)
        {
            if (body is BuildingEntity building)
            {
                buildingList.Remove(building);
            }
            else if (body is PigEntity pig)
            {
                pigList.Remove(pig);
            }

            Screen?.B_RemoveItem(body);
            Discard(body.GameObject);
        }

        currentBodyList.Clear();
        Screen?.SetDisplayOption4(false);
    }

    /// <summary>Copies the selected buildings and pigs as they stand, selects the copies and brings them to the view's centre.</summary>
    public void CopyCurrentBody()
    {
        if (!CheckCurrentBody("Copy"))
        {
            return;
        }

        var originals = currentBodyList.ToList();
        ConfirmCurrentBody();
        foreach (var original in originals)
        {
            var at = original.Transform.Position;
            BaseBody? copy = original switch
            {
                BuildingEntity building => CreateBuilding(BuildingTemplate(building.buildingTypeIndex, building.id), at.X, at.Y),
                PigEntity pig => CreatePig(PigTemplate((int)pig.pigType, pig.id), at.X, at.Y),
                _ => null,
            };
            if (copy is not null)
            {
                TakePose(copy, original);
                AddCurrentBody(copy);
            }
        }

        BringSelectionToViewCentre();
        RefreshListOf("CurrentBuilding", "CurrentPig");
    }

    public void NormalCurrentBody() => SpecialCurrentBody("Normal", 0);

    public void StrengthCurrentBody() => SpecialCurrentBody("Strength", 1);

    public void LockCurrentBody() => SpecialCurrentBody("Lock", 2);

    public void ReverseCurrentBody() => SpecialCurrentBody("Reverse", 3);

    public void FloatingCurrentBody() => SpecialCurrentBody("Floating", 4);

    public void FragileCurrentBody() => SpecialCurrentBody("Fragile", 5);

    public void SetCurrentBodySpecialType(int specialType)
    {
        foreach (var body in currentBodyList)
        {
            SetBodySpecialType(body, specialType);
        }
    }

    /// <summary>
    /// Gives the body and everything inside it the special type and its look; a static ground block takes none.
    /// </summary>
    public void SetBodySpecialType(BaseBody body, int specialType)
    {
        if (body.specialType == specialType || body is BuildingEntity { buildingTypeIndex: (int)BuildingType.Static })
        {
            return;
        }

        foreach (var part in body.GameObject.GetComponentsInChildren<BaseBody>(includeInactive: true))
        {
            part.specialType = specialType;
        }

        var material = SpecialMaterial(specialType) ?? defaultBodyMaterial;
        foreach (var renderer in body.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            renderer.SharedMaterial = material;
        }
    }

    /// <summary>
    /// Swaps the selected ground blocks for the same pieces of ground style <paramref name="style"/>; the new blocks
    /// stay unselected. A block whose piece the style lacks is logged and stays.
    /// </summary>
    public void SwitchCurrentBody(int style)
    {
        var blocks = currentBodyList.Where(IsWallPiece).ToList();
        ConfirmCurrentBody();
        foreach (var block in blocks)
        {
            var at = block.Transform.Position;
            var id = style * 10 + block.id % 10 + 1200;
            if (CreateBuilding(BuildingTemplate((int)BuildingType.Static, id), at.X, at.Y) is { } swapped)
            {
                TakePose(swapped, block);
                AddCurrentBody(block);
            }
            else
            {
                global::Util.Debug.LogError($"没有静态建筑 {id}，地块未替换。");
            }
        }

        RemoveCurrentBody();
        RefreshListOf("CurrentBuilding");
    }

    /// <summary>Whether a body of the selection is a static wall piece.</summary>
    public bool HasWallPieceSelected() => currentBodyList.Exists(IsWallPiece);

    /// <summary>
    /// Whether <paramref name="body"/> is a static wall piece: a building of the static category with a wall id. The
    /// special buildings share some of those ids and are not wall pieces.
    /// </summary>
    public static bool IsWallPiece(BaseBody body) =>
        body is BuildingEntity { buildingTypeIndex: (int)BuildingType.Static } && Array.Exists(GroundBlockIds, range => body.id >= range.Low && body.id <= range.High);

    /// <summary>While the pointer moves bodies and the main button is held off the UI, the selection follows it on the grid.</summary>
    private void FollowHeldPointer()
    {
        var input = EngineRuntime.Current.Input;
        if (moveMode != 0 || FGUIStatic.IsClickUI() || !input.IsButtonHeld(PointerButton.Left) || Camera.Main is not { } camera)
        {
            return;
        }

        var at = camera.ScreenToWorldPoint(input.PointerPosition);
        MoveCurrentBody(at.X, at.Y, false);
    }

    /// <summary>The selection moves, keeping its shape, so that its first body stands at the view's centre.</summary>
    private void BringSelectionToViewCentre()
    {
        if (currentBodyList.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var centre = camera.Transform.Position;
        var first = currentBodyList[0].Transform.Position;
        MoveCurrentBody(centre.X - first.X, centre.Y - first.Y, true);
    }

    /// <summary>The copy takes the original's turn, size and special type.</summary>
    private void TakePose(BaseBody copy, BaseBody original)
    {
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        var size = MathF.Abs(original.Transform.LocalScale.X);
        copy.attr.scale = size;
        copy.defaultAttr.scale = size;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        SetBodySpecialType(copy, original.specialType);
    }

    private void TurnSelection(float degrees)
    {
        foreach (var body in currentBodyList)
        {
            body.Transform.LocalRotation = (body.Transform.LocalRotation + degrees) % 360f;
        }
    }

    private void SpecialCurrentBody(string edit, int specialType)
    {
        if (CheckCurrentBody(edit))
        {
            SetCurrentBodySpecialType(specialType);
            ConfirmCurrentBody();
        }
    }

    private void FaceSelectedPigs()
    {
        foreach (var body in currentBodyList)
        {
            if (body is PigEntity pig)
            {
                FaceSlingshot(pig);
            }
        }
    }

    /// <summary>Refills the screen's item list when it shows one of these categories.</summary>
    private static void RefreshListOf(params string[] categories)
    {
        if (Screen is { } screen && categories.Contains(screen.Entity1Field))
        {
            screen.UpdateItemList(null, null);
        }
    }

}
