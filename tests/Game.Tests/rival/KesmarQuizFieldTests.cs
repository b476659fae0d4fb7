/*
 * Checks the quiz statements one by one against a battle whose field, supply and last turn are
 * filled in by hand. A row's delegate calls the chainable builders Turn, Birds, Props, Pigs and
 * Buildings, which write into the shared battle controller; a frame runs, and Quiz then creates
 * the statement's component on that same controller to be evaluated. The test framework makes a
 * new instance of the class for each row, so the constructor gives each one its own host and an
 * empty field.
 */
using System.Numerics;
using Bird.Entity;
using Building.Entity;
using Building.Enum;
using Engine;
using Engine.Physics;
using Game.Tests.Support;
using Kesmar.Entity;
using Kesmar.Entity.Say;
using Kesmar.Entity.Say.Select;
using Kesmar.Enum;
using Level.Manager;
using Pig.Entity;
using Prop.Entity;

namespace Game.Tests.rival;

/// <summary>The quizzes' statements over an idle battle controller whose field and supply are placed by hand.</summary>
public sealed class KesmarQuizFieldTests : GameTestBase
{
    /// <summary>
    /// The builders fill this controller and Quiz hands it to the statement, so both sides must use
    /// the same instance.
    /// </summary>
    private readonly LevelAssetManager _battle;

    public KesmarQuizFieldTests()
    {
        StartHost();
        // Objects are made inside a construction scope, and testMode.isShow is set before it
        // closes, so the controller already has the flag when construction ends.
        using (Host.Runtime.BeginConstruction())
        {
            _battle = new GameObject("LevelManager").AddComponent<LevelAssetManager>();
            _battle.testMode.isShow = true;
        }
    }

    /// <summary>Each statement just short of its rule and just at it.</summary>
    public static TheoryData<string, int, Action<KesmarQuizFieldTests>, bool> Statements => new()
    {
        { "2 pigs killed", 10100, static t => t.Turn(kills: 2), false },
        { "3 pigs killed", 10100, static t => t.Turn(kills: 3), true },
        { "5 buildings destroyed", 10101, static t => t.Turn(broken: 5), false },
        { "6 buildings destroyed", 10101, static t => t.Turn(broken: 6), true },
        { "99 scored", 10102, static t => t.Turn(score: 99), false },
        { "100 scored", 10102, static t => t.Turn(score: 100), true },
        { "99 props", 10103, static t => t.Props(1, active: [50], passive: [49]), false },
        { "100 props, both kinds", 10103, static t => t.Props(1, active: [50], passive: [50]), true },
        { "49 rank 1 props", 10104, static t => t.Props(1, active: [49, 0]), false },
        { "50 rank 1 props", 10104, static t => t.Props(1, active: [25], passive: [25]), true },
        { "rank 2 props in rank 1", 10105, static t => t.Props(1, active: [40]), false },
        { "40 rank 2 props", 10105, static t => t.Props(2, active: [40]), true },
        { "30 rank 3 props", 10106, static t => t.Props(3, passive: [30]), true },
        { "1 rank 4 prop", 10107, static t => t.Props(4, active: [1]), false },
        { "2 rank 4 props", 10107, static t => t.Props(4, active: [1], passive: [1]), true },
        { "49 birds", 10108, static t => t.Birds(40, 9), false },
        { "50 birds", 10108, static t => t.Birds(40, 10), true },
        { "19 of a kind", 10109, static t => t.Birds(19, 19), false },
        { "20 of a kind", 10109, static t => t.Birds(1, 20), true },
        { "every bird kind left", 10110, static t => t.Birds(1, 1), false },
        { "a bird kind run out", 10110, static t => t.Birds(1, 0), true },
        { "59 of a prop kind", 10111, static t => t.Props(1, active: [59, 59]), false },
        { "60 of a passive kind", 10111, static t => t.Props(3, passive: [60]), true },
        { "every prop kind left", 10112, static t => t.Props(1, active: [1], passive: [1]), false },
        { "a prop kind run out", 10112, static t => t.Props(2, passive: [0]), true },
        { "30 buildings", 10113, static t => t.Buildings(BuildingType.Stone, 30), false },
        { "31 buildings", 10113, static t => t.Buildings(BuildingType.Stone, 31), true },
        { "7 pigs", 10114, static t => t.Pigs(7), false },
        { "8 pigs", 10114, static t => t.Pigs(8), true },
        { "4 wooden", 10115, static t => t.Buildings(BuildingType.Wooden, 4), false },
        { "5 wooden", 10115, static t => t.Buildings(BuildingType.Wooden, 5), true },
        { "5 wooden, no stone", 10116, static t => t.Buildings(BuildingType.Wooden, 5), false },
        { "5 stone", 10116, static t => t.Buildings(BuildingType.Stone, 5), true },
        { "5 glass", 10117, static t => t.Buildings(BuildingType.Glass, 5), true },
        { "5 metal", 10118, static t => t.Buildings(BuildingType.Metal, 5), true },
        { "pigs of 2999.9 health", 10119, static t => t.Pigs(3, health: 999.9f), false },
        { "pigs of 3000 health", 10119, static t => t.Pigs(3, health: 1000f), true },
        { "buildings of 9999 health", 10120, static t => t.Buildings(BuildingType.Metal, 3, health: 3333.9f), false },
        { "buildings of 10000 health", 10120, static t => t.Buildings(BuildingType.Metal, 2, health: 5000f), true },
        { "a hoe that is not diamond", 10121, static t => t.Buildings(BuildingType.Special, 1, title: "钻石锄头"), false },
        { "a diamond hoe", 10121, static t => t.Buildings(BuildingType.Special, 1, title: "钻石锄"), true },
        { "a golden trophy", 10122, static t => t.Buildings(BuildingType.Special, 1, title: "金奖杯"), true },
        { "4 bird kinds", 10123, static t => t.Birds(1, 1, 1, 1), false },
        { "5 bird kinds, run-out ones too", 10123, static t => t.Birds(1, 0, 0, 0, 0), true },
        { "4 active kinds and passive ones", 10124, static t => t.Props(1, active: [1, 1, 1, 1], passive: [1]), false },
        { "5 active kinds", 10124, static t => t.Props(1, active: [0, 0, 0, 1, 1]), true },
        { "5 passive kinds", 10125, static t => t.Props(4, passive: [0, 0, 0, 1, 1]), true },
        { "no pig", 10126, static t => t.Pigs(0), false },
        { "1 pig", 10126, static t => t.Pigs(1), false },
        { "2 pigs", 10126, static t => t.Pigs(2), true },
        { "9 pigs", 10126, static t => t.Pigs(9), false },
        { "11 pigs", 10126, static t => t.Pigs(11), true },
        { "5 bird kinds in the battle", 10127, static t => t.Birds(2, 2, 2, 2, 2), true },
        { "no prop", 10128, static t => t.Props(1), true },
        { "4 props", 10128, static t => t.Props(1, active: [4]), false },
        { "6 props", 10128, static t => t.Props(2, active: [3], passive: [3]), true },
        { "52 buildings", 10129, static t => t.Buildings(BuildingType.Glass, 52), false },
        { "53 buildings", 10129, static t => t.Buildings(BuildingType.Glass, 53), true },
        { "field of 4 after a score of 4", 10130, static t => t.Turn(score: 4).Birds(1).Props(1, active: [1]).Pigs(1).Buildings(BuildingType.Wooden, 1), false },
        { "field of 4 after a score of 5", 10130, static t => t.Turn(score: 5).Birds(1).Props(1, active: [1]).Pigs(1).Buildings(BuildingType.Wooden, 1), true },
    };

    /// <summary>
    /// Most rows sit on both sides of a limit, but some rules are not limits. The pig count of
    /// 10126 holds for 2 and 11 and fails for 0, 1 and 9, as a prime test would. Quiz 10130
    /// compares the score with the things on the field: one bird, prop, pig and building make 4, so
    /// a score of 4 fails and 5 holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Statements))]
    public void A_quiz_statement_holds_exactly_from_its_rule(string field, int quizId, Action<KesmarQuizFieldTests> place, bool expected)
    {
        // The rows are static and cannot hold an instance, so the delegate receives this one and
        // fills its battle.
        place(this);
        Host.RunFrames(1);

        // Compared inside Assert.True so that the failure message can name the field and the quiz,
        // which a plain equality check would not show.
        Assert.True(expected == Quiz(quizId).OnCheckComplete(), $"{field}: quiz {quizId} should be {expected}");
    }

    [Fact]
    public void Destroyed_pigs_and_parent_buildings_do_not_stand_on_the_field()
    {
        // Both counts start where their statement holds: 5 pigs for 10126 and 5 wooden buildings
        // for 10115. Losing one of each leaves 4, which fails both rules, so a destroyed pig or a
        // parent building that still counted would turn the result true.
        Pigs(5).Buildings(BuildingType.Wooden, 5);
        _battle.pigList[0].GameObject.Destroy();
        _battle.buildingList[0].isParentBuilding = true;
        Host.RunFrames(1);

        Assert.False(Quiz(10126).OnCheckComplete());
        Assert.False(Quiz(10115).OnCheckComplete());
    }

    /// <summary>
    /// Creates the statement's component by its class name, which must follow the pattern KesmarSay
    /// plus the id and live in the Game assembly; for an unknown id the type lookup returns null.
    /// The entity and the battle are assigned by hand because no scheduler creates the quiz here.
    /// </summary>
    private KesmarSayFunctionProblem Quiz(int id)
    {
        using (Host.Runtime.BeginConstruction())
        {
            var quiz = (KesmarSayFunctionProblem)new GameObject("Quiz").AddComponent(Type.GetType($"Kesmar.Entity.Say.Select.KesmarSay{id}, Game")!);
            quiz.kesmarSayEntity = new KesmarSayEntity { id = id, groupId = 10100, type = SayType.Select };
            quiz.Battle = _battle;
            return quiz;
        }
    }

    /// <summary>
    /// Replaces the whole record of the previous turn, so a second call in a chain would reset the
    /// values it does not name to zero.
    /// </summary>
    private KesmarQuizFieldTests Turn(int kills = 0, int broken = 0, int score = 0)
    {
        _battle.turnEntity.preTurnInfo = new() { killPigCount = kills, killBuildingCount = broken, score = score };
        return this;
    }

    /// <summary>
    /// Each number is one bird kind and how many of it are left. Birds(1, 20) is two kinds with 21
    /// birds, and a 0 still adds a kind, one that has run out.
    /// </summary>
    private KesmarQuizFieldTests Birds(params int[] counts)
    {
        foreach (var count in counts)
        {
            _battle.birdList.Add(Make<BirdEntity>(bird => bird.number = count));
        }

        return this;
    }

    /// <summary>
    /// Each number is one prop kind of the given rank, and a list left out adds none, so Props(1)
    /// leaves the supply empty. The rank must already be a key of both dictionaries, as the indexer
    /// throws on a missing one.
    /// </summary>
    private KesmarQuizFieldTests Props(int rank, int[]? active = null, int[]? passive = null)
    {
        foreach (var count in active ?? [])
        {
            _battle.activePropDic[rank].Add(Make<ActivePropEntity>(prop => prop.number = count));
        }

        foreach (var count in passive ?? [])
        {
            _battle.passivePropDic[rank].Add(Make<PassivePropEntity>(prop => prop.number = count));
        }

        return this;
    }

    /// <summary>
    /// The health applies to each pig and not to the group: three pigs of 1000 reach the 3000 that
    /// quiz 10119 needs.
    /// </summary>
    private KesmarQuizFieldTests Pigs(int count, float health = 10f)
    {
        for (var i = 0; i < count; i++)
        {
            _battle.pigList.Add(Make<PigEntity>(pig => pig.attr.currentHealth = health));
        }

        return this;
    }

    /// <summary>
    /// Health is given per building. Three of 3333.9 would add up to 10001.7, yet their row expects
    /// quiz 10120 to fail at 10000; that fits fractions being dropped per building, 3 times 3333
    /// being 9999. The title matters for the special buildings, where 钻石锄 counts and 钻石锄头 does not.
    /// </summary>
    private KesmarQuizFieldTests Buildings(BuildingType type, int count, float health = 10f, string title = "木块")
    {
        for (var i = 0; i < count; i++)
        {
            _battle.buildingList.Add(Make<BuildingEntity>(building =>
            {
                building.buildingTypeIndex = (int)type;
                building.attr.currentHealth = health;
                building.title = title;
            }));
        }

        return this;
    }

    /// <summary>
    /// Makes a game object with a static body and the wanted component, and configures it before
    /// the construction scope closes. The static body keeps gravity from moving the piece during
    /// the frame that runs before the check.
    /// </summary>
    private T Make<T>(Action<T> configure)
        where T : Component, new()
    {
        using (Host.Runtime.BeginConstruction())
        {
            var obj = new GameObject(typeof(T).Name);
            obj.AddComponent<Rigidbody>().BodyType = RigidbodyType.Static;
            var made = obj.AddComponent<T>();
            configure(made);
            return made;
        }
    }
}
