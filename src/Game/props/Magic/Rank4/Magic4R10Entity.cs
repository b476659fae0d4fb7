using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>Random buildings of the field fall at the battle's start.</summary>
public sealed class Magic4R10Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        for (var i = 0; i < GetValueInt(0); i++)
        {
            // Taken afresh each time; a building felled a moment ago stays on the field until the frame ends.
            LevelUtils.PickRandom(LevelUtils.GetBuildingList(-1).FindAll(static building => !building.isDeath))?.Death();
        }
    }
}
