using System.Runtime.CompilerServices;

namespace Skill.Entity.BaP.Building;

/// <summary>The block floats after the bird; all its chases share one budget of <see cref="maxTraceTime"/> seconds.</summary>
public class BuildingSkill3Trace : BuildingSkillEntity
{
    public float maxTraceTime = 3f;

    /// <summary>World units a second.</summary>
    public float speed = 3f;

    public bool trackRotation = true;

    /// <summary>Seconds of the budget spent; never set back.</summary>
    private readonly StrongBox<float> _currentTime = new();

    public override void OnUseSkill()
    {
        if (buildingEntity is { } building)
        {
            StartRoutine(SkillMotion.Trace(building, _currentTime, maxTraceTime, speed, trackRotation));
        }
    }
}
