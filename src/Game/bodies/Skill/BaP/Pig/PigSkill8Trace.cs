using System.Runtime.CompilerServices;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig floats after the bird for up to <see cref="maxTraceTime"/> seconds a use.</summary>
public class PigSkill8Trace : PigSkillEntity
{
    public float maxTraceTime = 3f;

    /// <summary>World units a second.</summary>
    public float speed = 3f;

    public bool trackRotation = true;

    private readonly StrongBox<float> _currentTime = new();

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            _currentTime.Value = 0f;
            StartRoutine(SkillMotion.Trace(pig, _currentTime, maxTraceTime, speed, trackRotation));
        }
    }
}
