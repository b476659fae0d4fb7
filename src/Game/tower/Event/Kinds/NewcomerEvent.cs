namespace Tower.Entity.Event;

/// <summary>
/// An event that offers a kind the run lacks: option 1 brings it with copies, option 2 raises every bird kind's
/// maximum health, option 3 gives run score. The main text and option 1's text name the newcomer ({0}), option 1's
/// also its copies ({1}).
/// </summary>
public abstract class NewcomerEvent : EventEntity
{
    /// <summary>Chooses the newcomer for this showing and gives its shown name.</summary>
    protected abstract string ChooseNewcomer();

    /// <summary>Makes the newcomer's kind in the run and adds the copies.</summary>
    protected abstract void Bring(int copies);

    public override void BeforeOpen(cfg.EventItemEntity row)
    {
        base.BeforeOpen(row);
        var name = ChooseNewcomer();
        content = Format(row.Content, name);
        option1Content = Format(row.Option1Content, name, Game.Util.GameUtils.GetValueStr(GetValue(1, 1), isPercentage: false));
    }

    protected override void OnConfirm1() => Bring(Whole(1, 1));

    protected override void OnConfirm2() => RaiseMaxHealth(GetValue(2, 0));

    protected override void OnConfirm3() => Tower.Util.TowerUtils.ChangeScore(Whole(3, 0));
}
