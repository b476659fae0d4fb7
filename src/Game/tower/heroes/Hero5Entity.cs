using Bird.Entity.Bird;
using FGUI;
using Tower.Entity.RoomData;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The white bird's dreamer. Skill 0, at each white bird's launch, without a notice: value 1 skill uses. Skill 1, on
/// the room map inside a room only: the room is queued value 0 times, to be met again before the next layer.
/// </summary>
public sealed class Hero5Entity : HeroEntity
{
    protected override void OnBattleStart() => OnLaunchOf<WhiteBirdEntity>(bird => AddSkillUses(bird, (int)GetSkill0Value(1)));

    protected override bool OnTryUseSkill1(UseScene useScene) =>
        useScene == UseScene.Tower && TowerUtils.TowerData is { towerState: TowerState.InRoom, roomEntity: not null };

    protected override void OnUseSkill0(UseScene useScene) => EffectAtBird(skill0Effect);

    protected override void OnUseSkill1(UseScene useScene)
    {
        EffectAtOrigin(skill1Effect);
        var run = TowerUtils.TowerData;
        if (run.roomEntity is not { } room)
        {
            return;
        }

        for (var i = 0; i < (int)GetSkill1Value(0); i++)
        {
            run.dreamlandList.Add(new DreamlandItem { id = room.id, subId = room.subId, rank = room.rank });
        }

        FGUIConstant.TowerHeadBox?.UpdateHero();
    }
}
