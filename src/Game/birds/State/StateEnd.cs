using Bird.Enum;
using Level.Manager;

namespace Bird.State;

/// <summary>The flight is over: hides the skill range ring and goes back to idle at once.</summary>
public sealed class StateEnd : AbstractBirdState
{
    public override void OnEnter()
    {
        birdEntity.Battle?.skillRangeObj?.SetActive(false);
        birdEntity.UpdateState(BirdState.Idle);
    }
}
