/*
 * Works out by reflection which virtual hooks of Component a type overrides and packs them into
 * one bit mask. GameObject.AddComponent asks HookTable.For for the mask, stores it on the
 * component and tests it against ContactHooks to decide whether physics must listen for contacts.
 * The reflection result is cached by type, so later components of that type cost a lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Physics;

namespace Engine;

/// <summary>The hooks a component type overrides; only those are dispatched (per frame, per sub-step, per contact).</summary>
[Flags]
internal enum HookSet
{
    /// <summary>
    /// Each hook needs its own bit, since masks are combined with OR: overriding Update and
    /// OnTriggerStay gives 2 + 256 = 258.
    /// </summary>
    None = 0,
    Start = 1,
    Update = 2,
    FixedUpdate = 4,
    LateUpdate = 8,
    CollisionEnter = 16,
    CollisionStay = 32,
    CollisionExit = 64,
    TriggerEnter = 128,
    TriggerStay = 256,
    TriggerExit = 512,
    PointerDown = 1024,
}

/// <summary>Finds, once per type, which hooks a component type overrides.</summary>
internal static class HookTable
{
    /// <summary>The hooks fed by the physics world's contacts.</summary>
    public const HookSet ContactHooks = HookSet.CollisionEnter | HookSet.CollisionStay | HookSet.CollisionExit |
        HookSet.TriggerEnter | HookSet.TriggerStay | HookSet.TriggerExit;

    /// <summary>
    /// Concurrent because a worker may be building prototypes while the game thread adds
    /// components.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    /// <summary>
    /// A hook missing from this table is never detected; the parameter types must match the
    /// signature on Component exactly.
    /// </summary>
    private static readonly (HookSet Hook, string Name, Type[] Parameters)[] Inspected =
    [
        (HookSet.Start, nameof(Component.Start), Type.EmptyTypes),
        (HookSet.Update, nameof(Component.Update), Type.EmptyTypes),
        (HookSet.FixedUpdate, nameof(Component.FixedUpdate), Type.EmptyTypes),
        (HookSet.LateUpdate, nameof(Component.LateUpdate), Type.EmptyTypes),
        (HookSet.CollisionEnter, nameof(Component.OnCollisionEnter), [typeof(Collision)]),
        (HookSet.CollisionStay, nameof(Component.OnCollisionStay), [typeof(Collision)]),
        (HookSet.CollisionExit, nameof(Component.OnCollisionExit), [typeof(Collision)]),
        (HookSet.TriggerEnter, nameof(Component.OnTriggerEnter), [typeof(Collider)]),
        (HookSet.TriggerStay, nameof(Component.OnTriggerStay), [typeof(Collider)]),
        (HookSet.TriggerExit, nameof(Component.OnTriggerExit), [typeof(Collider)]),
        (HookSet.PointerDown, nameof(Component.OnPointerDown), Type.EmptyTypes),
    ];

    public static HookSet For(Type type) => Cache.GetOrAdd(type, Inspect);

    private static HookSet Inspect(Type type)
    {
        var hooks = HookSet.None;
        foreach (var (hook, name, parameters) in Inspected)
        {
            if (Overrides(type, name, parameters))
            {
                hooks |= hook;
            }
        }

        return hooks;
    }

    private static bool Overrides(Type type, string name, Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // An override keeps Component as its base definition but is declared lower, possibly in an
        // intermediate class; a same-named method that hides the hook is its own base definition,
        // so it doesn't count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
