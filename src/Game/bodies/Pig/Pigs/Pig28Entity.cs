using System.Collections;
using System.Numerics;
using Engine;
using Engine.Randomness;
using Engine.Templates;
using Level.Manager;
using Level.Static;
using Pig.Enum;

namespace Pig.Entity.Pigs;

/// <summary>
/// A pig shielded while pigs of any other kind live (a hit then shows the shield and does nothing); once alone it
/// takes damage, and as a boss it splits off one plain pig per accepted hit. Healing always applies.
/// </summary>
public class Pig28Entity : PigEntity
{
    /// <summary>The shield effect shown on a blocked hit.</summary>
    public Template? effectPrefab;

    public override void ChangeHealth(float value)
    {
        if (value >= 0f)
        {
            base.ChangeHealth(value);
            return;
        }

        if (IsShielded())
        {
            if (effectPrefab is not null)
            {
                EngineRuntime.Current.Templates.Instantiate(effectPrefab, null, new Vector3(Position, 0f));
            }

            return;
        }

        base.ChangeHealth(value);
        if (pigType == PigType.Boss)
        {
            StartRoutine(Split());
        }
    }

    /// <summary>
    /// A plain pig template to split off: drawn uniformly from the templates of <paramref name="group"/> that are not
    /// bosses; none when the group holds no such template.
    /// </summary>
    public static PigEntity? PickSplitPig(IEnumerable<PigEntity> group)
    {
        var plain = group.Where(pig => pig.pigType != PigType.Boss).ToList();
        return plain.Count == 0 ? null : plain[Rng.Range(0, plain.Count)];
    }

    /// <summary>Whether a living pig of another kind (another object name) is in the battle.</summary>
    private bool IsShielded() =>
        Battle?.Field.Pigs.Exists(pig => pig.IsAlive && pig.GameObject.Name != GameObject.Name) == true;

    private IEnumerator Split()
    {
        if (Battle is { } battle &&
            LevelCommonStatic.pigPrefabDic.TryGetValue(PigType.NoSkill, out var group) &&
            PickSplitPig(group.Values) is { } template)
        {
            battle.AddPig(template, Position.X, Position.Y, -1f, -1);
        }

        yield return null;
    }
}
