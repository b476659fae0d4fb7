using Engine.Rendering;

namespace Bird.Entity.Bird;

/// <summary>Shows and hides a bird's trail during its skill's moves.</summary>
internal static class TrailSwitch
{
    /// <summary>Starts or stops the trail; a stopped trail is also wiped, so the next move starts clean. Nothing without one.</summary>
    public static void Set(TrailRenderer? trail, bool on)
    {
        if (trail is null)
        {
            return;
        }

        trail.Emitting = on;
        if (!on)
        {
            trail.Clear();
        }
    }
}
