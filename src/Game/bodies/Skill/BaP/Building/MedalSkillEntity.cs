using Bird.Entity;
using Bird.Entity.Bird;
using Level.Manager;

namespace Skill.Entity.BaP.Building;

/// <summary>
/// A medal: the first time a bird of any kind comes near it is remembered; when it is the medal's kind, that bird's
/// power mode starts and the medal breaks. A bird of another kind spends the charge for nothing.
/// </summary>
public abstract class MedalSkillEntity : BuildingSkillEntity
{
    /// <summary>The bird already handled; never cleared.</summary>
    public BirdEntity? currentTriggerBird;

    /// <summary>Starts the plus form of the power mode.</summary>
    public bool isPlus;

    /// <summary>The bird id whose power this medal starts.</summary>
    public abstract int BirdId { get; }

    /// <summary>One step, run at once as the use's routine.</summary>
    public override void OnUseSkill()
    {
        if (Battle?.Shots.Current.currentBird is not { } bird || bird == currentTriggerBird)
        {
            return;
        }

        currentTriggerBird = bird;
        if (bird.id == BirdId && StartPower(bird, isPlus))
        {
            buildingEntity?.Death();
        }
    }

    /// <summary>
    /// Starts the kind's power mode on <paramref name="bird"/>; false for a kind without one.
    /// todo: the power attack of the bird named after the rival lands with its own work; until then its medal only
    /// remembers the bird and stands.
    /// </summary>
    private static bool StartPower(BirdEntity bird, bool isPlus)
    {
        switch (bird)
        {
            case RedBirdEntity red:
                red.StartPower(isPlus);
                return true;
            case YellowBirdEntity yellow:
                yellow.StartPower(isPlus);
                return true;
            case BlueBirdEntity blue:
                blue.StartPower(isPlus);
                return true;
            case BlackBirdEntity black:
                black.StartPower(isPlus);
                return true;
            case WhiteBirdEntity white:
                white.StartPower(isPlus);
                return true;
            default:
                return false;
        }
    }
}
