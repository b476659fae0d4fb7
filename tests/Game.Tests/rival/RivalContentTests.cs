/*
 * Checks the rival tables against the two things that refer to their rows by number: the levels of
 * the main family and the classes derived from KesmarSayFunction. The constructor starts the host,
 * and both tests then read LubanUtils.Tables. The level theory takes its cases from ShippedLevels,
 * which filters the rows of LevelRestTests. The class test finds its subjects by reflection, so a
 * new numbered class is covered without touching the test.
 */
using System.Globalization;
using Game.Tests.battle;
using Game.Tests.Support;
using Kesmar.Entity.Area;
using Kesmar.Entity.Handle;
using Kesmar.Manager;
using Utils;

namespace Game.Tests.rival;

/// <summary>The shipped rival content: every level's opening lines and win line, and a row for every line class.</summary>
public sealed class RivalContentTests : GameTestBase
{
    private const int OpeningLines = 3;
    private const string ClassPrefix = "KesmarSay";

    public RivalContentTests() => StartHost();

    /// <summary>The main areas' levels: an original area's battles speak the default lines.</summary>
    public static TheoryData<int, int> ShippedLevels()
    {
        var levels = new TheoryData<int, int>();
        foreach (var row in LevelRestTests.ShippedLevels())
        {
            // The family has done its work once it has matched, since the say keys are built from
            // area and level alone.
            if (row is [int family, int area, int level] && family == Level.Solver.BattleTarget.MainFamily)
            {
                levels.Add(area, level);
            }
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void Each_shipped_level_has_its_opening_lines_and_its_win_line(int area, int level)
    {
        var tables = LubanUtils.Tables;
        var first = LevelSayAbstract.FirstGroupId(area, level);
        // A row with GroupId 0 counts as a group of its own under its Id.
        var groups = tables.KesmarSayFixed.DataList.Select(static row => row.GroupId == 0 ? row.Id : row.GroupId).ToHashSet();

        // Stops at the first gap: with the second of the three groups missing, the count is 1 even
        // if the third is there.
        var opening = Enumerable.Range(first, OpeningLines).TakeWhile(groups.Contains).Count();

        Assert.True(opening == OpeningLines, $"area {area} level {level} opens with {opening} fixed groups from {first}");
        Assert.NotNull(tables.KesmarLevelWinSay.GetOrDefault(FGUI.Entity.UI.WinScreenBoxEntity.WinSayKey(area, level)));
    }

    [Fact]
    public void Every_line_class_of_its_own_has_its_row_and_every_quiz_is_in_the_quiz_group()
    {
        var tables = LubanUtils.Tables;
        var questions = tables.KesmarSaySelect.DataList.ToDictionary(static row => row.Id);
        var fixedIds = tables.KesmarSayFixed.DataList.Select(static row => row.Id).ToHashSet();
        // KesmarSayFunctionProblem carries the prefix too, but its name does not end in a digit,
        // so it never reaches the parse below.
        var classes = typeof(KesmarSayFunction).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(KesmarSayFunction)) && !type.IsAbstract && type.Name.StartsWith(ClassPrefix, StringComparison.Ordinal) && char.IsAsciiDigit(type.Name[^1]))
            .ToList();

        Assert.NotEmpty(classes);
        Assert.All(classes, type =>
        {
            var id = int.Parse(type.Name[ClassPrefix.Length..], CultureInfo.InvariantCulture);
            var quiz = type.IsSubclassOf(typeof(Kesmar.Entity.Say.KesmarSayFunctionProblem));
            Assert.True(type.Namespace!.EndsWith(".Fixed", StringComparison.Ordinal) ? fixedIds.Contains(id) : questions.ContainsKey(id), $"{type.FullName} has no row");
            Assert.True(!quiz || questions[id].GroupId == KesmarManager.QuizGroupId, $"{type.FullName} is not in the quiz group");
        });
    }
}
