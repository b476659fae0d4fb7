using Engine;
using Engine.Rendering;

namespace Game.Parallax;

/// <summary>
/// The root of the background layers: moves each direct child that carries a <see cref="ParallaxLayer"/> by its share
/// of the camera's horizontal movement and zoom. Without a camera set in the scene it follows the main camera's.
/// </summary>
public sealed class ParallaxBackground : Component
{
    public ParallaxCamera? parallaxCamera;

    /// <summary>The layers, in child order; filled when it starts.</summary>
    public List<ParallaxLayer> parallaxLayers = [];

    /// <summary>Collects the layers again: each direct child with a layer, renamed "Layer-" + its child index.</summary>
    public void SetLayers()
    {
        parallaxLayers.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.GetComponent<ParallaxLayer>() is { } layer)
            {
                children[i].GameObject.Name = "Layer-" + i;
                parallaxLayers.Add(layer);
            }
        }
    }

    /// <summary>Every layer that still exists moves by its share of <paramref name="delta"/>.</summary>
    public void Move(float delta)
    {
        foreach (var layer in parallaxLayers)
        {
            if (layer.IsAlive)
            {
                layer.Move(delta);
            }
        }
    }

    /// <summary>Every layer that still exists follows a zoom of <paramref name="delta"/>.</summary>
    public void MoveScale(float delta)
    {
        foreach (var layer in parallaxLayers)
        {
            if (layer.IsAlive)
            {
                layer.MoveScale(delta);
            }
        }
    }

    protected override void Start()
    {
        parallaxCamera ??= Camera.Main?.GetComponent<ParallaxCamera>();
        if (parallaxCamera is not null)
        {
            parallaxCamera.onCameraTranslate += Move;
            parallaxCamera.onCameraScale += MoveScale;
        }

        SetLayers();
    }

    protected override void OnDestroy()
    {
        if (parallaxCamera is not null)
        {
            parallaxCamera.onCameraTranslate -= Move;
            parallaxCamera.onCameraScale -= MoveScale;
        }
    }
}
