using System.Text.Json;

namespace Engine.Templates;

/// <summary>The faults found while reading one file; reading goes on past a fault so a check can report them all.</summary>
internal sealed class ProblemList(string file)
{
    private readonly List<TemplateProblem> _items = new();

    /// <summary>The file relative to the resources folder, with its extension.</summary>
    public string File { get; } = file;

    public IReadOnlyList<TemplateProblem> Items => _items;

    public bool IsEmpty => _items.Count == 0;

    public void Add(JsonPlace place, string message, int? line = null) => _items.Add(new TemplateProblem(File, place.Path, message, line));

    /// <summary>Reports "expected X, found Y" and returns false, for readers that give up on a value.</summary>
    public bool Mismatch(JsonPlace place, string expected, JsonElement found)
    {
        Add(place, $"expected {expected}, found {JsonText.Describe(found)}");
        return false;
    }

    public void ThrowIfAny()
    {
        if (_items.Count > 0)
        {
            throw new TemplateException(_items.ToArray());
        }
    }
}
