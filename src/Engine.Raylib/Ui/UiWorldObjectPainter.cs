using System.Numerics;
using Engine.Raylib.Drawing;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib.Ui;

/// <summary>
/// Draws scene objects inside the UI: the renderers of a wrapped object in its graph (world origin at the graph's
/// centre, one unit per design pixel, y up), in sorting order. Reads the scene only.
/// </summary>
internal sealed class UiWorldObjectPainter(TextureCache textures, ShaderLibrary shaders)
{
    private readonly RendererDrawing _drawing = new(textures, new MaterialState(shaders));
    private readonly List<Renderer> _renderers = new();

    public void Draw(UiWorldObjectWrapper wrapper, Vector2 graphSize, UiDrawState state)
    {
        if (!wrapper.Target.IsAlive || !wrapper.Target.ActiveInHierarchy || state.Alpha <= 0f)
        {
            return;
        }

        _renderers.Clear();
        wrapper.Target.GetComponentsInChildren(_renderers);
        _renderers.Sort(static (a, b) =>
        {
            var byLayer = SortingLayers.OrderOf(a.SortingLayer).CompareTo(SortingLayers.OrderOf(b.SortingLayer));
            return byLayer != 0 ? byLayer : a.SortingOrder.CompareTo(b.SortingOrder);
        });

        Rlgl.PushMatrix();
        Rlgl.Translatef(graphSize.X / 2, graphSize.Y / 2, 0);
        Rlgl.Scalef(1, -1, 1);
        Rlgl.DisableBackfaceCulling();
        var view = WorldRect.FromCenter(Vector2.Zero, graphSize / 2);
        foreach (var renderer in _renderers)
        {
            if (renderer.IsActiveAndEnabled)
            {
                _drawing.Draw(renderer, view);
            }
        }

        _drawing.Materials.Reset();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.PopMatrix();
    }
}
