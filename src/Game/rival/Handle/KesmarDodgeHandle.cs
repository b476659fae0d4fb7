using Bird.Entity;
using Engine;
using Engine.Tweening;
using Kesmar.Manager;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An instant dodge of the bird in play: the rival goes to the layer birds pass through and, 1 s of real time later
/// (a pause included), back to its own layer, by a delayed call that outlives the action. Without a bird in play or a
/// live rival it changes nothing.
/// </summary>
public abstract class KesmarDodgeHandle : KesmarHandleFunctionDefault
{
    /// <summary>Real seconds the rival stays out of the birds' reach.</summary>
    public const float RestoreTime = 1f;

    public const string DodgeLayer = "KesmarDodge";
    public const string RivalLayer = "Kesmar";

    protected sealed override void OnStart()
    {
        if (KesmarActionField.Battle?.currentAssets.currentBird is { IsAlive: true } bird && KesmarManager.Instance is { kesmarObj: { } rival } director)
        {
            rival.Layer = Layers.NameToLayer(DodgeLayer);
            Dodge(director, rival, bird);
            Tween.Delay(RestoreTime, () =>
            {
                // A rival that died meanwhile keeps what it has.
                if (rival.IsAlive && KesmarManager.Instance?.kesmarObj == rival)
                {
                    Restore(rival);
                    rival.Layer = Layers.NameToLayer(RivalLayer);
                }
            });
        }

        HandleEnd();
    }

    /// <summary>How the rival gets away from the bird.</summary>
    protected abstract void Dodge(KesmarManager director, GameObject rival, BirdEntity bird);

    /// <summary>What the dodge undoes besides the layer, once its time is up.</summary>
    protected virtual void Restore(GameObject rival)
    {
    }
}
