namespace Pig.Enum;

/// <summary>The three groups of pig templates.</summary>
/// <remarks>todo: bodies — lands with the pigs.</remarks>
public enum PigType
{
    NoSkill = 0,
    HasSkill = 1,
    Boss = 2,
}
