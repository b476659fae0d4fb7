using Engine.Rendering;
using Engine.UI;
using Game.Manager;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "PigAttackScreenBox": a split view of the pigs' attack, the graphs "c1" and "c2" each showing one of the
/// camera manager's two pig-attack cameras through a render texture made at start-up. Nothing in the game opens it.
/// </summary>
public sealed class PigAttackScreenBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The design height of each view, in pixels.</summary>
    public const int ViewHeight = 603;

    public RenderTexture? c1Render;

    public RenderTexture? c2Render;

    /// <summary>The box and both graphs take the root's width; a texture of that width × 603 is made for each graph.</summary>
    public override void Start()
    {
        base.Start();
        var width = (int)UiRoot.Current.Width;
        component.Width = width;
        c1Render = BuildScreen("c1", width);
        c2Render = BuildScreen("c2", width);
    }

    /// <summary>Both pig-attack cameras of the scene draw into the box's textures.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        if (CameraManager.Instance is { } cameras)
        {
            cameras.pigAttackCamera1?.TargetTexture = c1Render;
            cameras.pigAttackCamera2?.TargetTexture = c2Render;
        }
    }

    /// <summary>Closes even while "t0" still plays its opening.</summary>
    public override void Close(Action? onComplete = null)
    {
        _t0?.Stop(setToComplete: true, invokeCallback: false);
        base.Close(onComplete);
    }

    private RenderTexture BuildScreen(string graphName, int width)
    {
        var texture = new RenderTexture("PigAttackScreen/" + graphName, width, ViewHeight);
        var graph = component.GetChildOrThrow<UiGraph>(graphName);
        graph.Width = width;
        graph.RenderTexture = texture.Name;
        return texture;
    }
}
