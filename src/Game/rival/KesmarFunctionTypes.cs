using System.Globalization;
using Kesmar.Constant;
using Kesmar.Entity;
using Kesmar.Entity.Buff;
using Kesmar.Entity.Handle;
using Kesmar.Entity.Say;

namespace Kesmar.Manager;

/// <summary>
/// The classes that play the rival's lines, actions and buffs, by full name: the game's own subclasses of the line,
/// action and buff bases, found once. An id picks its class by a name built from it; an id without a class gets the default,
/// so no text from a table ever names a type.
/// </summary>
public static class KesmarFunctionTypes
{
    private static readonly Lazy<Dictionary<string, Type>> Classes = new(static () =>
        typeof(KesmarSayFunction).Assembly.GetTypes()
            .Where(static type => !type.IsAbstract && type.FullName is not null &&
                (type.IsSubclassOf(typeof(KesmarSayFunction)) || type.IsSubclassOf(typeof(KesmarHandleFunction)) ||
                 type.IsSubclassOf(typeof(KesmarBuffFunction))))
            .ToDictionary(static type => type.FullName!, StringComparer.Ordinal));

    /// <summary>The class of a line: "Kesmar.Entity.Say." + kind folder + ".KesmarSay" + id, else the default line.</summary>
    public static Type ForSay(KesmarSayEntity line) =>
        Find(KesmarConstant.kesmarSayNamespace + KesmarConstant.sayTypeNameDic[line.type] + ".KesmarSay" + Decimal(line.id), typeof(KesmarSayFunctionDefault));

    /// <summary>The class of an action: "Kesmar.Entity.Handle.Data.KesmarHandle" + id, else the default action.</summary>
    public static Type ForHandle(KesmarHandleEntity handle) =>
        Find(KesmarConstant.kesmarHandleNamespace + KesmarConstant.handlePackageName + ".KesmarHandle" + Decimal(handle.id), typeof(KesmarHandleFunctionDefault));

    /// <summary>The class of a buff: "Kesmar.Entity.Buff.Data.KesmarBuff" + id, else the default buff.</summary>
    public static Type ForBuff(KesmarBuffEntity buff) =>
        Find(KesmarConstant.kesmarBuffNamespace + KesmarConstant.buffPackageName + ".KesmarBuff" + Decimal(buff.id), typeof(KesmarBuffFunctionDefault));

    private static string Decimal(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static Type Find(string name, Type fallback) => Classes.Value.GetValueOrDefault(name, fallback);
}
