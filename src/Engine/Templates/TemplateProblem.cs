namespace Engine.Templates;

/// <summary>One fault found in a template file.</summary>
/// <param name="File">The file relative to the resources folder, such as "Prefabs/Bird/1.json".</param>
/// <param name="Place">Where in the file: a JSON path such as <c>$.children[2].components[0].fields.mass</c>.</param>
/// <param name="Message">What is wrong, in words.</param>
/// <param name="Line">The line (from 1), when the JSON reader gives one (malformed JSON).</param>
public sealed record TemplateProblem(string File, string Place, string Message, int? Line = null)
{
    public override string ToString() =>
        Line is { } line ? $"{File} line {line}, {Place}: {Message}" : $"{File} {Place}: {Message}";
}
