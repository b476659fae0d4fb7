namespace Save.Static;

/// <summary>What the version check found.</summary>
internal enum SaveVersionOutcome
{
    /// <summary>The saves may be written.</summary>
    Passed,

    /// <summary>The saves come from a newer build (or this build's own version cannot be read): nothing may be written.</summary>
    NewerSaves,

    /// <summary>The stored version is not a number: nothing may be written, and the stored records are not used.</summary>
    UnreadableVersion,
}
