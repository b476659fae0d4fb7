using Engine;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>What the rival's actions act on: the battle the rival was enlisted in and the rival's live body.</summary>
public static class KesmarActionField
{
    /// <summary>The battle beside the rival; none outside a battle or after the battle has gone.</summary>
    public static LevelAssetManager? Battle =>
        KesmarManager.Instance?.kesmarBaseBody?.Battle is { IsAlive: true } battle ? battle : null;

    /// <summary>The rival's body while it lives; none while it is dead or gone.</summary>
    public static KesmarBaseBody? LiveBody =>
        KesmarManager.Instance is { kesmarObj: { IsAlive: true } live } ? live.GetComponent<KesmarBaseBody>() : null;

    /// <summary>A whole number from 0 to <paramref name="count"/>, excluded, from the rival's own random source.</summary>
    public static int Draw(int count) => KesmarManager.Instance?.Random.Range(0, count) ?? 0;

    /// <summary>The active object of that name in the scene, the root a dropped building needs; none without it.</summary>
    public static bool HasActiveObject(string name) => GameObject.Find(name) is { ActiveInHierarchy: true };
}
