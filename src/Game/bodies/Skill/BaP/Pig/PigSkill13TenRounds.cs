using System.Collections;
using System.Numerics;
using Audio.Manager;
using Engine;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;

namespace Skill.Entity.BaP.Pig;

/// <summary>
/// A burst of bullets aimed away from the bird, one every <see cref="interval"/> for <see cref="duration"/> seconds,
/// that stops once the bird is no longer the shot's bird.
/// </summary>
public class PigSkill13TenRounds : PigSkillEntity
{
    /// <summary>A bullet object whose x axis is its direction of flight.</summary>
    public Template? bulletPrefab;

    public float duration = 3f;
    public float interval = 0.2f;

    public override void OnUseSkill() => StartRoutine(Fire());

    /// <summary>The clock counts the frame time and the interval per bullet, so 60 frames a second fire 14 with the defaults.</summary>
    private IEnumerator Fire()
    {
        var target = CurrentBird;
        var time = 0f;
        while (time < duration)
        {
            AudioManager.Instance?.PlayOneShot(skillAttr.useEffect?.soundList);
            time += Time.DeltaTime;
            if (target is null || CurrentBird != target)
            {
                yield break;
            }

            if (bulletPrefab is not null)
            {
                var at = Transform.Position;
                var away = new Vector2(at.X, at.Y) - target.Position;
                EngineRuntime.Current.Templates.Instantiate(bulletPrefab, null, at, SkillField.AngleOf(away));
            }

            time += interval;
            yield return new WaitForSeconds(interval);
        }
    }
}
