using Kesmar.Enum;

namespace Kesmar.Constant;

/// <summary>The names the rival's lookups build: class names of its lines, actions and buffs, and its voice folders.</summary>
public static class KesmarConstant
{
    public const string kesmarSayNamespace = "Kesmar.Entity.Say.";
    public const string audioRootDir = "Audio/Kesmar/";
    public const string audioAIRootDir = "Audio/KesmarAI/";
    public const string normal = "Normal";
    public const string effect = "Effect";
    public const string select = "Select";
    public const string option = "Option";
    public const string @fixed = "Fixed";
    public const string custom = "Custom";
    public const string kesmarHandleNamespace = "Kesmar.Entity.Handle.";
    public const string handlePackageName = "Data";
    public const string kesmarBuffNamespace = "Kesmar.Entity.Buff.";
    public const string buffPackageName = "Data";

    /// <summary>The folder of each kind of line, for its class name and its voice clips.</summary>
    public static readonly IReadOnlyDictionary<SayType, string> sayTypeNameDic = new Dictionary<SayType, string>
    {
        [SayType.Normal] = normal,
        [SayType.Effect] = effect,
        [SayType.Select] = select,
        [SayType.Option] = option,
        [SayType.Fixed] = @fixed,
        [SayType.Custom] = custom,
    };
}
