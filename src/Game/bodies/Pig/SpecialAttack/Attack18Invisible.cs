using Engine;
using Engine.Mathematics;
using Game.Entity;
using Game.Util;
using Level.Manager;

namespace Pig.Entity.SpecialAttack;

/// <summary>
/// The pig turns see-through and birds pass through it until the turn start after <see cref="invisibleTurnCount"/>
/// more turn starts.
/// </summary>
public class Attack18Invisible : SpecialAttackEntity
{
    private static readonly Color Faded = new(1f, 1f, 1f, 0.3f);

    public EffectEntity? effectPrefab;

    public int invisibleTurnCount = 1;

    /// <summary>Turn starts left before the pig shows again.</summary>
    public int invisibleTurnNumber;

    /// <summary>The battle whose turn starts are counted down; none while the pig shows.</summary>
    private LevelAssetManager? _counting;

    public override float Attack()
    {
        if (Pig is { } pig)
        {
            GameUtils.CreateEffect(effectPrefab, pig.Position.X, pig.Position.Y);
            SetShown(pig, false);
        }

        invisibleTurnNumber = invisibleTurnCount;
        Unsubscribe();
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction += OnStartTurn;
            _counting = battle;
        }

        return AttackTime;
    }

    protected override void OnDestroy() => Unsubscribe();

    private void OnStartTurn()
    {
        invisibleTurnNumber--;
        if (invisibleTurnNumber >= 0)
        {
            return;
        }

        if (Pig is { } pig)
        {
            SetShown(pig, true);
        }

        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_counting is { } battle)
        {
            battle.turnEntity.OnStartTurnAction -= OnStartTurn;
            _counting = null;
        }
    }

    private static void SetShown(PigEntity pig, bool shown)
    {
        if (pig.SpriteRenderer is { } renderer)
        {
            renderer.Color = shown ? Color.White : Faded;
        }

        if (pig.Rigidbody is { } rigidbody)
        {
            rigidbody.ExcludeLayers = shown ? 0 : Layers.Mask("Bird", "IdleBird");
        }
    }
}
