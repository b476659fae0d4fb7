namespace Engine.UI;

/// <summary>A layout file that cannot be used: bad JSON, an unknown kind or property, a duplicate child name, a
/// missing reference. The message names the file and the place in it.</summary>
public sealed class UiLayoutException : Exception
{
    public UiLayoutException(string file, string place, string problem, Exception? inner = null)
        : base($"{file}: {(place.Length > 0 ? place + ": " : string.Empty)}{problem}", inner)
    {
        File = file;
        Place = place;
    }

    /// <summary>The layout file, relative to its package folder's parent ("Game/TitleBox.json").</summary>
    public string File { get; }

    /// <summary>Where in the file: a path of properties and indexes ("children[2] \"frame\" / children[0] \"back\"").</summary>
    public string Place { get; }
}
