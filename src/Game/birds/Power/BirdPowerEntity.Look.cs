using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Manager;

namespace Bird.Entity;

/// <summary>
/// The screen of the power mode. The main volume's colour curves are its saturation and colour filter, switched by
/// their override flags (their values come from the template); its vignette is switched the same way. The outline
/// volume's colour adjustments are its exposure and contrast, blended in by its weight.
/// </summary>
public partial class BirdPowerEntity
{
    public const string VolumeName = "Volume";
    public const string OutlineVolumeName = "OutlineVolume";
    public const string FlowVolumeName = "FlowVolume";

    /// <summary>The sprite that draws the full-screen lightning, a child of the volumes' object.</summary>
    public const string LightningName = "Lightning";

    /// <summary>The lightning's size and alpha when it is out of sight.</summary>
    public const float LightningRestSize = 35f;

    private const PostProcessOverrides ColorCurves = PostProcessOverrides.Saturation | PostProcessOverrides.ColorFilter;
    private const PostProcessOverrides Vignette = PostProcessOverrides.VignetteIntensity | PostProcessOverrides.VignetteColor;

    private static readonly Color VignetteRest = new(0f, 0f, 0f, 1f);

    private TweenHandle? _lensTween;

    /// <summary>The follow camera's lens, or none without a camera manager.</summary>
    private static FollowCamera? Lens => CameraManager.Instance?.virtualCamera;

    /// <summary>The volumes' object under the scene's post-processing object, its three volumes found by name, and the lightning sprite given the lightning material.</summary>
    private void CreateVolumes()
    {
        if (volumePrefab is null)
        {
            return;
        }

        volumeObj = EngineRuntime.Current.Templates.Instantiate(volumePrefab, CameraManager.Instance?.volumeObj?.Transform);
        volume = VolumeOf(VolumeName);
        outlineVolume = VolumeOf(OutlineVolumeName);
        flowVolume = VolumeOf(FlowVolumeName);
        if (volumeObj.Transform.Find(LightningName)?.GameObject.GetComponent<SpriteRenderer>() is { } lightning && fullScreenLightningMaterial is not null)
        {
            lightning.SharedMaterial = fullScreenLightningMaterial;
        }
    }

    private PostProcessVolume? VolumeOf(string name) => volumeObj?.Transform.Find(name)?.GameObject.GetComponent<PostProcessVolume>();

    /// <summary>The resting look: no outline exposure or weight, curves and vignette off, the lightning out of sight, the main camera on.</summary>
    private void ResetLook()
    {
        SetOutline(exposure: 0f, weight: 0f);
        SetColorCurves(false);
        SetVignette(false, 0f, VignetteRest);
        SetLightning(LightningRestSize, 0f);
        CameraManager.Instance?.mainCamera?.GameObject.SetActive(true);
    }

    private void SetOutline(float? exposure = null, float? weight = null, float? contrast = null)
    {
        if (outlineVolume is null)
        {
            return;
        }

        if (exposure is { } stops)
        {
            outlineVolume.PostExposure = stops;
        }

        if (contrast is { } amount)
        {
            outlineVolume.Contrast = amount;
        }

        if (weight is { } share)
        {
            outlineVolume.Weight = share;
        }
    }

    /// <summary>The main volume's colour curves on or off; the types' attacks switch them too.</summary>
    public void SetColorCurves(bool on)
    {
        if (volume is not null)
        {
            volume.Overrides = on ? volume.Overrides | ColorCurves : volume.Overrides & ~ColorCurves;
        }
    }

    private void SetVignette(bool on, float intensity, Color color)
    {
        if (volume is null)
        {
            return;
        }

        volume.VignetteIntensity = intensity;
        volume.VignetteColor = color;
        volume.Overrides = on ? volume.Overrides | Vignette : volume.Overrides & ~Vignette;
    }

    private void SetVignetteIntensity(float intensity)
    {
        if (volume is not null && (volume.Overrides & Vignette) != 0)
        {
            volume.VignetteIntensity = intensity;
        }
    }

    private void SetVignetteColor(Color color)
    {
        if (volume is not null && (volume.Overrides & Vignette) != 0)
        {
            volume.VignetteColor = color;
        }
    }

    private void SetLightning(float? size = null, float? alpha = null)
    {
        if (fullScreenLightningMaterial is null)
        {
            return;
        }

        if (size is { } s)
        {
            fullScreenLightningMaterial.SetFloat(MaterialParameters.Size, s);
        }

        if (alpha is { } a)
        {
            fullScreenLightningMaterial.SetFloat(MaterialParameters.Alpha, a);
        }
    }

    /// <summary>Sets the lens at once; any size is allowed while the power mode shows.</summary>
    public static void SetLens(float size)
    {
        if (Lens is not { } lens)
        {
            return;
        }

        lens.MinOrthographicSize = MathF.Min(lens.MinOrthographicSize, size);
        lens.MaxOrthographicSize = MathF.Max(lens.MaxOrthographicSize, size);
        lens.OrthographicSize = size;
    }

    /// <summary>The lens's size, or 0 without a camera.</summary>
    public static float LensSize => Lens?.OrthographicSize ?? 0f;

    private void TweenLens(float size, float time)
    {
        _lensTween?.Kill();
        _lensTween = Tween.To(() => LensSize, SetLens, size, time).WithEase(Ease.Linear).BoundTo(GameObject);
    }

    /// <summary>The renderers of the current props; their sprites vanish while the bird dissolves.</summary>
    private IEnumerable<SpriteRenderer> PropSprites()
    {
        var shot = birdEntity?.Battle?.Shots.Current;
        foreach (var prop in new Component?[] { shot?.currentActiveProp, shot?.currentPassiveProp })
        {
            if (prop is { IsAlive: true })
            {
                foreach (var renderer in prop.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                {
                    yield return renderer;
                }
            }
        }
    }
}
