using Engine;
using Engine.Rendering;

namespace Quarnel.BuffSystem;

/// <summary>The buffs of one body, on the body's object.</summary>
/// <remarks>todo: the buff framework lands with the buffs; until then only what the bodies call exists.</remarks>
public class BuffHandler : Component
{
    /// <summary>The material the body's renderer returns to when a material-changing buff ends.</summary>
    public Material? DefaultMaterial { get; set; }

    /// <summary>Ends every buff at once without its end effects.</summary>
    public void InterruptAllBuff()
    {
    }
}
