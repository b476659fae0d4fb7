using System.Collections;
using Bird.Entity.Bird;
using Engine;
using Engine.Routines;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// From shortly after the launch, on a beat, every building within range of the prop breaks, for a number of passes
/// or until the flight ends. With its upgrade magic the range is wider.
/// </summary>
public class PassiveProp3R8Entity : PassivePropEntity
{
    /// <summary>Game seconds from the launch to the first pass.</summary>
    public const float StartDelay = 0.5f;

    public const int Passes = 20;

    /// <summary>Game seconds between two passes.</summary>
    public float _intervalTime = 0.5f;

    public override void OnLaunchStart() => StartRoutine(CheckTrigger());

    private IEnumerator CheckTrigger()
    {
        yield return new WaitForSeconds(StartDelay);
        var range = GetValue(0) * (1f + (magicPropEntity?.GetValue(0) ?? 0f));
        for (var i = 0; i < Passes; i++)
        {
            foreach (var (body, _) in SkillArea.BodiesAround(PropPosition, range, Layers.Mask("Building")))
            {
                body.Death();
            }

            Trigger();
            yield return new WaitForSeconds(_intervalTime);
        }
    }
}
