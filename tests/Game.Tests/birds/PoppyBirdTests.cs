using System.Numerics;
using Bird.Entity.Bird;
using Engine;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The poppy bird's stamp: the jump within its star's reach, the smash through what it destroys, the cyclone and the seeds.</summary>
public sealed class PoppyBirdTests : BirdKindTestBase
{
    private const int Poppy = 18;

    /// <summary>
    /// Tapped above a column of three weak pigs, the bird jumps there, smashes through all three and stops on the
    /// ground; the cyclone there pulls a sturdy pig beside it in and hits it with value 0 three seconds later. Seeds
    /// fly only from star 4; a tap beyond the reach of star 1 is cut to 3 units.
    /// </summary>
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(4, 6f)]
    public void The_drop_smashes_through_a_column_of_weak_pigs_to_the_ground_and_its_cyclone_hits_later(int star, float reach)
    {
        var poppy = Bird<PoppyBirdEntity>(Poppy, Vector2.Zero, star);
        Fly(poppy, new Vector2(4f, 0f));
        var column = new[] { Pig(new Vector2(2f, -1f), 10f), Pig(new Vector2(2f, -2f), 10f), Pig(new Vector2(2f, -3f), 10f) };
        var sturdy = Pig(new Vector2(3.5f, -3.9f), 1000f);
        Ground(new Vector2(0f, -5f), new Vector2(20f, 1f));
        PointAt(new Vector2(2f, 0f));
        var damage = poppy.SkillAttr!.GetValue(0, star);

        poppy.UseSkill();
        Host.RunFrames(30);
        var jumpedTo = poppy.Position;
        Host.RunFrames(60);
        var landed = (poppy.isImpact, poppy.Position, sturdy.Rigidbody!.Velocity.X);
        var seeds = new HashSet<GameObject>();
        var losses = new List<float>();
        for (var frame = 0; frame < 200; frame++)
        {
            var health = sturdy.attr.currentHealth;
            Host.RunFrames(1);
            seeds.UnionWith(Seeds());
            losses.Add(MathF.Round(health - sturdy.attr.currentHealth, 2));
        }

        Assert.Equal(new Vector2(2f, 0f), jumpedTo, new Vector2Comparer(0.05f));
        Assert.All(column, pig => Assert.False(pig.IsAlive));
        Assert.False(landed.isImpact);
        Assert.InRange(landed.Position.Y, -4.4f, -3.9f);
        Assert.True(landed.X < -1f, $"pulled at {landed.X}");
        Assert.Equal(star >= 4 ? (int)poppy.SkillAttr.GetValue(3, star) : 0, seeds.Count);
        Assert.Contains(MathF.Round(damage, 2), losses);

        poppy.Reset();
        Fly(poppy, Vector2.Zero);
        Assert.Equal(reach, poppy.SkillAttr.range);
    }

    private IEnumerable<GameObject> Seeds() =>
        Runtime.Scenes.ActiveScene.FindObjectsOfType<Engine.Rendering.SpriteRenderer>().Select(sprite => sprite.GameObject).Where(obj => obj.Name == "PoppySeed");

    private void Ground(Vector2 position, Vector2 size)
    {
        using (Runtime.BeginConstruction())
        {
            var ground = new GameObject("Ground");
            ground.Transform.Position = new Vector3(position, 0f);
            ground.AddComponent<BoxCollider>().Size = size;
        }
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
