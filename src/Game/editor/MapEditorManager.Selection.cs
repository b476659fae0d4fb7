using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using FGUI.Static;
using Game.Manager;
using MapEditor.Entity;
using MapEditor.Enum;
using Pig.Entity;

namespace MapEditor.Manager;

/// <summary>The selection: picking bodies by press, list or box, showing them picked, and ending the pick.</summary>
public sealed partial class MapEditorManager
{
    /// <summary>Edits the slingshot allows besides these: moving and ending the selection.</summary>
    private static readonly HashSet<string> NotForSlingshot =
        ["Rotate", "Scale", "Remove", "Strength", "Lock", "Reverse", "Floating", "Fragile", "Normal", "Copy", "Template"];

    /// <summary>Whether the edit may act on the selection: something is selected, and the slingshot only moves.</summary>
    public bool CheckCurrentBody(string edit) =>
        currentBodyList.Count > 0 && (currentBodyList[0] is not SlingshotBodyEntity || !NotForSlingshot.Contains(edit));

    /// <summary>
    /// A press on a body in building mode with the pointer moving bodies selects it (in place of a single selected
    /// body); nothing over the UI, on an unselectable body or while several bodies are selected.
    /// </summary>
    public void OnClickBody(BaseBody body)
    {
        if (FGUIStatic.IsClickUI() || body.isNotSelected || currentBodyList.Count > 1 || currentMode != MapEditorModeEnum.Building || moveMode != 0)
        {
            return;
        }

        Screen?.B_ClickBody(body);
        SetCurrentBody(body, false);
    }

    /// <summary>Selects <paramref name="body"/> alone; with <paramref name="isMoveCamera"/> the view glides to it.</summary>
    public void SetCurrentBody(BaseBody body, bool isMoveCamera)
    {
        if (currentBodyList.Count > 0)
        {
            ConfirmCurrentBody();
        }

        currentBodyList.Add(body);
        foreach (var selected in currentBodyList)
        {
            Highlight(selected);
        }

        if (isMoveCamera && currentBodyList.Count == 1 && CameraManager.Instance?.virtualCamera is { } view)
        {
            var at = body.Transform.Position;
            CameraManager.Instance.FollowTarget = null;
            view.Transform.MoveTo(new Vector3(at.X, at.Y, -10f), 0.5f);
        }

        Screen?.SetDisplayOption4(true);
        if (body is PigEntity pig)
        {
            FaceSlingshot(pig);
        }
    }

    /// <summary>Adds a body to the selection.</summary>
    public void AddCurrentBody(BaseBody body)
    {
        currentBodyList.Add(body);
        Highlight(body);
        Screen?.SetDisplayOption4(true);
    }

    /// <summary>The box's bodies join the selection; the first is shown in the lists.</summary>
    public void FrameSelect(List<BaseBody> bodies)
    {
        if (bodies.Count > 0)
        {
            Screen?.B_ClickBody(bodies[0]);
        }

        foreach (var body in bodies)
        {
            if (!body.isNotSelected)
            {
                AddCurrentBody(body);
            }
        }
    }

    /// <summary>Ends the selection: every body shows its special type's look (or its own) again.</summary>
    public void ConfirmCurrentBody()
    {
        currentCameraType = NoCamera;
        if (currentBodyList.Count == 0)
        {
            return;
        }

        foreach (var body in currentBodyList)
        {
            if (!body.IsAlive)
            {
                continue;
            }

            if (body.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.SharedMaterial = SpecialMaterial(body.specialType) ?? body.defaultMaterial ?? defaultBodyMaterial;
            }
            else if (body.GameObject.GetComponentInChildren<CurrentBodySelectedEntity>(includeInactive: true) is { } mark)
            {
                Discard(mark.GameObject);
            }
        }

        currentBodyList.Clear();
        Screen?.SetDisplayOption4(false);
    }

    /// <summary>Whether the pointer is off the UI.</summary>
    public static bool CheckClickPosition() => !FGUIStatic.IsClickUI();

    private void Highlight(BaseBody body)
    {
        if (body.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SharedMaterial = currentBodyMaterial;
        }
        else if (currentBodySpritePrefab is not null && body.GameObject.GetComponentInChildren<CurrentBodySelectedEntity>(includeInactive: true) is null)
        {
            var mark = EngineRuntime.Current.Templates.Instantiate(currentBodySpritePrefab, body.Transform);
            mark.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>A pig left of the slingshot faces right (negative width), any other faces left.</summary>
    private void FaceSlingshot(PigEntity pig)
    {
        var scale = pig.Transform.LocalScale;
        var shouldFaceRight = slingshotEntity is not null && pig.Transform.Position.X < slingshotEntity.Transform.Position.X;
        if (shouldFaceRight != scale.X < 0f)
        {
            pig.Transform.LocalScale = scale with { X = -scale.X };
        }
    }

    private Material? SpecialMaterial(int specialType) => specialType switch
    {
        1 => strengthMaterial,
        2 => lockMaterial,
        3 => reverseMaterial,
        4 => floatingMaterial,
        5 => fragileMaterial,
        _ => null,
    };
}
