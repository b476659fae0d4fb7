using System.Numerics;
using Bird.Entity;
using Engine;
using FGUI;
using Game.Entity;
using Game.Manager;
using Game.Util;
using Level.Manager;
using Magic.Entity;
using Skill.Entity.Bird;
using Tower.Enum;
using Tower.Util;
using HeroRecord = Tower.Entity.Hero.HeroEntity;

namespace Hero;

/// <summary>
/// The behaviour of the run's hero: skill 0 fires by itself at its moments, skill 1 when the player uses it from a hero
/// panel once its energy is full or a charge is ready. Every number, the energy, the charges and the upgrades live in
/// the run's hero record (<see cref="HeroAttr"/>), so the object may be made anew in each scene; it keeps only what a
/// skill runs for within one battle. The battle's hooks a kind binds go through <see cref="CurrentBattle"/> and come
/// off when that battle ends, however it ends.
/// </summary>
public abstract class HeroEntity : Component
{
    /// <summary>Real seconds between a delayed skill's use and its effect, after the preparation box closed.</summary>
    public const float SkillDelay = 0.5f;

    /// <summary>The hero this behaviour belongs to; its template names it.</summary>
    public int id;

    public EffectEntity? skill0Effect;

    public EffectEntity? skill1Effect;

    private MagicBattle? _battle;

    public event Action? OnUseSkill0Action;

    /// <summary>Raised at every use of skill 1, after it was paid.</summary>
    public event Action? OnUseSkill1Action;

    /// <summary>The run's hero record.</summary>
    public HeroRecord HeroAttr => TowerUtils.GetHeroInfo();

    /// <summary>The description of skill 0 with the values it has now: the upgraded numbers in the plain text once upgraded.</summary>
    public string Skill0Content => HeroText.Fill(HeroAttr.skill0Content, HeroAttr.isPlusSkill0 ? HeroAttr.skill0PlusValueList : HeroAttr.skill0ValueList);

    public string Skill1Content => HeroText.Fill(HeroAttr.skill1Content, HeroAttr.isPlusSkill1 ? HeroAttr.skill1PlusValueList : HeroAttr.skill1ValueList);

    /// <summary>The run's battle the hero is in; none on the room map and once the battle ended.</summary>
    protected MagicBattle? CurrentBattle => _battle is { IsEnded: false } battle ? battle : null;

    protected LevelAssetManager? Battle => CurrentBattle?.Battle;

    /// <summary>The bird on the slingshot or in flight; none between shots and outside a battle.</summary>
    protected BirdEntity? CurrentBird => Battle?.Shots.Current.currentBird;

    /// <summary>Value <paramref name="index"/> of skill 0 at star 1, from the upgraded list once upgraded; an index past the list throws.</summary>
    public float GetSkill0Value(int index) =>
        (HeroAttr.isPlusSkill0 ? HeroAttr.skill0PlusValueList : HeroAttr.skill0ValueList)[index].GetValue(1);

    public float GetSkill1Value(int index) =>
        (HeroAttr.isPlusSkill1 ? HeroAttr.skill1PlusValueList : HeroAttr.skill1ValueList)[index].GetValue(1);

    /// <summary>Fires skill 0 when the kind allows it in the current scene.</summary>
    public bool TryUseSkill0()
    {
        var scene = TowerUtils.GetUseScene();
        var allowed = OnTryUseSkill0(scene);
        if (allowed)
        {
            UseSkill0(scene);
        }

        return allowed;
    }

    /// <summary>Skill 1 can fire now: a charge is ready (or, without charges, the energy is full) and the kind allows the scene.</summary>
    public bool CheckSkill1()
    {
        var hero = HeroAttr;
        var paid = hero.skill1Number == 0 ? hero.skill1CurrentCost >= hero.skill1Cost : hero.skill1CurrentNumber > 0;
        return paid && OnTryUseSkill1(TowerUtils.GetUseScene());
    }

    public bool TryUseSkill1()
    {
        var allowed = CheckSkill1();
        if (allowed)
        {
            UseSkill1(TowerUtils.GetUseScene());
        }

        return allowed;
    }

    /// <summary>Skill 0 without asking: the notice in the goods feed, the event, the kind's effect.</summary>
    public virtual void UseSkill0(UseScene useScene)
    {
        FGUIConstant.GoodsListBox?.AddUseHeroSkill(HeroAttr, 0);
        OnUseSkill0Action?.Invoke();
        OnUseSkill0(useScene);
    }

    /// <summary>Skill 1 without asking: paid (a charge, or the whole energy), announced, the panels refreshed, the event, the kind's effect.</summary>
    public virtual void UseSkill1(UseScene useScene)
    {
        var hero = HeroAttr;
        if (hero.skill1Number > 0)
        {
            hero.skill1CurrentNumber--;
        }
        else
        {
            hero.skill1CurrentCost = 0f;
        }

        FGUIConstant.GoodsListBox?.AddUseHeroSkill(hero, 1);
        RefreshPanels();
        OnUseSkill1Action?.Invoke();
        OnUseSkill1(useScene);
    }

    /// <summary>Adds energy to skill 1 (negative takes it away) by the charge rules of <see cref="HeroEnergy"/>, then refreshes the panels.</summary>
    public void ChangeCost(float value)
    {
        HeroEnergy.Change(HeroAttr, value);
        RefreshPanels();
    }

    /// <summary>The hero panels of the preparation boxes and of the run's header, each where it shows.</summary>
    public static void RefreshPanels()
    {
        FGUIConstant.PreparationStageBox?.UpdateHero();
        FGUIConstant.PreparationStageBox1?.UpdateHero();
        FGUIConstant.TowerHeadBox?.UpdateHero();
    }

    /// <summary>Joins a battle of the run; the kind binds what its skill 0 waits for.</summary>
    internal void StartBattle(MagicBattle battle)
    {
        _battle = battle;
        OnBattleStart();
    }

    /// <summary>A battle of the run starts: the kind binds the moments its skill 0 waits for through <see cref="CurrentBattle"/>.</summary>
    protected virtual void OnBattleStart()
    {
    }

    /// <summary>Whether skill 0 may fire here; every hero lets it.</summary>
    protected virtual bool OnTryUseSkill0(UseScene useScene) => true;

    /// <summary>Whether skill 1 may fire here; in battles, unless a hero says otherwise.</summary>
    protected virtual bool OnTryUseSkill1(UseScene useScene) => useScene == UseScene.Battle;

    /// <summary>The hero's own part of skill 0; most heroes' skill 0 is carried out by a bird or a buff and has none.</summary>
    protected virtual void OnUseSkill0(UseScene useScene)
    {
    }

    protected abstract void OnUseSkill1(UseScene useScene);

    /// <summary>The battle's birds with copies left.</summary>
    protected List<BirdEntity> BirdsWithCopies() =>
        Battle is { } battle ? battle.birdList.FindAll(static bird => bird is { IsAlive: true, number: > 0 }) : [];

    /// <summary>Runs <paramref name="handler"/> with the bird at each launch of a bird of kind <typeparamref name="TBird"/> in this battle.</summary>
    protected void OnLaunchOf<TBird>(Action<TBird> handler)
        where TBird : BirdEntity =>
        CurrentBattle?.OnLaunch(() =>
        {
            if (CurrentBird is TBird bird)
            {
                handler(bird);
            }
        });

    /// <summary>Adds <paramref name="change"/> skill uses to the bird's current skill.</summary>
    protected static void AddSkillUses(BirdEntity bird, float change) => bird.SkillAttr?.ChangeCount(change);

    /// <summary>Replaces skill value <paramref name="index"/> by a copy whose every star value went through <paramref name="change"/>; the template's values stay.</summary>
    protected static void ChangeSkillValue(BirdSkillAttr skill, int index, Func<float, float> change)
    {
        if (index >= skill.valueList.Count)
        {
            return;
        }

        var value = skill.valueList[index].Clone();
        value.baseValue = change(value.baseValue);
        value.starValueList = value.starValueList?.ConvertAll(star => change(star));
        skill.valueList[index] = value;
    }

    /// <summary><see cref="skill0Effect"/> (or another) where the current bird is; nothing without one.</summary>
    protected void EffectAtBird(EffectEntity? effect)
    {
        if (CurrentBird is { } bird)
        {
            GameUtils.CreateEffect(effect, bird.Position.X, bird.Position.Y);
        }
    }

    /// <summary>The follow camera stops following and shows <paramref name="point"/>.</summary>
    protected static void LookAt(Vector2 point)
    {
        if (CameraManager.Instance is { virtualCamera: { } view } camera)
        {
            camera.FollowTarget = null;
            view.Transform.Position = new Vector3(point, -10f);
        }
    }

    protected static void EffectAtOrigin(EffectEntity? effect) => GameUtils.CreateEffect(effect, 0f, 0f);

    /// <summary>A delayed skill: the preparation box closes, and <paramref name="body"/> runs <see cref="SkillDelay"/> real seconds later while the hero stands.</summary>
    protected void AfterDelay(Action body)
    {
        FGUIConstant.PreparationStageBox?.Close();
        EngineRuntime.Current.Routines.Invoke(body, SkillDelay, realTime: true, owner: GameObject);
    }
}
