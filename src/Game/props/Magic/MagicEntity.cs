using Bird.Entity;
using Engine;
using Engine.Randomness;
using FGUI;
using Game.Entity;
using Level.Manager;
using Level.Modes;
using Magic.Enum;
using Tower.Entity;
using Tower.Enum;
using Tower.Util;

namespace Magic.Entity;

/// <summary>
/// A magic template's component: a relic of a tower run. One object per rank and id, held by the content template
/// registry and never copied; what belongs to one run (its layer, its accumulator, whether it is upgraded) lives in
/// the run's magic record, found by rank and id each time it is asked for. A kind acts through its hooks: when the
/// run acquires it (<see cref="OnCreate"/>), loses it, shows the room map, and when a battle of the run starts
/// (<see cref="OnBattleStart"/>, which binds its handlers through <see cref="CurrentBattle"/>); every use goes through
/// <see cref="TryUse"/>, which acts only in a tower run.
/// </summary>
public abstract partial class MagicEntity : Component
{
    public int id;

    /// <summary>1 to 5.</summary>
    public int rank;

    public string title = "";

    /// <summary>The run list that files the magic; agrees with the digits of <see cref="id"/>.</summary>
    public MagicType type;

    /// <summary>Format text; {k} stands for value k.</summary>
    public string desc = "";

    /// <summary>The upgraded magic's format text; empty means <see cref="desc"/>.</summary>
    public string plusDesc = "";

    /// <summary>The magic is acquired already upgraded.</summary>
    public bool isPlus;

    /// <summary>The run's header shows the record's layer on the magic's button.</summary>
    public bool isHasLayer;

    /// <summary>The magic's numbers, read by position at star 1.</summary>
    public List<ValueEntity> valueList = [];

    /// <summary>The numbers once the run has upgraded the magic; used only when it has as many entries as <see cref="valueList"/>.</summary>
    public List<ValueEntity> plusValueList = [];

    private MagicBattle? _battle;

    /// <summary>Magic acts only in a tower run; every hook and use asks this first.</summary>
    public static bool InTowerRun => BattleModes.Current.UsesRunMagic;

    /// <summary>The battle of the run now being fought, or none (on the room map, between battles).</summary>
    protected MagicBattle? CurrentBattle => _battle is { IsEnded: false } battle ? battle : null;

    /// <summary>The controller of <see cref="CurrentBattle"/>.</summary>
    protected LevelAssetManager? Battle => CurrentBattle?.Battle;

    /// <summary>The bird of the battle's shot; none between shots and outside a battle.</summary>
    protected BirdEntity? CurrentBird => Battle?.Shots.Current.currentBird;

    /// <summary>The run has just acquired this magic (a second copy upgrades it instead and calls no hook).</summary>
    public virtual void OnCreate()
    {
    }

    /// <summary>The run is about to lose this magic.</summary>
    public virtual void OnRemove()
    {
    }

    /// <summary>The room map is shown with this magic owned.</summary>
    public virtual void OnTower()
    {
    }

    /// <summary>A battle of the run starts: the kind uses itself at once or binds its handlers to <see cref="CurrentBattle"/>.</summary>
    public virtual void OnBattleStart()
    {
    }

    /// <summary>Whether the magic may be used in <paramref name="useScene"/>; in battles only, unless a kind says otherwise.</summary>
    public virtual bool OnTryUse(UseScene useScene) => useScene == UseScene.Battle;

    /// <summary>The magic's effect; a kind whose handler acts by itself uses <see cref="TryUse"/> for the notice only.</summary>
    public virtual void OnUse(UseScene useScene)
    {
    }

    /// <summary>
    /// Uses the magic when its kind admits the current scene (the room map or a battle): the use notice in the goods
    /// feed, then the effect. Outside a tower run nothing happens.
    /// </summary>
    /// <returns>Whether it was used.</returns>
    public bool TryUse()
    {
        if (!InTowerRun)
        {
            return false;
        }

        var useScene = TowerUtils.GetUseScene();
        if (!OnTryUse(useScene))
        {
            return false;
        }

        Use(useScene);
        return true;
    }

    /// <summary>Uses the magic, as <see cref="TryUse"/> does, when a fresh roll from 0 to 1 comes out below <paramref name="chance"/>.</summary>
    protected bool TryUseByChance(float chance) => Rng.Value < chance && TryUse();

    /// <summary>The use notice, then the effect.</summary>
    public void Use(UseScene useScene)
    {
        FGUIConstant.GoodsListBox?.AddUseGoodsItem(this);
        OnUse(useScene);
    }

    /// <summary>Joins <paramref name="battle"/> and lets the kind start in it.</summary>
    internal void StartBattle(MagicBattle battle)
    {
        _battle = battle;
        OnBattleStart();
    }

    /// <summary>
    /// Value <paramref name="index"/> at star 1: the upgraded entry when the run's record is upgraded and the
    /// upgraded list is complete, else the entry × 1.5 when upgraded, else the entry. An index beyond the list throws.
    /// </summary>
    public float GetValue(int index)
    {
        var (list, plus) = ValuesFor(Record is { isPlus: true });
        return list[index].GetValue(1, plus);
    }

    /// <summary>The run's record of this magic is upgraded.</summary>
    public bool IsPlus => Record is { isPlus: true };

    /// <summary><see cref="GetValue"/> cut toward zero.</summary>
    public int GetValueInt(int index) => (int)GetValue(index);

    /// <summary>The layer of the run's record; 0 when the run does not own this magic.</summary>
    public int GetLayer() => Record?.layer ?? 0;

    /// <summary>The record's layer moves by <paramref name="value"/>, never below 0; nothing when the run does not own this magic.</summary>
    public void ChangeLayer(int value)
    {
        if (Record is { } record)
        {
            record.layer = Math.Max(0, record.layer + value);
            FGUI.Entity.UI.TowerHeadBoxEntity.RefreshMagic();
        }
    }

    /// <summary>The run-wide accumulator of the record; 0 when the run does not own this magic.</summary>
    public float GetTempValue() => Record?.tempValue ?? 0f;

    /// <summary>Adds to the run-wide accumulator; nothing when the run does not own this magic.</summary>
    public void ChangeTempValue(float value)
    {
        if (Record is { } record)
        {
            record.tempValue += value;
        }
    }

    /// <summary>The entries to read and whether each is × 1.5, for the plain or the upgraded magic.</summary>
    private (List<ValueEntity> List, bool Plus) ValuesFor(bool upgraded) => !upgraded
        ? (valueList, false)
        : plusValueList.Count == valueList.Count ? (plusValueList, false) : (valueList, true);

    private TowerAssetsEntity.MagicEntity? Record => TowerUtils.GetMagic(rank, id);
}
