/*
 * Works in two passes: FindTags scans the text from left to right and pairs tags with a stack,
 * then Parse walks that list and cuts a run wherever a paired tag changes the colour. Unpaired
 * tags go back into the text buffer, so they do not split a run. Nothing is kept between calls;
 * the caller owns the run list, which each Parse refills.
 */
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Splits a text with colour tags into runs: <c>[color=#RRGGBB]…[/color]</c> and the two-colour form
/// <c>[color=#RRGGBB,#RRGGBB]…[/color]</c>; tags nest. A tag that does not parse, a closing tag without an opening
/// one and an opening tag that is never closed stay in the text as written.
/// </summary>
public static class UiTextMarkup
{
    private const string CloseTag = "[/color]";
    private const string OpenPrefix = "[color=";

    /// <summary>Appends the runs of <paramref name="text"/> to <paramref name="runs"/> (cleared first).</summary>
    public static void Parse(string text, List<UiTextRun> runs)
    {
        runs.Clear();
        // Without a '[' there can be no tag, so the text becomes one run with no colour and skips
        // the scan; empty text gives no run.
        if (text.IndexOf('[') < 0)
        {
            if (text.Length > 0)
            {
                runs.Add(new UiTextRun(text, null));
            }

            return;
        }

        var tags = FindTags(text);
        var colours = new Stack<(Color Start, Color? End)>();
        var plain = new System.Text.StringBuilder();
        var position = 0;
        foreach (var tag in tags)
        {
            plain.Append(text, position, tag.Start - position);
            position = tag.Start + tag.Length;
            if (!tag.Matched)
            {
                plain.Append(text, tag.Start, tag.Length);
                continue;
            }

            // Must come before the stack changes, so the buffered text takes the colour in force
            // ahead of this tag: "a[color=#FF0000]b[/color]c" gives a without colour, b red, c
            // without colour.
            Flush(plain, colours, runs);
            if (tag.IsOpen)
            {
                colours.Push((tag.Color, tag.GradientEnd));
            }
            else
            {
                // Cannot meet an empty stack: FindTags matches a closing tag only together with an
                // earlier opening one, which was pushed here.
                colours.Pop();
            }
        }

        plain.Append(text, position, text.Length - position);
        Flush(plain, colours, runs);
    }

    private static void Flush(System.Text.StringBuilder plain, Stack<(Color Start, Color? End)> colours, List<UiTextRun> runs)
    {
        if (plain.Length == 0)
        {
            return;
        }

        var hasColour = colours.TryPeek(out var colour);
        runs.Add(new UiTextRun(plain.ToString(), hasColour ? colour.Start : null, hasColour ? colour.End : null));
        plain.Clear();
    }

    /// <summary>Every colour tag in order, with opening and closing tags paired; unpaired or bad ones are not matched.</summary>
    private static List<Tag> FindTags(string text)
    {
        var tags = new List<Tag>();
        var open = new Stack<int>();
        var at = 0;
        while ((at = text.IndexOf('[', at)) >= 0)
        {
            if (string.CompareOrdinal(text, at, CloseTag, 0, CloseTag.Length) == 0)
            {
                var matched = open.Count > 0;
                if (matched)
                {
                    var opener = open.Pop();
                    // The stack holds list indexes because Tag is a value type, so the changed
                    // copy must be written back. Openers still on the stack at the end stay
                    // unmatched.
                    tags[opener] = tags[opener] with { Matched = true };
                }

                tags.Add(new Tag(at, CloseTag.Length, IsOpen: false, matched, default, null));
                at += CloseTag.Length;
                continue;
            }

            if (string.CompareOrdinal(text, at, OpenPrefix, 0, OpenPrefix.Length) == 0 && TryReadOpen(text, at, out var tag))
            {
                open.Push(tags.Count);
                tags.Add(tag);
                at += tag.Length;
                continue;
            }

            // Moves one character only, so a valid tag starting inside a bad one is still found.
            at++;
        }

        return tags;
    }

    private static bool TryReadOpen(string text, int at, out Tag tag)
    {
        tag = default;
        var end = text.IndexOf(']', at);
        if (end < 0)
        {
            return false;
        }

        // For "[color=#FF0000]" at 0, end is 14, so the value is the 7 characters from index 7 and
        // the tag's length is 15.
        var value = text.AsSpan(at + OpenPrefix.Length, end - at - OpenPrefix.Length);
        var comma = value.IndexOf(',');
        Color? gradientEnd = null;
        if (comma >= 0)
        {
            var secondText = value[(comma + 1)..].Trim();
            if (!secondText.StartsWith("#") || !Color.TryParseHex(secondText, out var second))
            {
                return false;
            }

            gradientEnd = second;
            value = value[..comma];
        }

        value = value.Trim();
        if (!value.StartsWith("#") || !Color.TryParseHex(value, out var first))
        {
            return false;
        }

        tag = new Tag(at, end - at + 1, IsOpen: true, Matched: false, first, gradientEnd);
        return true;
    }

    private readonly record struct Tag(int Start, int Length, bool IsOpen, bool Matched, Color Color, Color? GradientEnd);
}
