using Engine;
using Engine.Rendering;

namespace Game.Manager;

/// <summary>The root of a background: passes the camera's moves to its layers (its direct children with a <see cref="ParallaxLayer"/>).</summary>
public sealed class ParallaxBackground : Component
{
    /// <summary>The camera followed; the main camera's when empty.</summary>
    public ParallaxCamera? parallaxCamera;

    public List<ParallaxLayer> parallaxLayers = [];

    /// <summary>Collects the layers among the direct children, in order, naming each "Layer-" + its index.</summary>
    public void SetLayers()
    {
        parallaxLayers.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.GetComponent<ParallaxLayer>() is { } layer)
            {
                children[i].GameObject.Name = "Layer-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                parallaxLayers.Add(layer);
            }
        }
    }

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
        parallaxCamera ??= Camera.Main?.GameObject.GetComponent<ParallaxCamera>();
        if (parallaxCamera is { } camera)
        {
            camera.onCameraTranslate += Move;
            camera.onCameraScale += MoveScale;
        }

        SetLayers();
    }

    protected override void OnDestroy()
    {
        if (parallaxCamera is { } camera)
        {
            camera.onCameraTranslate -= Move;
            camera.onCameraScale -= MoveScale;
        }
    }
}
