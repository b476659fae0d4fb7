using Engine;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;
using Utils;

namespace Kesmar.Manager;

/// <summary>
/// The rival's lines, actions and buffs, read once per scene from the tables, and the draws from them. Groups and
/// actions that are not repeatable leave when fetched, so a scene's dictionaries only shrink. Every lookup that finds
/// nothing gives none, and every caller skips a none.
/// </summary>
public sealed partial class KesmarManager
{
    /// <summary>Draws a search makes before it settles for what it has.</summary>
    public const int SearchDraws = 1000;

    /// <summary>The group of the quizzes, drawn for half of the neutral picks and half of the question picks.</summary>
    public const int QuizGroupId = 10100;

    private readonly Dictionary<SayType, Dictionary<int, List<KesmarSayEntity>>> _kesmarSayDic = [];
    private readonly Dictionary<int, KesmarHandleEntity> _kesmarHandleDic = [];
    private readonly Dictionary<int, KesmarBuffEntity> _kesmarBuffDic = [];
    private readonly List<int> _drawIds = [];
    private readonly HashSet<int> _failedGroups = [];

    /// <summary>A line drawn uniformly from one group; with <paramref name="condition"/>, none when its class refuses.</summary>
    public KesmarSayEntity? GetKesmarSay(int groupId, SayType type, bool condition)
    {
        var groups = _kesmarSayDic[type];
        if (!groups.TryGetValue(groupId, out var lines) || lines.Count == 0)
        {
            return null;
        }

        var line = lines[Random.Range(0, lines.Count)];
        if (condition && !KesmarSayCheckCondition(line))
        {
            return null;
        }

        if (!line.repeatable)
        {
            groups.Remove(groupId);
        }

        return line;
    }

    /// <summary>A line of a random kind for a grade; a neutral pick or a question is a quiz half of the time.</summary>
    public KesmarSayEntity? GetRandomKesmarSay(GradeType gradeType)
    {
        var weights = KesmarBehaviorManager.Instance ?? throw new InvalidOperationException("The rival's scheduler is missing.");
        var r = Random.Range(0, weights.normalWeight + weights.effectWeight + weights.selectWeight);
        var kind = r < weights.normalWeight ? SayType.Normal : r < weights.normalWeight + weights.effectWeight ? SayType.Effect : SayType.Select;
        if (kind == SayType.Normal && gradeType is GradeType.Good or GradeType.Bad)
        {
            kind = SayType.Effect;
        }

        if (gradeType != GradeType.Neutral && kind != SayType.Select)
        {
            return GetRandomKesmarSay(kind, gradeType);
        }

        return Random.Range(0, 2) == 1 ? GetRandomKesmarSay(kind, gradeType) : GetKesmarSay(QuizGroupId, SayType.Select, false);
    }

    /// <summary>
    /// A line of one kind and grade (any grade for <see cref="GradeType.All"/>) from groups drawn uniformly, at most
    /// <see cref="SearchDraws"/> times; without a match the line fetched last, whatever its grade, or none.
    /// </summary>
    public KesmarSayEntity? GetRandomKesmarSay(SayType type, GradeType gradeType)
    {
        _drawIds.Clear();
        _drawIds.AddRange(_kesmarSayDic[type].Keys);
        _failedGroups.Clear();
        if (_drawIds.Count == 0)
        {
            return null;
        }

        KesmarSayEntity? last = null;
        for (var draw = 0; draw < SearchDraws; draw++)
        {
            var group = _drawIds[Random.Range(0, _drawIds.Count)];
            if (_failedGroups.Contains(group))
            {
                continue;
            }

            last = GetKesmarSay(group, type, true);
            if (last is null)
            {
                _failedGroups.Add(group);
            }
            else if (gradeType == GradeType.All || last.gradeType == gradeType)
            {
                return last;
            }
        }

        return last;
    }

    /// <summary>The action of an id; with <paramref name="condition"/>, none when its class refuses.</summary>
    public KesmarHandleEntity? GetKesmarHandle(int id, bool condition)
    {
        if (!_kesmarHandleDic.TryGetValue(id, out var handle) || (condition && !KesmarHandleCheckCondition(handle)))
        {
            return null;
        }

        if (!handle.repeatable)
        {
            _kesmarHandleDic.Remove(id);
        }

        return handle;
    }

    /// <summary>An action of a grade (any for <see cref="GradeType.All"/>), or none after <see cref="SearchDraws"/> misses.</summary>
    public KesmarHandleEntity? GetRandomKesmarHandle(GradeType gradeType)
    {
        _drawIds.Clear();
        _drawIds.AddRange(_kesmarHandleDic.Keys);
        if (_drawIds.Count == 0)
        {
            return null;
        }

        for (var draw = 0; draw <= SearchDraws; draw++)
        {
            var handle = _kesmarHandleDic[_drawIds[Random.Range(0, _drawIds.Count)]];
            if (gradeType == GradeType.All || handle.gradeType == gradeType)
            {
                return GetKesmarHandle(handle.id, false);
            }
        }

        return null;
    }

    public KesmarBuffEntity? GetKesmarBuff(int id) => _kesmarBuffDic.GetValueOrDefault(id);

    /// <summary>Asks the line's class whether it may be said now.</summary>
    public bool KesmarSayCheckCondition(KesmarSayEntity? line) => line is not null && Ask(GetKesmarSayFunction(line), static said => said.OnCondition());

    /// <summary>Asks the action's class whether it may run now.</summary>
    public bool KesmarHandleCheckCondition(KesmarHandleEntity? handle) =>
        handle is not null && Ask(GetKesmarHandleFunction(handle), static action => action.OnCondition());

    /// <summary>A fresh object playing the line, made under the director; none without a line or a template.</summary>
    public KesmarSayFunction? GetKesmarSayFunction(KesmarSayEntity? line)
    {
        if (line is null || Make(KesmarFunctionTypes.ForSay(line)) is not KesmarSayFunction said)
        {
            return null;
        }

        said.kesmarSayEntity = line;
        return said;
    }

    /// <summary>A fresh object playing the action, made under the director; it works from its first frame.</summary>
    public KesmarHandleFunction? GetKesmarHandleFunction(KesmarHandleEntity? handle)
    {
        if (handle is null || Make(KesmarFunctionTypes.ForHandle(handle)) is not KesmarHandleFunction action)
        {
            return null;
        }

        action.kesmarHandleEntity = handle;
        return action;
    }

    /// <summary>Appends a line to its group of its kind, making the group on first use.</summary>
    public void AddKesmarSay(KesmarSayEntity line)
    {
        var groups = _kesmarSayDic[line.type];
        if (!groups.TryGetValue(line.groupId, out var lines))
        {
            groups[line.groupId] = lines = [];
        }

        lines.Add(line);
    }

    public void AddKesmarHandle(KesmarHandleEntity handle) => _kesmarHandleDic[handle.id] = handle;

    /// <summary>Empties the lines, actions and buffs, so a test can give the rival content of its own.</summary>
    public void ClearContent()
    {
        foreach (var groups in _kesmarSayDic.Values)
        {
            groups.Clear();
        }

        _kesmarHandleDic.Clear();
        _kesmarBuffDic.Clear();
    }

    private static bool Ask<T>(T? function, Func<T, bool> question)
        where T : Component
    {
        if (function is null)
        {
            return false;
        }

        // The object leaves at the end of the frame; switched off, it never reaches its first frame's work.
        function.Enabled = false;
        var answer = question(function);
        function.GameObject.Destroy();
        return answer;
    }

    private Component? Make(Type type)
    {
        if (kesmarFunctionObj is null)
        {
            return null;
        }

        // Made by the rival, the object takes part in the rival body's battle (a quiz reads the field through it).
        var holder = EngineRuntime.Current.Templates.Instantiate(kesmarFunctionObj, Transform);
        var made = holder.AddComponent(type);
        kesmarBaseBody?.Battle?.Enlist(holder);
        return made;
    }

    private void LoadContent()
    {
        foreach (var type in System.Enum.GetValues<SayType>())
        {
            _kesmarSayDic[type] = [];
        }

        var tables = LubanUtils.Tables;
        AddLines(tables.KesmarSayNormal.DataList, SayType.Normal);
        AddLines(tables.KesmarSayEffect.DataList, SayType.Effect);
        foreach (var row in tables.KesmarSaySelect.DataList)
        {
            AddKesmarSay(KesmarSayEntity.FromQuestion(row));
        }

        AddLines(tables.KesmarSayOption.DataList, SayType.Option);
        AddLines(tables.KesmarSayFixed.DataList, SayType.Fixed);
        foreach (var row in tables.KesmarHandle.DataList)
        {
            AddKesmarHandle(KesmarHandleEntity.FromRow(row));
        }

        foreach (var row in tables.KesmarBuff.DataList)
        {
            _kesmarBuffDic[row.Id] = KesmarBuffEntity.FromRow(row);
        }
    }

    private void AddLines(IEnumerable<cfg.KesmarSayLineEntity> rows, SayType type)
    {
        foreach (var row in rows)
        {
            AddKesmarSay(KesmarSayEntity.FromLine(row, type));
        }
    }
}
