using Audio.Manager;
using Engine.Templates;

namespace Skill.Entity.BaP.Building;

/// <summary>A block that hands the player a gift every <see cref="_effectTurn"/> turn starts while it stands.</summary>
public abstract class TurnGiftSkillEntity : TurnActionSkillEntity
{
    /// <summary>Turn starts between two gifts.</summary>
    public int _effectTurn = 3;

    /// <summary>Turn starts counted since the last gift.</summary>
    public int _currentTurn;

    [AssetPath(AssetKind.Sound)]
    public string? effectSound;

    public Template? effectPrefab;

    /// <summary>Hands over one gift, announced in the goods list; nothing when none qualifies.</summary>
    protected abstract void Give();

    protected override void OnTurnAction()
    {
        _currentTurn++;
        if (_currentTurn < _effectTurn)
        {
            return;
        }

        _currentTurn = 0;
        AudioManager.Instance?.PlayOneShot(effectSound);
        Give();
        if (buildingEntity is { } building)
        {
            SkillField.Place(effectPrefab, building.Position);
        }
    }
}
