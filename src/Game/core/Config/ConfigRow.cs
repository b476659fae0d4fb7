using System.Globalization;
using System.Reflection;
using System.Text;

namespace cfg;

/// <summary>
/// Base of every configuration row. Rows are built once from one JSON object and never changed; their public
/// fields are the table's columns in file order.
/// </summary>
public abstract class ConfigRow
{
    /// <summary>Cross-table pass, run once after all twenty tables exist; no row refers to another table yet.</summary>
    public virtual void ResolveRef(Tables tables)
    {
    }

    /// <summary>Debug text: "{ " then each column as lowerCamelName:value followed by a comma, then "}".</summary>
    public override string ToString()
    {
        var text = new StringBuilder("{ ");
        foreach (var field in ColumnsInOrder(GetType()))
        {
            var name = char.ToLowerInvariant(field.Name[0]) + field.Name[1..];
            text.Append(name).Append(':')
                .Append(Convert.ToString(field.GetValue(this), CultureInfo.InvariantCulture)).Append(',');
        }

        return text.Append('}').ToString();
    }

    /// <summary>Public instance fields, those of base row classes first, each class in declaration order.</summary>
    private static IEnumerable<FieldInfo> ColumnsInOrder(Type type) =>
        type.BaseType is { } baseType && baseType != typeof(ConfigRow)
            ? ColumnsInOrder(baseType).Concat(DeclaredColumns(type))
            : DeclaredColumns(type);

    private static IEnumerable<FieldInfo> DeclaredColumns(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken);
}
