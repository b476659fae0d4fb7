namespace Engine.BehaviorTrees;

/// <summary>
/// Reads a behaviour tree from its text form: one node a line, children indented two spaces deeper than their
/// parent, "#" starting a comment line. The composites are "repeat" (one child), "sequence" and "selector" (one
/// child or more); every other word names a task of the caller's closed table, so no name from the file reaches
/// anything but that table.
/// </summary>
/// <example>
/// <code>
/// repeat
///   sequence
///     IsReady
///     Act
/// </code>
/// </example>
public static class BehaviorTreeText
{
    private const int IndentWidth = 2;

    /// <summary>The tree of <paramref name="text"/>; <paramref name="source"/> names it in errors.</summary>
    /// <exception cref="FormatException">The text is not one well-formed tree; the message names the source and line.</exception>
    public static BehaviorNode Parse(string text, string source, IReadOnlyDictionary<string, Func<BehaviorTask>> tasks)
    {
        var lines = ReadLines(text, source);
        if (lines.Count == 0)
        {
            throw new FormatException($"{source}: the tree is empty.");
        }

        var next = 0;
        var root = ParseNode(lines, ref next, 0, source, tasks);
        if (next < lines.Count)
        {
            throw new FormatException($"{source} line {lines[next].Number}: a second root; a tree has one.");
        }

        return root;
    }

    private static List<TreeLine> ReadLines(string text, string source)
    {
        var lines = new List<TreeLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.TrimEnd('\r', ' ', '\t');
            var word = line.TrimStart(' ');
            if (word.Length == 0 || word.StartsWith('#'))
            {
                continue;
            }

            var indent = line.Length - word.Length;
            if (indent % IndentWidth != 0 || word.Contains(' ') || word.Contains('\t'))
            {
                throw new FormatException($"{source} line {number}: expected one word indented by a multiple of {IndentWidth} spaces.");
            }

            lines.Add(new TreeLine(number, indent / IndentWidth, word));
        }

        return lines;
    }

    private static BehaviorNode ParseNode(
        List<TreeLine> lines, ref int next, int depth, string source, IReadOnlyDictionary<string, Func<BehaviorTask>> tasks)
    {
        var line = lines[next];
        if (line.Depth != depth)
        {
            throw new FormatException($"{source} line {line.Number}: indented {line.Depth * IndentWidth} spaces, expected {depth * IndentWidth}.");
        }

        next++;
        var children = new List<BehaviorNode>();
        while (next < lines.Count && lines[next].Depth > depth)
        {
            children.Add(ParseNode(lines, ref next, depth + 1, source, tasks));
        }

        return line.Word switch
        {
            "repeat" when children.Count == 1 => new RepeatNode(children[0]),
            "repeat" => throw new FormatException($"{source} line {line.Number}: \"repeat\" takes exactly one child."),
            "sequence" or "selector" when children.Count == 0 =>
                throw new FormatException($"{source} line {line.Number}: \"{line.Word}\" needs at least one child."),
            "sequence" => new SequenceNode(children),
            "selector" => new SelectorNode(children),
            _ when children.Count > 0 => throw new FormatException($"{source} line {line.Number}: the task \"{line.Word}\" cannot have children."),
            _ when tasks.TryGetValue(line.Word, out var make) => make(),
            _ => throw new FormatException($"{source} line {line.Number}: no task named \"{line.Word}\"."),
        };
    }

    private readonly record struct TreeLine(int Number, int Depth, string Word);
}
