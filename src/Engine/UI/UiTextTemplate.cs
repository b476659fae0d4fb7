using System.Text;

namespace Engine.UI;

/// <summary>
/// Fills the variables of a text template. A variable is written <c>{name}</c> or <c>{name=default}</c>, the name made
/// of letters, digits and '_'. A variable that was not given shows its default, or stays as written when it has none;
/// every other variable is still filled. Braces that do not form a variable are plain text.
/// </summary>
public static class UiTextTemplate
{
    /// <summary>Whether the text holds at least one variable.</summary>
    public static bool HasVariables(string text)
    {
        var at = 0;
        while ((at = text.IndexOf('{', at)) >= 0)
        {
            if (TryRead(text, at, out _, out _, out _))
            {
                return true;
            }

            at++;
        }

        return false;
    }

    /// <summary>The template with its variables filled from <paramref name="values"/>.</summary>
    public static string Apply(string template, IReadOnlyDictionary<string, string> values)
    {
        if (template.IndexOf('{') < 0)
        {
            return template;
        }

        var result = new StringBuilder(template.Length + 16);
        var position = 0;
        var at = 0;
        while ((at = template.IndexOf('{', at)) >= 0)
        {
            if (!TryRead(template, at, out var name, out var fallback, out var length))
            {
                at++;
                continue;
            }

            result.Append(template, position, at - position);
            if (values.TryGetValue(name, out var value))
            {
                result.Append(value);
            }
            else if (fallback is not null)
            {
                result.Append(fallback);
            }
            else
            {
                result.Append(template, at, length);
            }

            at += length;
            position = at;
        }

        result.Append(template, position, template.Length - position);
        return result.ToString();
    }

    private static bool TryRead(string text, int at, out string name, out string? fallback, out int length)
    {
        name = string.Empty;
        fallback = null;
        length = 0;
        var close = text.IndexOf('}', at + 1);
        if (close < 0)
        {
            return false;
        }

        var inner = text.AsSpan(at + 1, close - at - 1);
        var equals = inner.IndexOf('=');
        var nameSpan = equals < 0 ? inner : inner[..equals];
        if (nameSpan.IsEmpty)
        {
            return false;
        }

        foreach (var c in nameSpan)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
            {
                return false;
            }
        }

        name = nameSpan.ToString();
        fallback = equals < 0 ? null : inner[(equals + 1)..].ToString();
        length = close - at + 1;
        return true;
    }
}
