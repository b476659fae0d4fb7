/*
 * Spells a type by recursion: element and argument types go back through the same method until
 * plain names remain.
 */
namespace Engine.Templates;

/// <summary>Type names as C# writes them ("List&lt;int&gt;", "Dictionary&lt;string, Template&gt;"), for messages.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        if (type.IsArray)
        {
            // The suffix goes on after the recursion, so int[][] grows from "int" to "int[]" to
            // "int[][]".
            return Of(type.GetElementType()!) + "[]";
        }

        if (!type.IsGenericType)
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "bool",
                TypeCode.Int32 => "int",
                TypeCode.Int64 => "long",
                TypeCode.Single => "float",
                TypeCode.Double => "double",
                TypeCode.String => "string",
                _ => type.Name,
            };
        }

        // Reflection appends the argument count, so "Dictionary`2" is cut at the backtick to
        // "Dictionary".
        var name = type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)];
        return $"{name}<{string.Join(", ", type.GetGenericArguments().Select(Of))}>";
    }
}
