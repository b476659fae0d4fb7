namespace cfg;

/// <summary>
/// A configuration file or row that does not have the shape its table expects: a child of the root that is not
/// an object, a missing member, a member of the wrong JSON kind, or a value out of its range. Ends the whole load.
/// </summary>
public sealed class ConfigSerializationException(string message) : Exception(message);
