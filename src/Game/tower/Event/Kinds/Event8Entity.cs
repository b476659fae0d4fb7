using Tower.Util;
using BirdTemplate = Bird.Entity.BirdEntity;

namespace Tower.Entity.Event;

/// <summary>
/// Three birds of the run, drawn among the kinds with copies (a kind may come twice), each offered a training:
/// bird 1 speed, bird 2 extra damage to buildings, bird 3 extra damage to pigs. Option n's text names bird n ({0})
/// and the gain ({1}); without a kind with copies the options name nobody and change nothing.
/// </summary>
public sealed class Event8Entity : EventEntity
{
    /// <summary>Shown for a bird that could not be drawn.</summary>
    public const string Nobody = "无";

    public BirdTemplate? birdEntity1;
    public BirdTemplate? birdEntity2;
    public BirdTemplate? birdEntity3;

    public override void BeforeOpen(cfg.EventItemEntity row)
    {
        base.BeforeOpen(row);
        birdEntity1 = DrawBird();
        birdEntity2 = DrawBird();
        birdEntity3 = DrawBird();
        option1Content = OptionText(row.Option1Content, 1, birdEntity1);
        option2Content = OptionText(row.Option2Content, 2, birdEntity2);
        option3Content = OptionText(row.Option3Content, 3, birdEntity3);
    }

    protected override void OnConfirm1()
    {
        if (Trained(birdEntity1) is { } bird)
        {
            bird.attr.speed += GetValue(1, 1);
        }
    }

    protected override void OnConfirm2()
    {
        if (Trained(birdEntity2) is { } bird)
        {
            bird.attr.extraDamageRate.toBuilding += GetValue(2, 1);
        }
    }

    protected override void OnConfirm3()
    {
        if (Trained(birdEntity3) is { } bird)
        {
            bird.attr.extraDamageRate.toPig += GetValue(3, 1);
        }
    }

    private static BirdTemplate? DrawBird() => TowerUtils.GetRandomBird(containZero: false) is { } bird ? TowerUtils.GetBirdEntity(bird) : null;

    /// <summary>The run's record of the bird's kind while it has copies.</summary>
    private static TowerAssetsEntity.BirdEntity? Trained(BirdTemplate? bird) =>
        bird is not null && TowerData.assetsEntity.birdDic.GetValueOrDefault(bird.id) is { number: > 0 } owned ? owned : null;

    private string OptionText(string text, int list, BirdTemplate? bird) =>
        Format(text, bird?.title ?? Nobody, Game.Util.GameUtils.GetValueStr(GetValue(list, 1), GetValueList(list)![1].isPercentage));
}
