using Bird.Entity;
using Engine.Physics;
using Level.Manager;

namespace Prop.Entity;

/// <summary>
/// A prop that acts by itself on the flight's events. It fires through <see cref="Trigger"/>, at most
/// <see cref="count"/> times per shot, and plays its end through <see cref="End"/>, by default at the death of the
/// bird that carries it. What a kind changes beyond the flying bird's own attributes (the battle's score rate, or
/// anything <see cref="OnUndo"/> takes back) is undone here once, only when the prop has fired, and only at the
/// carrier's death: the death of another bird (a clone, a summoned bird) neither undoes the effect early nor twice.
/// </summary>
public class PassivePropEntity : PropEntity
{
    /// <summary>Triggers left.</summary>
    public int count = 1;

    private bool _isBirdDeathHandled;

    /// <summary>What this prop has added to the battle's score rate and not yet taken back.</summary>
    private float _raisedScoreRate;

    /// <summary>The prop has fired at least once in this flight, so it has something to undo.</summary>
    public bool IsApplied { get; private set; }

    /// <summary>Nothing with no trigger left; otherwise spends one, hides the sprite at 0, then fires.</summary>
    public override void Trigger()
    {
        if (count <= 0)
        {
            return;
        }

        count--;
        if (count == 0)
        {
            DisplaySprite(false);
        }

        IsApplied = true;
        base.Trigger();
    }

    /// <summary>Only the carrier's death reaches the kind's hook, once; the undo follows when the prop has fired.</summary>
    public override void BirdDeath(BirdEntity deadBird)
    {
        if (_isBirdDeathHandled || deadBird != BirdEntity)
        {
            return;
        }

        _isBirdDeathHandled = true;
        OnBirdDeath();
        if (IsApplied)
        {
            Undo();
        }
    }

    public override void OnLaunchStart()
    {
    }

    public override void OnLaunchUpdate()
    {
    }

    public override void OnMyCollisionEnter(Collision col)
    {
    }

    public override void OnPush()
    {
    }

    public override void OnPop()
    {
    }

    /// <summary>The end effect; kinds that fire at the death, or play no end, say otherwise.</summary>
    protected override void OnBirdDeath() => End();

    /// <summary>Takes back, at the carrier's death, what the kind changed outside the bird's own attributes.</summary>
    protected virtual void OnUndo()
    {
    }

    /// <summary>
    /// Adds <paramref name="amount"/> to the battle's score rate for the rest of the flight; the undo takes back exactly
    /// the sum added, so the rate ends where it started.
    /// </summary>
    protected void RaiseScoreRate(float amount)
    {
        if (LevelCommonManager.Instance is { } common)
        {
            common.scoreRate += amount;
            _raisedScoreRate += amount;
        }
    }

    private void Undo()
    {
        if (_raisedScoreRate != 0f && LevelCommonManager.Instance is { } common)
        {
            common.scoreRate -= _raisedScoreRate;
            _raisedScoreRate = 0f;
        }

        OnUndo();
    }
}
