using System.Globalization;
using System.Numerics;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Tower.Util;

namespace Bird.Entity;

/// <summary>The skill's use, the launch hook with the bird magic, and the skill descriptions.</summary>
public partial class BirdEntity
{
    /// <summary>Bird ids from here on find no test magic.</summary>
    public const int TestMagicBirdIdLimit = 100;

    /// <summary>
    /// Called when the player taps in flight or presses Q. When a charge is left, no cooldown runs and the type
    /// agrees: spends a charge, starts the cooldown, plays the use effect, aims at the pointer within the skill's
    /// range, raises the use event, marks the skill used and runs the type's skill. Otherwise nothing happens.
    /// </summary>
    public virtual void UseSkill()
    {
        if (SkillAttr is not { } skill || !skill.IsCanUse() || !CheckSkillCondition())
        {
            return;
        }

        skill.ChangeCount(-1f);
        skill.StartCoolDown();
        GameUtils.CreateEffect(skillUseEffect, Position.X, Position.Y);
        skill.mouseClickPosition = AimWithin(GameUtils.GetMouseWorldPosition(), skill.range);
        OnUseSkillAction?.Invoke();
        skill.isUse = true;
        OnUseSkill();
    }

    /// <summary>The type's own condition for a skill use; always true here.</summary>
    public virtual bool CheckSkillCondition() => true;

    /// <summary>The type's skill; the common one only ends the use at once.</summary>
    public virtual void OnUseSkill()
    {
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary>At release, before the flight starts: the bird magic of this flight is looked up again.</summary>
    public virtual void OnLaunch()
    {
        _magicBird3R0 = null;
        _magicBird4R0 = null;
        if (BattleModes.Current.UsesRunMagic)
        {
            _magicBird3R0 = GetMagicBird(3, 0);
            _magicBird4R0 = GetMagicBird(4, 0);
        }

        if (GameUtils.IsTestScene() && Battle is { testMode.isBirdMagic: true })
        {
            _magicBird3R0 = TestGetMagicBird(3, 0);
            _magicBird4R0 = TestGetMagicBird(4, 0);
        }
    }

    /// <summary>The run's bird magic of that rank for magic number <paramref name="magicNumber"/>; none when the run lacks it.</summary>
    public MagicBirdEntity? GetMagicBird(int rank, int magicNumber) =>
        TowerUtils.GetMagicEntity(rank, GetMagicId(magicNumber)) as MagicBirdEntity;

    /// <summary>The template's bird magic for the test scenes; none for bird ids of 100 or more; a missing template throws.</summary>
    public MagicBirdEntity? TestGetMagicBird(int rank, int magicNumber) =>
        id >= TestMagicBirdIdLimit ? null : LevelCommonStatic.magicPrefabDic[rank][GetMagicId(magicNumber)] as MagicBirdEntity;

    /// <summary>The magic id "1", then the magic number, then the bird id with at least two digits: bird 1, number 0 → 1001.</summary>
    public int GetMagicId(int magicNumber) =>
        int.Parse(string.Create(CultureInfo.InvariantCulture, $"1{magicNumber}{id:D2}"), CultureInfo.InvariantCulture);

    /// <summary>The skill text at the bird's star, with its values in green.</summary>
    public string Desc => BuildDesc(star, 1f);

    /// <summary>As <see cref="Desc"/> with the permanent level's bonus on each value (a bird without a level counts as level 0).</summary>
    public string Desc1 => BuildDesc(star, LevelFactor);

    /// <summary>As <see cref="Desc1"/> for the handbook's star.</summary>
    public string Desc2(int bookStar) => BuildDesc(bookStar, LevelFactor);

    /// <summary>1 + 0.2 % per permanent level of this bird kind.</summary>
    private float LevelFactor => 1f + (SaveDataConstant.ValueShopData.birdLevelDic.GetValueOrDefault(id) * 0.002f);

    /// <summary>
    /// The description of <paramref name="forStar"/>: the per-star text (the third for star 0, the sixth above 6;
    /// the one text when there is no list) with each skill value, evaluated at that same star and times
    /// <paramref name="factor"/> (whole values cut toward zero), as green arguments.
    /// </summary>
    private string BuildDesc(int forStar, float factor)
    {
        var index = forStar == 0 ? 2 : Math.Clamp(forStar, 1, 6) - 1;
        var format = descList.Count == 0 ? desc : descList[index];
        var values = SkillAttr?.valueList ?? [];
        var arguments = new object[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            arguments[i] = "[color=#00FF00]" + ValueText(values[i], index + 1, factor) + "[/color]";
        }

        return string.Format(CultureInfo.InvariantCulture, format, arguments);
    }

    private static string ValueText(ValueEntity value, int forStar, float factor)
    {
        var number = value.GetValue(forStar, false) * factor;
        return GameUtils.GetValueStr(value.isInt ? MathF.Truncate(number) : number, value.isPercentage);
    }

    /// <summary>The pointer moved onto the circle of <paramref name="range"/> around the bird when farther; unlimited for 0 or less.</summary>
    private Vector2 AimWithin(Vector2 pointer, float range)
    {
        var from = Rigidbody?.Position ?? Position;
        var offset = pointer - from;
        var distance = offset.Length();
        return range > 0f && distance > range ? from + (offset * (range / distance)) : pointer;
    }
}
