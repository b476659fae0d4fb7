/*
 * Turns one JSON value, or a piece of text, into a boxed .NET value of the type a ValueShape asks
 * for. TryRead picks a reader by the shape's kind, and Expected words the matching error text, so
 * a kind added to one needs an arm in the other. A misfit gives false with a null value and is not
 * reported here; only a kind that is not scalar makes TryRead throw. The enum and integer parsers
 * take plain text, so they also work without a JSON element. Nothing is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Mathematics;

namespace Engine.Templates;

/// <summary>
/// Reads the immutable kinds of value (bools, numbers, strings, enums by name, vectors as arrays, colours as
/// "#RRGGBB" or "#RRGGBBAA") from JSON. Each reader says what it expected when the JSON does not fit.
/// </summary>
internal static class ScalarReader
{
    /// <summary>False when the JSON does not fit the kind; <see cref="Expected"/> then says what would have.</summary>
    public static bool TryRead(JsonElement json, ValueShape shape, out object? value)
    {
        // The enum and colour arms skip their parser when the JSON is not a string, so the out
        // value must already be set.
        value = null;
        return shape.Kind switch
        {
            ValueKind.Bool => TryReadBool(json, out value),
            ValueKind.Integer => TryReadInteger(json, shape.Type, out value),
            ValueKind.Float => TryReadFloat(json, shape.Type, out value),
            ValueKind.String => TryReadString(json, out value),
            ValueKind.Enum => json.ValueKind == JsonValueKind.String && TryParseEnum(json.GetString()!, shape.Type, out value),
            ValueKind.Vector2 => TryReadVector(json, 2, 2, out value),
            ValueKind.Vector3 => TryReadVector(json, 2, 3, out value),
            ValueKind.Color => json.ValueKind == JsonValueKind.String && TryParseColor(json.GetString()!, out value),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape.Kind, "Not a scalar kind."),
        };
    }

    /// <summary>What a value of the kind looks like in a file, for "expected X, found Y" messages.</summary>
    public static string Expected(ValueShape shape) => shape.Kind switch
    {
        ValueKind.Bool => "true or false",
        ValueKind.Integer => $"a whole number that fits {TypeNames.Of(shape.Type)}",
        ValueKind.Float => $"a finite number that fits {TypeNames.Of(shape.Type)}",
        ValueKind.String => "a string or null",
        ValueKind.Enum => $"one of the names of {shape.Type.Name} ({string.Join(", ", Enum.GetNames(shape.Type).Take(12))})",
        ValueKind.Vector2 => "an array of two numbers [x, y]",
        ValueKind.Vector3 => "an array of two or three numbers [x, y] or [x, y, z]",
        ValueKind.Color => "a colour \"#RRGGBB\" or \"#RRGGBBAA\"",
        _ => shape.Kind.ToString(),
    };

    /// <summary>An enum value by its exact name; numbers and unknown names are refused.</summary>
    public static bool TryParseEnum(string name, Type enumType, out object? value)
    {
        // The exact, case-sensitive name check comes first because Enum.Parse alone would also
        // take numeric text such as "3" and lists such as "A, B".
        value = Array.IndexOf(Enum.GetNames(enumType), name) >= 0 ? Enum.Parse(enumType, name) : null;
        return value is not null;
    }

    /// <summary>A whole number of the target type, written in decimal (dictionary keys are JSON key strings).</summary>
    public static bool TryParseInteger(string text, Type integerType, out object? value)
    {
        value = null;
        // Values above 9223372036854775807 fit a ulong but not the long used below, so this type
        // is parsed on its own. NumberStyles.None also refuses signs and spaces.
        if (integerType == typeof(ulong))
        {
            var fits = ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var large);
            value = fits ? large : null;
            return fits;
        }

        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return false;
        }

        try
        {
            // ChangeType does the range check: "300" parses as a long, then overflows for a byte,
            // and the catch turns that into false with value still null.
            value = Convert.ChangeType(number, integerType, CultureInfo.InvariantCulture);
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    private static bool TryReadBool(JsonElement json, out object? value)
    {
        value = json.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => null,
        };
        return value is not null;
    }

    private static bool TryReadInteger(JsonElement json, Type type, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Number)
        {
            return false;
        }

        // Each TryGet refuses fractions and numbers out of its range, so 300 for a byte falls
        // through to null, as does a type with no arm. The cast to object keeps each number boxed
        // as its own type.
        value = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when json.TryGetInt32(out var v) => v,
            TypeCode.Int64 when json.TryGetInt64(out var v) => v,
            TypeCode.Int16 when json.TryGetInt16(out var v) => v,
            TypeCode.Byte when json.TryGetByte(out var v) => v,
            TypeCode.SByte when json.TryGetSByte(out var v) => v,
            TypeCode.UInt16 when json.TryGetUInt16(out var v) => v,
            TypeCode.UInt32 when json.TryGetUInt32(out var v) => v,
            TypeCode.UInt64 when json.TryGetUInt64(out var v) => (object)v,
            _ => null,
        };
        return value is not null;
    }

    private static bool TryReadFloat(JsonElement json, Type type, out object? value)
    {
        value = null;
        if (json.ValueKind != JsonValueKind.Number)
        {
            return false;
        }

        // Decimals skip the double step below, which would round their digits.
        if (type == typeof(decimal))
        {
            value = json.TryGetDecimal(out var exact) ? exact : null;
            return value is not null;
        }

        var number = json.GetDouble();
        if (type == typeof(float))
        {
            // Finiteness is tested after narrowing: 1e39 is a finite double but becomes infinity
            // as a float, so it is refused.
            var single = (float)number;
            value = float.IsFinite(single) ? single : null;
        }
        else
        {
            value = double.IsFinite(number) ? number : null;
        }

        return value is not null;
    }

    private static bool TryReadString(JsonElement json, out object? value)
    {
        value = json.ValueKind == JsonValueKind.String ? json.GetString() : null;
        return value is not null;
    }

    private static bool TryReadVector(JsonElement json, int minimum, int maximum, out object? value)
    {
        value = null;
        // The kind is tested first because GetArrayLength throws on anything but an array. The
        // upper limit keeps the loop inside the three slots.
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() < minimum || json.GetArrayLength() > maximum)
        {
            return false;
        }

        Span<float> parts = stackalloc float[3];
        var count = 0;
        foreach (var item in json.EnumerateArray())
        {
            // Reading as float guarantees a boxed float, which the unboxing cast below requires.
            // One bad item refuses the whole vector.
            if (!TryReadFloat(item, typeof(float), out var part))
            {
                return false;
            }

            parts[count++] = (float)part!;
        }

        // The maximum, not the item count, picks the type: [1, 2] read as a Vector3 gives (1, 2,
        // 0), its z coming from the unwritten third slot.
        value = maximum == 2 ? new Vector2(parts[0], parts[1]) : new Vector3(parts[0], parts[1], parts[2]);
        return true;
    }

    private static bool TryParseColor(string text, out object? value)
    {
        // The '#' is required here, so "FF0000" is refused whatever the hex parser itself would
        // accept.
        value = text.StartsWith('#') && Color.TryParseHex(text, out var color) ? color : null;
        return value is not null;
    }
}
