namespace Ozmar;

/// <summary>A configuration or usage error found by the framework.</summary>
public sealed class OzmarException(string message) : Exception(message);
