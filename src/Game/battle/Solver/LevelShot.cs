using System.Numerics;

namespace Level.Solver;

/// <summary>
/// One shot of a stored play: the pull from the seat (world units, at most the slingshot's reach) and, when
/// <see cref="SkillFrame"/> is 0 or more, a tap at <see cref="Tap"/> (world point) that many frames of 1/60 s after
/// the release, which uses the bird's skill. <see cref="Bird"/> names the kind the draw offered when the play was found.
/// </summary>
public sealed record LevelShot(Vector2 Pull, int SkillFrame = LevelShot.NoSkill, Vector2 Tap = default, int Bird = 0)
{
    public const int NoSkill = -1;

    public bool UsesSkill => SkillFrame >= 0;
}
