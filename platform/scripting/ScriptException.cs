namespace Platform.Scripting;

/// <summary>A module that cannot be loaded, or an error in a script with its module, line and script stack.</summary>
public sealed class ScriptException(string message) : Exception(message);
