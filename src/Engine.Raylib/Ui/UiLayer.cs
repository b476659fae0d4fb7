using System.Numerics;
using Engine.Raylib.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.Ui;

/// <summary>
/// The UI as a screen layer of the desktop host: world panels (floating numbers) over the world, then the root's
/// children in order, then the pop-ups. Reads the UI's state only; the UI's own work runs inside the frame.
/// </summary>
public sealed class UiLayer : IScreenLayer
{
    private readonly UiPainter _painter;
    private readonly List<UiPanel> _panels = new();

    public UiLayer(RaylibHost host)
    {
        _painter = new UiPainter(host.Fonts, host.Textures, host.RenderTargets, new UiWorldObjectPainter(host.Textures, host.Shaders));
    }

    public void Draw(RaylibHost host)
    {
        var root = host.Runtime.Ui;
        _painter.Time = host.Runtime.Clock.UnscaledTime;
        _painter.DesignToWindow = Matrix3x2.CreateScale(host.Viewport.Scale) * Matrix3x2.CreateTranslation(host.Viewport.Offset);
        DrawPanels(root);
        _painter.DrawChildren(root, Matrix3x2.Identity);
        _painter.DrawChildren(root.PopupLayer, Matrix3x2.Identity);
    }

    /// <summary>Each active panel's component at its object, through the main camera, back to front by their sorting groups and orders.</summary>
    private void DrawPanels(UiRoot root)
    {
        if (root.Panels.Count == 0 || Camera.Main is not { } camera)
        {
            return;
        }

        _panels.Clear();
        _panels.AddRange(root.Panels);
        _panels.Sort(UiPanel.CompareDrawOrder);
        var pixelSize = camera.PixelSize;
        var pixelsPerUnit = pixelSize.Y / (2f * camera.OrthographicSize);
        var worldToScreen = Matrix3x2.CreateTranslation(-camera.Center)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(pixelSize / 2);
        var screenToUi = Matrix3x2.CreateTranslation(-root.ScreenOffset) * Matrix3x2.CreateScale(1f / root.ContentScale);
        foreach (var panel in _panels)
        {
            if (panel.IsActiveAndEnabled && panel.Ui is { IsDisposed: false, IsShown: true } ui)
            {
                _painter.DrawObject(ui, panel.UiToWorldMatrix * worldToScreen * screenToUi);
            }
        }
    }
}
