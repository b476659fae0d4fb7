/*
 * Reads a JSON object with strict types and reports faults with their place. The typed readers
 * share one contract: an absent property gives null, so callers can supply a default with ??,
 * while a present one of the wrong type throws, JSON null included. Objects hands out nodes for
 * nested objects and extends the place through Join, so an error deep in a file carries the whole
 * path to it. The element must itself be a JSON object, which Objects checks for each node it
 * yields.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// One object of a layout file with its file and place, and typed reads of its properties that fail with both.
/// </summary>
internal readonly struct UiLayoutNode(JsonElement element, string file, string place)
{
    public JsonElement Element { get; } = element;

    public string File { get; } = file;

    public string Place { get; } = place;

    /// <summary>
    /// True for a property set to null as well; only the name is looked at.
    /// </summary>
    public bool Has(string property) => Element.TryGetProperty(property, out _);

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so it can be used inside ?? and
    /// switch expressions.
    /// </summary>
    public UiLayoutException Error(string problem) => new(File, Place, problem);

    /// <summary>Fails on the first property that is not in <paramref name="allowed"/>.</summary>
    public void CheckProperties(IReadOnlySet<string> allowed)
    {
        // Looks at this object only; nested objects need their own call.
        foreach (var property in Element.EnumerateObject())
        {
            if (!allowed.Contains(property.Name))
            {
                throw Error($"unknown property \"{property.Name}\"");
            }
        }
    }

    /// <summary>
    /// An empty text is returned as it is, so callers that need a name must test for that
    /// themselves.
    /// </summary>
    public string? String(string property)
    {
        if (!Element.TryGetProperty(property, out var value))
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Error($"\"{property}\" must be a text");
    }

    public float? Number(string property)
    {
        if (!Element.TryGetProperty(property, out var value))
        {
            return null;
        }

        // The finite test matters because 1e39 is valid JSON but beyond the range of a float.
        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{property}\" must be a finite number");
    }

    public int? Integer(string property)
    {
        if (!Element.TryGetProperty(property, out var value))
        {
            return null;
        }

        // Fractions such as 3.5 and numbers outside the int range such as 3000000000 are both
        // refused.
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : throw Error($"\"{property}\" must be a whole number");
    }

    public bool? Bool(string property)
    {
        if (!Element.TryGetProperty(property, out var value))
        {
            return null;
        }

        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error($"\"{property}\" must be true or false"),
        };
    }

    public Color? Colour(string property)
    {
        var text = String(property);
        if (text is null)
        {
            return null;
        }

        // The '#' is required here, whatever forms the parser would take without it.
        return text.StartsWith('#') && Color.TryParseHex(text, out var colour)
            ? colour
            : throw Error($"\"{property}\" must be a colour \"#RRGGBB\" or \"#RRGGBBAA\", not \"{text}\"");
    }

    public Vector2? Vector(string property)
    {
        if (!Element.TryGetProperty(property, out var value))
        {
            return null;
        }

        return ReadVector(value, $"\"{property}\"");
    }

    /// <summary>
    /// Takes the value itself, so it also serves values that are not direct properties, such as map
    /// entries and keys; "what" names them in the message.
    /// </summary>
    public Vector2 ReadVector(JsonElement value, string what)
    {
        // Length and kinds are tested before reading, because indexing or GetSingle on another
        // kind would throw an exception without file and place. Every failed test falls through to
        // the one error at the end.
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2
            && value[0].ValueKind == JsonValueKind.Number && value[1].ValueKind == JsonValueKind.Number)
        {
            var vector = new Vector2(value[0].GetSingle(), value[1].GetSingle());
            if (float.IsFinite(vector.X) && float.IsFinite(vector.Y))
            {
                return vector;
            }
        }

        throw Error($"{what} must be a pair of numbers [x, y]");
    }

    /// <summary>The value of a property that names one of a fixed set of words.</summary>
    public T? Word<T>(string property, IReadOnlyDictionary<string, T> words) where T : struct
    {
        // T is a struct so that null can stand for an absent property and stay distinct from every
        // word's value.
        var text = String(property);
        if (text is null)
        {
            return null;
        }

        return words.TryGetValue(text, out var value)
            ? value
            : throw Error($"\"{property}\" must be one of {string.Join(", ", words.Keys.Select(k => $"\"{k}\""))}, not \"{text}\"");
    }

    /// <summary>The objects of an array property, each with its place.</summary>
    public IEnumerable<UiLayoutNode> Objects(string property)
    {
        // As an iterator it does nothing until enumerated, and a bad item throws only when
        // reached, after the caller has handled the ones before it.
        if (!Element.TryGetProperty(property, out var array))
        {
            yield break;
        }

        if (array.ValueKind != JsonValueKind.Array)
        {
            throw Error($"\"{property}\" must be an array");
        }

        var index = 0;
        foreach (var item in array.EnumerateArray())
        {
            var place = Join($"{property}[{index.ToString(CultureInfo.InvariantCulture)}]");
            if (item.ValueKind != JsonValueKind.Object)
            {
                throw new UiLayoutException(File, place, "must be an object");
            }

            // The name is only a help in messages: without a text "name" the place is just
            // "tracks[1]", and nothing fails here.
            var name = item.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? $" \"{n.GetString()}\"" : string.Empty;
            yield return new UiLayoutNode(item, File, place + name);
            index++;
        }
    }

    /// <summary>The properties of an object property (a map from names to values), each with its place.</summary>
    public IEnumerable<(string Name, JsonElement Value)> Map(string property)
    {
        // Also runs lazily. Values are passed on unchecked because their form depends on the
        // property: "visibleOn" wants arrays, "positionOn" objects.
        if (!Element.TryGetProperty(property, out var map))
        {
            yield break;
        }

        if (map.ValueKind != JsonValueKind.Object)
        {
            throw Error($"\"{property}\" must be an object");
        }

        foreach (var entry in map.EnumerateObject())
        {
            yield return (entry.Name, entry.Value);
        }
    }

    /// <summary>
    /// The top object has an empty place, so its parts start without a separator.
    /// </summary>
    private string Join(string part) => Place.Length == 0 ? part : $"{Place} / {part}";
}
