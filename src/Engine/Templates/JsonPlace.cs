namespace Engine.Templates;

/// <summary>A place in a JSON file written as a JSON path: <c>$</c>, then <c>.key</c> or <c>['odd key']</c> and <c>[index]</c>.</summary>
internal readonly record struct JsonPlace(string Path)
{
    public static readonly JsonPlace Root = new("$");

    public JsonPlace Key(string key) =>
        new(key.Length > 0 && key.All(static c => char.IsAsciiLetterOrDigit(c) || c is '_' or '$')
            ? $"{Path}.{key}"
            : $"{Path}['{key.Replace("'", "\\'", StringComparison.Ordinal)}']");

    public JsonPlace Index(int index) => new($"{Path}[{index}]");

    public override string ToString() => Path;
}
