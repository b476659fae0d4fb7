using BirdCommon.Entity;
using Building.Entity;
using Engine.Randomness;
using Game.Util;
using MyBuff.Entity;
using Tower.Enum;

namespace Hero;

/// <summary>
/// The glass breaker. Skill 0 is the fragile buff's: in a tower run a fragile body loses value 0 of its maximum
/// health. Skill 1, in a battle: value 0 buildings drawn at random turn fragile and glass, and glass ones break at once.
/// </summary>
public sealed class Hero9Entity : HeroEntity
{
    /// <summary>The hero whose skill 0 the fragile buff carries out.</summary>
    public const int Id = 9;

    /// <summary>Draws a round makes to find a building not taken yet.</summary>
    public const int DrawsPerRound = 100;

    /// <summary>The breaking hit of the fragile buff this hero gives.</summary>
    public const float FragileDamage = 500f;

    protected override void OnUseSkill1(UseScene useScene) => AfterDelay(() =>
    {
        var taken = Take(Battle?.Field.Buildings.FindAll(static building => building is { IsAlive: true }) ?? [], GetSkill1Value(0));
        if (taken.Count == 0)
        {
            return;
        }

        LookAt(taken[0].Position);
        foreach (var building in taken)
        {
            GameUtils.CreateEffect(skill1Effect, building.Position.X, building.Position.Y);
            if (building.buildingTypeIndex == DamageRate.GlassIndex)
            {
                building.Death();
            }
            else
            {
                AddFragileBuff(building);
            }
        }
    });

    /// <summary>
    /// All the buildings when <paramref name="count"/> reaches their number; else one building drawn per round while
    /// the round is below <paramref name="count"/>, each round drawing up to <see cref="DrawsPerRound"/> times for one
    /// not taken yet. A count of 0 or less takes none.
    /// </summary>
    public static List<T> Take<T>(List<T> buildings, float count)
    {
        if (count <= 0f)
        {
            return [];
        }

        if (count >= buildings.Count)
        {
            return buildings;
        }

        var taken = new List<T>();
        for (var round = 0; round < count; round++)
        {
            for (var draw = 0; draw < DrawsPerRound; draw++)
            {
                var building = buildings[Rng.Range(0, buildings.Count)];
                if (!taken.Contains(building))
                {
                    taken.Add(building);
                    break;
                }
            }
        }

        return taken;
    }

    /// <summary>The fragile buff from this hero: a breaking hit of <see cref="FragileDamage"/> at even rates, the building glass while it lasts.</summary>
    public void AddFragileBuff(BaseBody body)
    {
        if (body.BuffHandler is not { } handler)
        {
            return;
        }

        handler.AddBuff(Buff12Fragile.Id, GameObject);
        if (handler.GetBuff(Buff12Fragile.Id) is Buff12Fragile fragile)
        {
            fragile.damage = FragileDamage;
            fragile.damageRate = new DamageRate();
            fragile.hasMagic4 = true;
        }
    }
}
