using Engine;
using Engine.Diagnostics;
using FGUI;
using Level.Enum;
using Level.Manager;
using Level.Static;
using Save.Constant;
using Tower.Static;
using Tower.Util;

namespace Tower.Check;

/// <summary>
/// The program switch that lets a hero lead the check runs, since nothing in the game sets the run's hero: each tower
/// run the program reaches, in the battle scene or on the room map, is given the hero with its start inventory and a
/// full skill 1. In a battle the hero uses skill 1 once, <see cref="UseFrames"/> after the first floor stands; on the
/// room map its panel waits in the header.
/// </summary>
public sealed class HeroSwitch : Component
{
    /// <summary>Frames the first floor stands before the hero uses skill 1, inside the tower check's wait for its skip.</summary>
    public const int UseFrames = 60;

    private int _frames;
    private bool _used;

    /// <summary>From now on each tower run the program plays is led by hero <paramref name="heroId"/>; an id without a definition is reported once in the log.</summary>
    public static void LeadEveryRun(int heroId)
    {
        var reported = false;
        EngineRuntime.Current.Scenes.SceneLoaded += scene =>
        {
            var inRun = scene.Name == AreaStatic.LevelScene || scene.Name == TowerUtils.TowerScene;
            if (!inRun || SaveDataConstant.TowerCurrentData.id == 0)
            {
                return;
            }

            if (!LevelCommonStatic.heroDic.TryGetValue(heroId, out var hero))
            {
                if (!reported)
                {
                    reported = true;
                    Log.Error($"--hero {heroId}: there is no hero of that id under Configs/Hero.");
                }

                return;
            }

            if (TowerUtils.GetHeroInfo().id != heroId)
            {
                TowerStatic.SetHero(hero);
                TowerStatic.SetAssets(hero);
                var record = TowerUtils.GetHeroInfo();
                (record.skill1CurrentCost, record.skill1CurrentNumber) = (record.skill1Cost, record.skill1Number);
            }

            if (scene.Name == TowerUtils.TowerScene)
            {
                TowerStatic.PlaceHero();
                FGUIConstant.TowerHeadBox?.UpdateHero();
            }
            else
            {
                new GameObject(nameof(HeroSwitch)).AddComponent<HeroSwitch>();
            }
        };
    }

    /// <summary>Skill 1 once, when the first floor has stood for <see cref="UseFrames"/> with the player free to act.</summary>
    protected override void Update()
    {
        if (_used || FGUIConstant.GameMainBox?.Battle is not { } battle)
        {
            return;
        }

        var standing = battle.turnEntity.currentStage == GameStageEnum.Preparation && LevelCommonManager.Instance is { disableOperation: false } &&
                       battle.Field.Pigs.Count > 0;
        _frames = standing ? _frames + 1 : 0;
        if (_frames == UseFrames && TowerStatic.CurrentHeroEntity is { } hero)
        {
            _used = true;
            hero.TryUseSkill1();
        }
    }
}
