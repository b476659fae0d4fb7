namespace Pig.Enum;

/// <summary>The kind of a pig; the content registry files pig templates by it.</summary>
public enum PigType
{
    NoSkill = 0,
    HasSkill = 1,
    Boss = 2,
}
