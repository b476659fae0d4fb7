using System.Globalization;
using BirdCommon.Entity;
using Level.Static;
using Level.Util;
using Skill.Entity.Bird;
using Tower.Enum;
using Tower.Util;
using BirdBody = Bird.Entity.BirdEntity;

namespace Magic.Entity;

/// <summary>
/// Magic bound to one bird kind, told by the third and fourth digits of its id. Ranks 1 and 2 change that bird when a
/// battle starts (rank 1 its strong damage bonuses, rank 2 its skill charges); ranks 3 and 4 are read by the bird
/// itself at launch (<see cref="BirdBody.GetMagicBird"/>).
/// </summary>
public class MagicBirdEntity : MagicEntity
{
    /// <summary>The bird kind whose every bonus rank-1 magic raises, not only its strong ones.</summary>
    public const int AllRoundBirdId = 1;

    /// <summary>0 until first needed, then the id of the bird kind.</summary>
    private int _birdId;

    /// <summary>The id of the bird kind this magic belongs to.</summary>
    public int BirdId => _birdId != 0
        ? _birdId
        : _birdId = int.Parse(id.ToString(CultureInfo.InvariantCulture).AsSpan(2, 2), NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>The battle's first bird of this kind, shots left or not; none on the room map or when the battle has none.</summary>
    public BirdBody? GetBird() =>
        TowerUtils.GetUseScene() == UseScene.Tower ? null : LevelUtils.GetBirdList(true).Find(bird => bird.id == BirdId);

    public override bool OnTryUse(UseScene useScene) => true;

    public override void OnBattleStart()
    {
        if (GetBird() is not { } bird)
        {
            return;
        }

        if (rank == 1 && LevelCommonStatic.birdPrefabDic.GetValueOrDefault(bird.id) is { } template)
        {
            var value = GetValue(0);
            var all = bird.id == AllRoundBirdId;
            RaiseBonuses(bird.defaultAttr.extraDamageRate, template.attr.extraDamageRate, value, all);
            RaiseBonuses(bird.attr.extraDamageRate, template.attr.extraDamageRate, value, all);
        }
        else if (rank == 2)
        {
            var charges = GetValueInt(0);
            foreach (var skill in (ReadOnlySpan<BirdSkillAttr?>)[bird.defaultAttr.skillAttr, bird.attr.skillAttr])
            {
                if (skill is not null)
                {
                    skill.count += charges;
                }
            }
        }
    }

    /// <summary>
    /// Each of the six bonuses (the five materials and pigs) grows by <paramref name="value"/> where the kind's
    /// template is strong (above 1), and again for every bonus when <paramref name="all"/>.
    /// </summary>
    private static void RaiseBonuses(DamageRate rates, DamageRate strong, float value, bool all)
    {
        var extra = all ? value : 0f;
        rates.toWooden += (strong.toWooden > 1f ? value : 0f) + extra;
        rates.toStone += (strong.toStone > 1f ? value : 0f) + extra;
        rates.toGlass += (strong.toGlass > 1f ? value : 0f) + extra;
        rates.toMetal += (strong.toMetal > 1f ? value : 0f) + extra;
        rates.toFlight += (strong.toFlight > 1f ? value : 0f) + extra;
        rates.toPig += (strong.toPig > 1f ? value : 0f) + extra;
    }
}
