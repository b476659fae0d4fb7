using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Game.Startup;
using Game.Tests.bodies;
using MyBuff.Entity;
using Quarnel.BuffSystem;
using Quarnel.BuffSystem.Manager;

namespace Game.Tests.birds;

/// <summary>The gale bird's poisoning gust: the hang in the air, the reach by star and what the poison carries.</summary>
public sealed class GaleBirdTests : BirdKindTestBase
{
    private const int Gale = 14;

    public GaleBirdTests()
    {
        using (Runtime.BeginConstruction())
        {
            var manager = new GameObject("BuffManager");
            manager.AddComponent<BuffManager>().collectionPath = BuffTestBase.ShippedCollection;
            manager.AddComponent<BitBuffTagManager>().tagDataPath = BuffTestBase.ShippedTagData;
        }
    }

    /// <summary>
    /// A bird 2.5 above, a pig and a building 2.5 to the sides and a pig 5 away: star 1 (reach 6) poisons only the
    /// bird, star 2 (reach 3) all that are near, star 3 (reach 4) all near but the bird, star 6 (reach 14) the far pig
    /// too, with an exploding, practically endless poison.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, false, true, false)]
    [InlineData(6, false, true, true)]
    public void The_gust_hangs_the_bird_for_a_second_and_poisons_what_its_star_reaches(int star, bool bird, bool near, bool far)
    {
        var gale = Bird<GaleBirdEntity>(Gale, Vector2.Zero, star);
        var otherBird = Held(AddBird(new Vector2(0f, 2.5f)), GameSetup.IdleBirdLayer);
        var pig = Held(Pig(new Vector2(2.5f, 0f)), GameSetup.PigLayer);
        var building = Held(Building(new Vector2(-2.5f, 0f), 2), GameSetup.BuildingLayer);
        var farPig = Held(Pig(new Vector2(5f, 0f)), GameSetup.PigLayer);
        Fly(gale, new Vector2(6f, 2f));

        gale.UseSkill();
        Host.RunFrames(30);
        var hanging = (gale.Rigidbody!.BodyType, gale.Position);
        Host.RunFrames(35);

        Assert.Equal(RigidbodyType.Static, hanging.BodyType);
        Assert.Equal(Vector2.Zero, hanging.Position);
        Assert.Equal(RigidbodyType.Dynamic, gale.Rigidbody.BodyType);
        Assert.Equal(new Vector2(6f, 2f), gale.Rigidbody.Velocity);
        Assert.False(gale.SkillAttr!.isUse);
        Assert.Equal([bird, near, near, far], new BaseBody[] { otherBird, pig, building, farPig }.Select(Poisoned));
        foreach (var body in new BaseBody[] { pig, farPig }.Where(Poisoned))
        {
            var poison = Assert.IsType<Buff10Poison>(body.GetComponent<BuffHandler>()!.GetBuff(GaleBirdEntity.PoisonBuffId));
            Assert.Equal(gale.SkillAttr.GetValue(0, star), poison.damage);
            Assert.Equal(star >= 4, poison.isBoom);
            Assert.Equal(star == 6, poison.RemainingTime > 1000f);
        }
    }

    /// <summary>The body still, without gravity, on <paramref name="layer"/>, able to hold buffs.</summary>
    private static T Held<T>(T body, int layer)
        where T : BaseBody
    {
        body.GameObject.Layer = layer;
        body.GameObject.AddComponent<BuffHandler>();
        body.Rigidbody!.GravityScale = 0f;
        return body;
    }

    private static bool Poisoned(BaseBody body) => body.GetComponent<BuffHandler>()!.HasBuff(GaleBirdEntity.PoisonBuffId);
}
