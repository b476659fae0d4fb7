using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Timing;
using Kesmar.Manager;

namespace Kesmar.Entity.Body;

/// <summary>
/// An after-image of the rival: it samples the rival's position every <see cref="ghostTime"/> seconds, keeps the
/// last <see cref="ghostStep"/> samples and stands on the oldest, so it trails the rival by up to
/// <see cref="ghostStep"/> × <see cref="ghostTime"/> seconds of game time, facing the way the rival went.
/// </summary>
public sealed class KesmarGhostEntity : Component
{
    /// <summary>Positions the trail holds.</summary>
    public int ghostStep = 3;

    /// <summary>Seconds of game time between two samples.</summary>
    public float ghostTime = 0.1f;

    private readonly List<Vector2> _ghostPosList = [];
    private float _currentTime;
    private SpriteRenderer? _spriteRenderer;

    /// <summary>The positions held, oldest first.</summary>
    public IReadOnlyList<Vector2> Trail => _ghostPosList;

    /// <summary>Forgets the trail and stands on the rival; nothing while it is dead.</summary>
    public void Reset()
    {
        if (RivalPosition() is not { } rival)
        {
            return;
        }

        _ghostPosList.Clear();
        _currentTime = 0f;
        MoveTo(rival);
    }

    protected override void Awake() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (ghostStep <= 0 || RivalPosition() is not { } rival)
        {
            return;
        }

        _currentTime += Time.DeltaTime;
        if (_currentTime > ghostTime)
        {
            _currentTime = 0f;
            if (_ghostPosList.Count >= ghostStep)
            {
                _ghostPosList.RemoveAt(0);
            }

            _ghostPosList.Add(rival);
        }

        if (_ghostPosList.Count == 0)
        {
            return;
        }

        var oldest = _ghostPosList[0];
        if (_spriteRenderer is { } sprite)
        {
            sprite.FlipX = oldest.X < Transform.Position.X;
        }

        MoveTo(oldest);
    }

    private static Vector2? RivalPosition() =>
        KesmarManager.Instance?.kesmarObj is { } rival ? new Vector2(rival.Transform.Position.X, rival.Transform.Position.Y) : null;

    private void MoveTo(Vector2 at) => Transform.Position = new Vector3(at, Transform.Position.Z);
}
