using System.Text.Json;

namespace Engine.Templates;

/// <summary>
/// Reads references: <c>{"$template": "Prefabs/X"}</c> gives the handle of another template (never built here, so
/// templates may name each other or themselves), <c>{"$ref": "Body/Eye"}</c> the object at that path from the
/// file's root, its transform, or its first component of the field's type. Null is "none" and handled before.
/// </summary>
internal sealed class ReferenceReader(TemplateLibrary library, ProblemList problems, Func<string, GameObject?>? findObject)
{
    private const string TemplateKey = "$template";
    private const string ReferenceKey = "$ref";

    /// <summary>A template handle; false (reported) when the JSON is not a template reference or nothing is at the path.</summary>
    public bool TryReadTemplate(JsonElement json, JsonPlace place, out object? value)
    {
        value = null;
        if (!JsonText.TryGetSoleString(json, TemplateKey, out var path))
        {
            return problems.Mismatch(place, $"a template reference {{\"{TemplateKey}\": \"Prefabs/...\"}} or null", json);
        }

        value = library.FindTemplate(path);
        if (value is null)
        {
            problems.Add(place.Key(TemplateKey), $"no template is at \"{path}\"");
            return false;
        }

        return true;
    }

    /// <summary>An object, transform or component of the file's tree; false (reported) when the path or component is missing.</summary>
    public bool TryReadObject(JsonElement json, ValueShape shape, JsonPlace place, out object? value)
    {
        value = null;
        if (!JsonText.TryGetSoleString(json, ReferenceKey, out var path))
        {
            return problems.Mismatch(place, $"an object reference {{\"{ReferenceKey}\": \"Child/Grandchild\"}} or null", json);
        }

        var at = place.Key(ReferenceKey);
        if (findObject is null)
        {
            problems.Add(at, "object references belong in object templates and scenes; a data template has no objects");
            return false;
        }

        var target = findObject(path);
        if (target is null)
        {
            problems.Add(at, $"no object is at \"{path}\" (paths go from the template's root by child names, \"\" is the root)");
            return false;
        }

        value = shape.Kind switch
        {
            ValueKind.GameObject => target,
            ValueKind.Transform => target.Transform,
            _ => target.Components.FirstOrDefault(shape.Type.IsInstanceOfType),
        };
        if (value is null)
        {
            problems.Add(at, $"the object \"{path}\" has no {shape.Type.Name} component");
            return false;
        }

        return true;
    }
}
