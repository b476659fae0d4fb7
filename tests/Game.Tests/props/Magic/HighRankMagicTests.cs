/*
 * Measures what each owned magic of ranks 3 to 5 changes, as the difference of one probe before
 * and after the moment that sets it off. The table Rows names the moment, the probe and the
 * expected change, and Bring plays the moment. Effects that come with the start of the battle have
 * no "before" in their own run, so a first run without the magic supplies it and Restart clears
 * the way for the second. Keys such as "4R12" are parsed into rank and id, so they must keep that
 * shape. PropCopies is static state shared by the cases.
 */
using System.Globalization;
using Building.Enum;
using Kesmar.Entity;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Util;
using Magic.Entity.Rank3;
using Tower.Entity;

namespace Game.Tests.props.Magic;

/// <summary>Each magic of ranks 3 to 5, owned in a tower battle: the moment it waits for comes, and what it changes changes by its values.</summary>
public sealed class HighRankMagicTests : TowerMagicTestBase
{
    /// <summary>What the test does once the floor stands.</summary>
    public enum Moment
    {
        /// <summary>Nothing: the magic acted when the battle started.</summary>
        Start,
        /// <summary>
        /// One idle turn is played through, so the probe is read in turn 2.
        /// </summary>
        NextTurn,

        /// <summary>Turns 2 and 3.</summary>
        TwoTurns,
        Launch,
        /// <summary>
        /// The bird is launched before the pig is killed, so the death falls within a flight.
        /// </summary>
        KillPigInFlight,
        /// <summary>
        /// The block dies with no bird launched, as does the glass one below.
        /// </summary>
        KillWooden,
        KillGlass,
        Skill,
        RivalTalks,
        /// <summary>
        /// The props are attached to the shot before the bird leaves, so that magics counting the
        /// shot's props find them at the launch.
        /// </summary>
        LaunchWithProps,
    }

    /// <summary>A kind's row: the moment, what is looked at, and by how much it changes, read from the magic's values.</summary>
    private sealed record Row(Moment Moment, Func<float> Probe, Func<float> Change, Action? Prepare = null, Action? SetValues = null, Action<TowerAssetsEntity>? Owned = null);

    /// <summary>
    /// Reads the template when called. The rows call it from their Change delegates, which run
    /// after SetValues, so a value set by the row is the one expected.
    /// </summary>
    private static float V(int rank, int id, int index) => Template(rank, id).GetValue(index);

    /// <summary>
    /// The charge gathered for the hero's first skill, which the rank-5 rows and 4R7 watch.
    /// </summary>
    private static float Hero => Run.heroEntity.skill1CurrentCost;

    private static float Shots => Supply.launchNumber;

    /// <summary>
    /// Changes are net figures. 3R10 expects one less than its value 1, so a value of 2 means one
    /// bird more. 4R11 counts the 2 copies the moment itself adds plus the whole part of twice its
    /// value: 0.6 gives 2 + 1 = 3. 5R6 and 5R13 expect their value once per copy, hence the factor
    /// 2. A row that owns props gets them in the run without the magic as well, so they cancel out.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["3R1"] = new(Moment.NextTurn, () => Shots, () => V(3, 1, 1), SetValues: () => Template(3, 1).valueList[0].baseValue = 1f),
        ["3R2"] = new(Moment.NextTurn, () => LevelUtils.GetPropNumber(), () => V(3, 2, 0), KindsWithoutCopies),
        ["3R3"] = new(Moment.Launch, () => Bird.defaultAttr.maxHealth, () => V(3, 3, 0)),
        ["3R4"] = new(Moment.Start, () => Rival.attr.maxHealth, () => V(3, 4, 1)),
        ["3R5"] = new(Moment.Start, () => Bird.attr.damageRate.toWooden, () => V(3, 5, 0)),
        ["3R6"] = new(Moment.Start, () => Bird.attr.damageRate.toStone, () => V(3, 6, 0)),
        ["3R7"] = new(Moment.Start, () => Bird.attr.damageRate.toGlass, () => V(3, 7, 0)),
        ["3R8"] = new(Moment.Start, () => Bird.attr.damageRate.toMetal, () => V(3, 8, 0)),
        ["3R9"] = new(Moment.Start, () => Bird.attr.damageRate.toFlight, () => V(3, 9, 0)),
        ["3R10"] = new(Moment.Launch, () => LevelUtils.GetBirdNumber(), () => V(3, 10, 1) - 1, SetValues: () => Template(3, 10).valueList[0].baseValue = 1f),
        ["3R11"] = new(Moment.Start, () => Battle.birdSlingshotMaxDistance, () => V(3, 11, 0)),
        ["3R12"] = new(Moment.Start, () => Bird.SkillAttr!.range, () => 4f * V(3, 12, 0)),
        ["3R13"] = new(Moment.NextTurn, () => LevelUtils.GetBuildingList((int)BuildingType.Glass).Count, () => -1, SetValues: () => Template(3, 13).valueList[0].baseValue = 2f),
        ["4R1"] = new(Moment.Start, () => Shots, () => V(4, 1, 0)),
        ["4R2"] = new(Moment.Start, () => LevelUtils.GetPropNumber(), () => V(4, 2, 0), Owned: run => OwnProps(run, 1, 2)),
        ["4R3"] = new(Moment.KillPigInFlight, () => Bird.defaultAttr.damageRate.toPig, () => V(4, 3, 0)),
        ["4R4"] = new(Moment.Start, () => Bird.SkillAttr!.count, () => V(4, 4, 0)),
        ["4R5"] = new(Moment.Start, () => Bird.attr.maxHealth, () => V(4, 5, 0)),
        ["4R6"] = new(Moment.Launch, () => Bird.SkillAttr!.count, () => V(4, 6, 0)),
        ["4R7"] = new(Moment.NextTurn, () => Hero, () => V(4, 7, 1)),
        ["4R8"] = new(Moment.Start, () => Bird.attr.damageRate.toMetal, () => V(4, 8, 0) * V(4, 8, 1)),
        ["4R9"] = new(Moment.Start, () => Run.score, () => V(4, 9, 0) + V(4, 9, 1)),
        ["4R10"] = new(Moment.Start, () => LevelUtils.GetBuildingList(-1).Count, () => -V(4, 10, 0)),
        ["4R11"] = new(Moment.LaunchWithProps, () => LevelUtils.GetPropNumber(), () => 2 + (int)(V(4, 11, 0) * 2)),
        ["4R12"] = new(Moment.LaunchWithProps, () => Bird.attr.damageRate.toBuilding, () => V(4, 12, 0), () => PropCopies = 9),
        ["4R13"] = new(Moment.NextTurn, () => Shots, () => V(4, 13, 1)),
        ["4R14"] = new(Moment.Start, () => LevelUtils.GetPropNumber(), () => V(4, 14, 0)),
        ["4R15"] = new(Moment.Start, () => LevelUtils.GetPropNumber(), () => V(4, 15, 0), Owned: run => OwnProps(run, 4)),
        ["5R1"] = new(Moment.KillPigInFlight, () => Hero, () => V(5, 1, 0) + V(5, 1, 1)),
        ["5R2"] = new(Moment.NextTurn, () => Hero, () => V(5, 2, 0)),
        ["5R3"] = new(Moment.KillWooden, () => Hero, () => V(5, 3, 0)),
        ["5R4"] = new(Moment.Skill, () => Hero, () => V(5, 4, 0)),
        ["5R6"] = new(Moment.LaunchWithProps, () => Hero, () => 2 * V(5, 6, 0)),
        ["5R7"] = new(Moment.Launch, () => Hero, () => V(5, 7, 0)),
        ["5R8"] = new(Moment.RivalTalks, () => Hero, () => V(5, 8, 0)),
        ["5R9"] = new(Moment.KillGlass, () => Hero, () => V(5, 9, 0)),
        ["5R10"] = new(Moment.Skill, () => Hero, () => V(5, 10, 0)),
        ["5R11"] = new(Moment.KillPigInFlight, () => Hero, () => V(5, 11, 0)),
        ["5R12"] = new(Moment.TwoTurns, () => Hero, () => V(5, 12, 0)),
        ["5R13"] = new(Moment.LaunchWithProps, () => Hero, () => 2 * V(5, 13, 0)),
        ["5R14"] = new(Moment.KillGlass, () => Hero, () => V(5, 14, 0)),
    };

    public static TheoryData<string> Kinds => [.. Rows.Keys];

    /// <summary>Copies of the shot's active prop for the kinds that count the shot's props; the passive prop, when 9, as many.</summary>
    private static int PropCopies { get; set; } = 2;

    /// <summary>The battle's active kinds of ranks 1 and 2 with no copies, which a supply of props draws from.</summary>
    private static void KindsWithoutCopies()
    {
        // Runs before the first probe of the row, so creating the kinds is not mistaken for the
        // magic's supply.
        Battle.CreateActiveProp(1, 1);
        Battle.CreateActiveProp(2, 1);
    }

    /// <summary>A tower battle's props are the run's: an active kind of each rank with one copy, for the kinds that hand out more of what the battle has.</summary>
    private static void OwnProps(TowerAssetsEntity run, params int[] ranks)
    {
        foreach (var rank in ranks)
        {
            // Assigning by key replaces an entry already held under id 1, so the run has exactly
            // one copy of that kind.
            run.activePropDic[rank][1] = new TowerAssetsEntity.ActivePropEntity { rank = rank, id = 1, number = 1 };
        }
    }

    /// <summary>
    /// Holds only while a floor with the rival stands; before that the lookup fails on null.
    /// </summary>
    private static KesmarBaseBody Rival => KesmarManager.Instance!.kesmarObj!.GetComponent<KesmarBaseBody>()!;

    /// <summary>
    /// Reads the probe, brings the moment about, reads it again and compares the difference with
    /// the row's change.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_owned_magic_acts_when_its_moment_comes(string kind)
    {
        // The first character is the rank and everything after the R is the id: "4R12" gives 4 and
        // 12. A rank of two digits would not parse.
        var (rank, id) = (int.Parse(kind[..1], CultureInfo.InvariantCulture), int.Parse(kind[2..], CultureInfo.InvariantCulture));
        var row = Rows[kind];
        // Reset for each case, because the 4R12 row sets it to 9 and the static value would carry
        // over into the next case.
        PropCopies = 2;
        var before = 0f;
        if (row.Moment == Moment.Start)
        {
            // What the battle's start gives is measured against a run of the same floor that owns nothing.
            StartRowRun(row);
            before = row.Probe();
            Restart();
        }

        // The same row settings are applied as in the run without the magic, so the magic is the
        // only difference between the two.
        StartRowRun(row, (rank, id));
        if (row.Moment != Moment.Start)
        {
            // Read once the floor stands and Prepare has run, so only the moment lies between the
            // two readings.
            before = row.Probe();
        }

        Bring(row.Moment);
        // One frame gives effects that are not immediate a chance to land before the second
        // reading.
        Host.RunFrames(1);
        // The change is computed here, after the moment, and both sides are compared to three
        // decimals, which absorbs float rounding.
        Assert.Equal(before + row.Change(), row.Probe(), 3);
    }

    /// <summary>The run, the row's preparation made once its first floor stands; a preparation that sets values sets them before.</summary>
    private void StartRowRun(Row row, params (int Rank, int Id)[] magic)
    {
        // SetValues and Owned are handed over to act while the run is being set up, whereas
        // Prepare works on the battle and so has to wait until it stands.
        StartRunWithHero(row.SetValues, row.Owned, magic);
        row.Prepare?.Invoke();
    }

    private void Bring(Moment moment)
    {
        // Start has no case here and falls through without action, since its effect is already in
        // place.
        switch (moment)
        {
            case Moment.NextTurn:
                PlayIdleTurn();
                break;
            case Moment.TwoTurns:
                PlayIdleTurn();
                PlayIdleTurn();
                break;
            case Moment.Launch:
                LaunchBird();
                break;
            case Moment.KillPigInFlight:
                LaunchBird();
                LevelUtils.GetPigList(-1)[0].Death();
                break;
            case Moment.KillWooden:
                LevelUtils.GetBuildingList((int)BuildingType.Wooden)[0].Death();
                break;
            case Moment.KillGlass:
                LevelUtils.GetBuildingList((int)BuildingType.Glass)[0].Death();
                break;
            case Moment.Skill:
                LaunchBird();
                // The skill belongs to a bird in flight, so the launch has to come first.
                Battle.currentAssets.currentBird!.UseSkill();
                break;
            case Moment.RivalTalks:
                var talk = KesmarBehaviorManager.Instance!.CreateTalk(new KesmarSayEntity { content = "看招。", soundName = "none" })!;
                // Creating the talk does not play it; the behavior has to be executed for the
                // magic to hear the rival.
                KesmarBehaviorManager.Instance.ExecuteBehavior(talk);
                break;
            case Moment.LaunchWithProps:
                TakeBird();
                Battle.currentAssets.currentActiveProp = Battle.AddActiveProp(1, 1, PropCopies, false);
                // Only the 4R12 row raises the copies to 9, and only then does the shot carry a
                // passive prop as well.
                if (PropCopies == 9)
                {
                    Battle.currentAssets.currentPassiveProp = Battle.AddPassiveProp(1, 1, 9, false);
                }

                Host.RunFrames(1);
                Launch(CarelessPull);
                break;
        }
    }
}
