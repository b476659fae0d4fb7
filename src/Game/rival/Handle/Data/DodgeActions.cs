using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweening;
using Game.Manager;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Handle.Data;

/// <summary>The dash: a quick move 5 units up or down away from the bird and 5 units toward its side.</summary>
public sealed class KesmarHandle1300 : KesmarDodgeHandle
{
    public const float Reach = 5f;
    public const float DashTime = 0.6f;

    /// <summary>Where the rival dashes to from the bird: away vertically, toward the bird's side horizontally.</summary>
    public static Vector2 DashTarget(Vector2 rival, Vector2 bird)
    {
        var away = rival - bird;
        var d = away.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(away);
        return new Vector2(rival.X - (Reach * d.X), rival.Y + (Reach * d.Y));
    }

    protected override void Dodge(KesmarManager director, GameObject rival, BirdEntity bird)
    {
        if (KesmarBehaviorManager.Instance is not { } scheduler)
        {
            return;
        }

        var to = DashTarget(new Vector2(rival.Transform.Position.X, rival.Transform.Position.Y), bird.Position);
        scheduler.PushBehavior(scheduler.CreateMove(to.X, to.Y, DashTime, false), NextTrigger.Immediate);
    }
}

/// <summary>The flash: the rival vanishes in a flash and is at once 3 to 5 units up and to the left.</summary>
public sealed class KesmarHandle1900 : KesmarDodgeHandle
{
    protected override void Dodge(KesmarManager director, GameObject rival, BirdEntity bird)
    {
        if (_rigidbody is not { } body)
        {
            return;
        }

        var jump = new Vector2(director.Random.Range(-5f, -3f), director.Random.Range(3f, 5f));
        if (director.flashPrefab is { } flash)
        {
            var at = new Vector3(body.Position, 0f);
            if (ParticleManager.Instance is { } effects)
            {
                effects.CreateParticle(flash, at, 0f, 1f);
            }
            else
            {
                EngineRuntime.Current.Templates.Instantiate(flash, null, at, 0f);
            }
        }

        body.Position += jump;
    }
}

/// <summary>The fade: the rival's shown skin turns to a pale ghost for the time of the dodge.</summary>
public sealed class KesmarHandle2000 : KesmarDodgeHandle
{
    public const float FadeTime = 0.3f;
    public const float FadedAlpha = 0.3f;

    private static readonly List<SpriteRenderer> Sprites = [];

    protected override void Dodge(KesmarManager director, GameObject rival, BirdEntity bird) => FadeTo(rival, FadedAlpha);

    protected override void Restore(GameObject rival) => FadeTo(rival, 1f);

    /// <summary>Tweens every sprite now shown on the rival to white of that alpha.</summary>
    private static void FadeTo(GameObject rival, float alpha)
    {
        Sprites.Clear();
        rival.GetComponentsInChildren(Sprites);
        foreach (var sprite in Sprites)
        {
            if (sprite.IsActiveAndEnabled)
            {
                Tween.To(() => sprite.Color, color => sprite.Color = color, new Color(1f, 1f, 1f, alpha), FadeTime).BoundTo(sprite.GameObject);
            }
        }
    }
}
