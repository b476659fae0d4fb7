using Engine;
using Engine.Physics;
using Kesmar.Entity.Body;

namespace Kesmar.Manager;

/// <summary>
/// The rival character of the scene: its live body object (none while it is dead), the dead one, its body and the
/// template its level scripts are made on.
/// </summary>
/// <remarks>todo: rival — the lines, actions, buffs, skins and voice land with the rival character.</remarks>
public class KesmarManager : Component
{
    /// <summary>The rival's live body object; none while it is dead.</summary>
    public GameObject? kesmarObj;

    /// <summary>The body object while the rival is dead; none while it lives.</summary>
    public GameObject? deathKesmarObj;

    /// <summary>The rival's body, kept after its death (its object then inactive); none when the scene has no rival.</summary>
    public KesmarBaseBody? kesmarBaseBody;

    /// <summary>The template object on which the level scripts are made.</summary>
    public GameObject? kesmarFunctionObj;

    public static KesmarManager? Instance { get; private set; }

    /// <summary>Shows only the skin object of that name; nothing when the body is gone.</summary>
    public void ChangeSkin(string skinName)
    {
    }

    /// <summary>Turns the live body's collider on; nothing while the rival is dead.</summary>
    public void OpenKesmarCollider() => SetCollider(true);

    /// <summary>Turns the live body's collider off; nothing while the rival is dead.</summary>
    public void CloseKesmarCollider() => SetCollider(false);

    protected override void Awake()
    {
        Instance = this;
        kesmarBaseBody ??= kesmarObj?.GetComponent<KesmarBaseBody>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void SetCollider(bool on)
    {
        if (kesmarObj?.GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = on;
        }
    }
}
