using Engine;
using Kesmar.Entity.Body;

namespace Kesmar.Manager;

/// <summary>The rival character of the scene: its body object and the template its level scripts are made on.</summary>
/// <remarks>todo: the rival character lands with its own issue; until then a battle runs without one.</remarks>
public class KesmarManager : Component
{
    /// <summary>The rival's live body object; none while it is dead.</summary>
    public GameObject? kesmarObj;

    /// <summary>The rival's body, kept after its death (its object then inactive); none when the scene has no rival.</summary>
    public KesmarBaseBody? kesmarBaseBody;

    /// <summary>The template object on which the level scripts are made.</summary>
    public GameObject? kesmarFunctionObj;

    public static KesmarManager? Instance { get; private set; }

    /// <summary>Shows only the skin object of that name; nothing when the body is gone.</summary>
    public void ChangeSkin(string skinName)
    {
    }

    public void OpenKesmarCollider()
    {
    }

    public void CloseKesmarCollider()
    {
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
