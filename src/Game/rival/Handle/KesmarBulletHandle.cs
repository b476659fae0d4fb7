using System.Globalization;
using System.Numerics;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Game.Util;
using Level.Manager;
using Level.Modes;

namespace Kesmar.Entity.Handle;

/// <summary>
/// An action that shoots bullets from the rival's body, made on its first frame from the attributes of its id on top
/// of the defaults and its template "Prefabs/Bullet/Kesmar/" + id. How many, how big or how strong follows the rival's
/// work value for the player: its liking in this battle, read when the shooting starts.
/// </summary>
public abstract class KesmarBulletHandle : KesmarHandleRoutine
{
    public const string BulletFolder = "Prefabs/Bullet/Kesmar/";

    /// <summary>The lowest and highest work value the rows are written for; values beyond go on in a straight line.</summary>
    public const float LowWork = 1f;

    public const float HighWork = 9f;

    /// <summary>The attributes each bullet starts from; every shot takes its own copy.</summary>
    protected BulletAttr bulletAttr = null!;

    private int _shots;

    /// <summary>The work value of the battle: the tower run's liking, else the level's.</summary>
    public static int Work(LevelAssetManager battle) => BattleModes.Current.RivalLiking(battle);

    /// <summary>A count of bullets from a value of the work: whole, from 0 to what one bullet pool ever holds.</summary>
    public static int Count(float value) => (int)Math.Clamp(value, 0f, BulletManager.PoolMaxSize);

    /// <summary>The value of a row at work <paramref name="work"/>: <paramref name="low"/> at work 1, <paramref name="high"/> at work 9.</summary>
    public static float ByWork(int work, float low, float high) => GameUtils.Map(work, LowWork, HighWork, low, high);

    /// <summary>The unit vector from one point to another; zero when they are 0.00001 apart or less.</summary>
    public static Vector2 UnitToward(Vector2 from, Vector2 to)
    {
        var offset = to - from;
        return offset.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(offset);
    }

    /// <summary>A bullet that is still in play: not destroyed and not back in its pool.</summary>
    public static bool IsFlying(BulletEntity bullet) => bullet is { IsAlive: true, GameObject.ActiveSelf: true };

    /// <summary>Sets the id's own attributes on top of the defaults.</summary>
    protected abstract void Configure(BulletAttr attr);

    protected override void OnStart()
    {
        var templates = EngineRuntime.Current.Templates;
        var path = BulletFolder + kesmarHandleEntity.id.ToString(CultureInfo.InvariantCulture);
        bulletAttr = new BulletAttr { bulletPrefab = templates.Exists(path) ? templates.Load(path) : null };
        Configure(bulletAttr);
        base.OnStart();
    }

    /// <summary>Logs how many bullets the action shot, the one trace of a volley whose bullets leave as they hit.</summary>
    protected override void OnHandleEnd() =>
        global::Util.Debug.Log("凯斯的行动" + kesmarHandleEntity.id.ToString(CultureInfo.InvariantCulture) + "射出" + _shots.ToString(CultureInfo.InvariantCulture) + "发子弹", "Kesmar");

    /// <summary>One bullet from the rival's body toward the point; none while the rival is dead.</summary>
    protected BulletEntity? Shoot(Vector2 target)
    {
        if (KesmarActionField.LiveBody is not { } rival || BulletManager.Instance?.CreateBullet(rival, bulletAttr, rival.Position, target) is not { } bullet)
        {
            return null;
        }

        _shots++;
        return bullet;
    }

    /// <summary>One bullet thrown at the point: unturned, at <paramref name="speed"/> toward it plus <paramref name="lift"/> upward.</summary>
    protected BulletEntity? Throw(Vector2 target, float speed, float lift)
    {
        if (Shoot(target) is not { } bullet)
        {
            return null;
        }

        bullet.Transform.Rotation = 0f;
        if (bullet.Rigidbody is { } body)
        {
            body.Velocity = (UnitToward(bullet.Transform.Position.AsVector2(), target) * speed) + new Vector2(0f, lift);
        }

        return bullet;
    }
}
