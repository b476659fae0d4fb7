using Building.Enum;

namespace Kesmar.Entity.Say.Select;

// The quizzes: each states one thing about the battle, true when its check holds at the answer.

/// <summary>True when the previous turn killed more than 2 pigs.</summary>
public sealed class KesmarSay10100 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PreviousTurn.killPigCount > 2;
}

/// <summary>True when the previous turn destroyed more than 5 buildings.</summary>
public sealed class KesmarSay10101 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PreviousTurn.killBuildingCount > 5;
}

/// <summary>True when the previous turn scored at least 100.</summary>
public sealed class KesmarSay10102 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PreviousTurn.score >= 100;
}

/// <summary>True when the supply holds at least 100 props, active and passive together.</summary>
public sealed class KesmarSay10103 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PropsLeft >= 100;
}

/// <summary>True when the rank 1 props left add up to at least 50.</summary>
public sealed class KesmarSay10104 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.RankPropsLeft(1) >= 50;
}

/// <summary>True when the rank 2 props left add up to at least 40.</summary>
public sealed class KesmarSay10105 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.RankPropsLeft(2) >= 40;
}

/// <summary>True when the rank 3 props left add up to at least 30.</summary>
public sealed class KesmarSay10106 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.RankPropsLeft(3) >= 30;
}

/// <summary>True when the rank 4 props left add up to more than 1.</summary>
public sealed class KesmarSay10107 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.RankPropsLeft(4) > 1;
}

/// <summary>True when the supply holds at least 50 birds.</summary>
public sealed class KesmarSay10108 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdsLeft >= 50;
}

/// <summary>True when one bird kind has at least 20 left.</summary>
public sealed class KesmarSay10109 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdKinds.Any(static bird => bird.number >= 20);
}

/// <summary>True when a bird kind of the supply has run out.</summary>
public sealed class KesmarSay10110 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdKinds.Any(static bird => bird.number <= 0);
}

/// <summary>True when one prop kind has at least 60 left.</summary>
public sealed class KesmarSay10111 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PropKinds.Any(static prop => prop.number >= 60);
}

/// <summary>True when a prop kind of the supply has run out.</summary>
public sealed class KesmarSay10112 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PropKinds.Any(static prop => prop.number <= 0);
}

/// <summary>True when more than 30 buildings stand.</summary>
public sealed class KesmarSay10113 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings().Count > 30;
}

/// <summary>True when more than 7 pigs are on the field.</summary>
public sealed class KesmarSay10114 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Pigs.Count > 7;
}

/// <summary>True when more than 4 wooden buildings stand.</summary>
public sealed class KesmarSay10115 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings(BuildingType.Wooden).Count > 4;
}

/// <summary>True when more than 4 stone buildings stand.</summary>
public sealed class KesmarSay10116 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings(BuildingType.Stone).Count > 4;
}

/// <summary>True when more than 4 glass buildings stand.</summary>
public sealed class KesmarSay10117 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings(BuildingType.Glass).Count > 4;
}

/// <summary>True when more than 4 metal buildings stand.</summary>
public sealed class KesmarSay10118 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings(BuildingType.Metal).Count > 4;
}

/// <summary>True when the pigs' health, each cut to its whole part, adds up to at least 3000.</summary>
public sealed class KesmarSay10119 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Pigs.Sum(static pig => (int)pig.attr.currentHealth) >= 3000;
}

/// <summary>True when the buildings' health, each cut to its whole part, adds up to more than 9999.</summary>
public sealed class KesmarSay10120 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings().Sum(static building => (int)building.attr.currentHealth) > 9999;
}

/// <summary>True when a diamond hoe stands on the field.</summary>
public sealed class KesmarSay10121 : KesmarSayFunctionProblem
{
    private const string DiamondHoe = "钻石锄";

    public override bool OnCheckComplete() => Field.Buildings().Exists(static building => building.title == DiamondHoe);
}

/// <summary>True when a trophy of any kind stands on the field.</summary>
public sealed class KesmarSay10122 : KesmarSayFunctionProblem
{
    private const string Trophy = "奖杯";

    public override bool OnCheckComplete() => Field.Buildings().Exists(static building => building.title.Contains(Trophy, StringComparison.Ordinal));
}

/// <summary>True when the supply lists more than 4 bird kinds, run-out ones included.</summary>
public sealed class KesmarSay10123 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdKinds.Count > 4;
}

/// <summary>True when the supply lists more than 4 active prop kinds, run-out ones included.</summary>
public sealed class KesmarSay10124 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.ActivePropKinds.Count() > 4;
}

/// <summary>True when the supply lists more than 4 passive prop kinds, run-out ones included.</summary>
public sealed class KesmarSay10125 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PassivePropKinds.Count() > 4;
}

/// <summary>True when the number of pigs on the field is prime.</summary>
public sealed class KesmarSay10126 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => KesmarQuizField.IsPrime(Field.Pigs.Count);
}

/// <summary>True when the battle's bird list holds more than 4 kinds.</summary>
public sealed class KesmarSay10127 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdKinds.Count > 4;
}

/// <summary>True when the props left are a multiple of 3, none at all included.</summary>
public sealed class KesmarSay10128 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.PropsLeft % 3 == 0;
}

/// <summary>True when more than 52 buildings stand.</summary>
public sealed class KesmarSay10129 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.Buildings().Count > 52;
}

/// <summary>True when birds and props left, pigs and buildings on the field add up to less than the previous turn's score.</summary>
public sealed class KesmarSay10130 : KesmarSayFunctionProblem
{
    public override bool OnCheckComplete() => Field.BirdsLeft + Field.PropsLeft + Field.Pigs.Count + Field.Buildings().Count < Field.PreviousTurn.score;
}
