using Engine;
using Engine.Rendering;
using Engine.Tweening;

namespace Building.Entity;

/// <summary>
/// A level's background: the sky, hills and ground sprites behind the field. The battle darkens it during a prop's
/// slow motion (<see cref="Darken"/>) and gives it its own look back afterwards (<see cref="ResetMaterial"/>).
/// </summary>
public class BackgroundEntity : Component
{
    /// <summary>The shared darkening material, a data template; its brightness is "_HsvBright".</summary>
    public const string DarkenMaterialPath = "Materials/Background/Darken";

    /// <summary>1 to 8 for the backgrounds battles use; 0 means not registered.</summary>
    public int id;

    public string title = "";

    public int sort;

    /// <summary>Every marked sprite below the object, filled at creation.</summary>
    public List<BackgroundItemEntity> backgroundItemList = [];

    /// <summary>Each marked sprite's material at creation, in the same order.</summary>
    public List<Material?> backgroundDefaultMaterialList = [];

    private static Material? _darkenMaterial;
    private static EngineRuntime? _darkenRuntime;

    /// <summary>
    /// Every background sprite takes the shared darkening material, whose brightness then moves to
    /// <paramref name="value"/> over <paramref name="time"/> seconds of game time; <paramref name="action"/> runs at the end.
    /// </summary>
    public void Darken(float value, float time, Action? action)
    {
        var material = DarkenMaterial();
        foreach (var item in backgroundItemList)
        {
            if (item.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.SharedMaterial = material;
            }
        }

        Tween.To(() => material.GetFloat(MaterialParameters.HsvBright), bright => material.SetFloat(MaterialParameters.HsvBright, bright), value, time)
            .BoundTo(GameObject)
            .WhenComplete(() => action?.Invoke());
    }

    /// <summary>Every background sprite gets back the material it had at creation.</summary>
    public void ResetMaterial()
    {
        for (var i = 0; i < backgroundItemList.Count && i < backgroundDefaultMaterialList.Count; i++)
        {
            if (backgroundItemList[i].GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.SharedMaterial = backgroundDefaultMaterialList[i];
            }
        }
    }

    protected override void Awake()
    {
        backgroundItemList = [.. GameObject.GetComponentsInChildren<BackgroundItemEntity>(includeInactive: true)];
        backgroundDefaultMaterialList = backgroundItemList.ConvertAll(item => item.GetComponent<SpriteRenderer>()?.SharedMaterial);
    }

    /// <summary>The one darkening material of the running game, loaded on first use.</summary>
    private static Material DarkenMaterial()
    {
        var runtime = EngineRuntime.Current;
        if (_darkenMaterial is null || _darkenRuntime != runtime)
        {
            _darkenMaterial = runtime.Templates.LoadData<Material>(DarkenMaterialPath);
            _darkenRuntime = runtime;
        }

        return _darkenMaterial;
    }
}
