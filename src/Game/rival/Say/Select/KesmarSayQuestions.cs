/*
 * Binds question lines to the ids of the actions their answers start, as data alone: the classes
 * hold no state or logic, only overrides of the id lists their shared base declares. Two shapes
 * occur: a pool of several ids for answer A with no list for B, or one fixed id for each listed
 * answer. The lists are constants, so the spans point at data stored in the program and returning
 * them allocates nothing; an element computed at run time would not compile here. Questions share
 * action ids, so a change to what one id does can reach several questions.
 */
namespace Kesmar.Entity.Say.Select;

// The questions that make the rival act on the player's answer: answer A's actions, then answer B's (none: the
// answer only queues what its row configures). Where several are listed, one is drawn with equal chance.

public sealed class KesmarSay100 : KesmarSayFunctionAct
{
    /// <summary>
    /// Question and action numbers are separate series: question 100 draws action 100 or 200, while
    /// question 200 draws 300 or 400.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [100, 200];
}

public sealed class KesmarSay200 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [300, 400];
}

public sealed class KesmarSay300 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [1400, 1500];
}

public sealed class KesmarSay400 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [1600, 1700];
}

public sealed class KesmarSay500 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [800, 1800];
}

public sealed class KesmarSay600 : KesmarSayFunctionAct
{
    /// <summary>
    /// One id leaves nothing to draw, so the answer decides alone: A gives 100, which question 100
    /// only reaches by chance, and B gives 300, otherwise in question 200's pool.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [100];

    protected override ReadOnlySpan<int> NoHandleIds => [300];
}

public sealed class KesmarSay700 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [500];

    protected override ReadOnlySpan<int> NoHandleIds => [600];
}

public sealed class KesmarSay800 : KesmarSayFunctionAct
{
    /// <summary>
    /// Both ids come from earlier pools: 1700 from question 400 and 1400 from question 300.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [1700];

    protected override ReadOnlySpan<int> NoHandleIds => [1400];
}

public sealed class KesmarSay900 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [200];

    protected override ReadOnlySpan<int> NoHandleIds => [400];
}

public sealed class KesmarSay1000 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [1500];

    protected override ReadOnlySpan<int> NoHandleIds => [700];
}

public sealed class KesmarSay1100 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [1200];

    protected override ReadOnlySpan<int> NoHandleIds => [1800];
}

public sealed class KesmarSay1200 : KesmarSayFunctionAct
{
    /// <summary>
    /// Four ids give each a chance of 1 in 4; adding a fifth would lower them all to 1 in 5.
    /// Questions 1500, 1600 and 1700 give the first three as their fixed answer A.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [2500, 2600, 2700, 4100];
}

public sealed class KesmarSay1300 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2800, 3100, 3600, 4200];
}

public sealed class KesmarSay1400 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2800, 2900];
}

public sealed class KesmarSay1500 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2500];

    protected override ReadOnlySpan<int> NoHandleIds => [3300];
}

public sealed class KesmarSay1600 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2600];

    protected override ReadOnlySpan<int> NoHandleIds => [3400];
}

public sealed class KesmarSay1700 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2700];

    protected override ReadOnlySpan<int> NoHandleIds => [3500];
}

public sealed class KesmarSay1800 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2800];

    protected override ReadOnlySpan<int> NoHandleIds => [3000];
}

public sealed class KesmarSay1900 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2700];

    /// <summary>
    /// Action 3100 is answer B here and in question 2500, but part of answer A's pool in questions
    /// 1300 and 2100.
    /// </summary>
    protected override ReadOnlySpan<int> NoHandleIds => [3100];
}

public sealed class KesmarSay2000 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2900];

    protected override ReadOnlySpan<int> NoHandleIds => [1600];
}

public sealed class KesmarSay2100 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [3100, 3200];
}

public sealed class KesmarSay2200 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [3600, 3700];
}

public sealed class KesmarSay2300 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [3900];

    protected override ReadOnlySpan<int> NoHandleIds => [4000];
}

public sealed class KesmarSay2400 : KesmarSayFunctionAct
{
    /// <summary>
    /// Same action as answer A of question 700; only answer B differs, 3800 here against 600 there.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [500];

    protected override ReadOnlySpan<int> NoHandleIds => [3800];
}

public sealed class KesmarSay2500 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [3600];

    protected override ReadOnlySpan<int> NoHandleIds => [3100];
}

public sealed class KesmarSay2600 : KesmarSayFunctionAct
{
    /// <summary>
    /// Pools the three actions that questions 1500, 1600 and 1700 give for answer B, here drawn on
    /// answer A.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [3300, 3400, 3500];
}

public sealed class KesmarSay2700 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [2900, 3200, 3700];
}

public sealed class KesmarSay2800 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [4300];

    protected override ReadOnlySpan<int> NoHandleIds => [4400];
}

public sealed class KesmarSay2900 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [4800];

    protected override ReadOnlySpan<int> NoHandleIds => [4900];
}

public sealed class KesmarSay3000 : KesmarSayFunctionAct
{
    /// <summary>
    /// The higher id belongs to answer A here, unlike in questions 2800 and 2900, so the pair must
    /// not be sorted.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [5200];

    protected override ReadOnlySpan<int> NoHandleIds => [5100];
}

public sealed class KesmarSay3100 : KesmarSayFunctionAct
{
    protected override ReadOnlySpan<int> YesHandleIds => [4600];

    protected override ReadOnlySpan<int> NoHandleIds => [5800];
}

public sealed class KesmarSay3200 : KesmarSayFunctionAct
{
    /// <summary>
    /// A single id without a list for B: answer A gives 5700 every time, and answer B starts no
    /// action from here.
    /// </summary>
    protected override ReadOnlySpan<int> YesHandleIds => [5700];
}
