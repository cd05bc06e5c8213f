namespace Platform.Scripting;

/// <summary>Reads the arguments of one member from the channel, calls it and writes its reply.</summary>
public delegate void HostCall(ScriptChannel channel);

/// <summary>Both halves of one type's binding.</summary>
/// <param name="Source">
/// The body of a JavaScript function that returns the type's members. Besides the boot module's converters it sees
/// <c>first</c>, the number of the first of <paramref name="Calls"/>, and <c>types</c>, the ids of <paramref
/// name="Types"/>.
/// </param>
public sealed record ScriptBinding(string Source, Type[] Types, HostCall[] Calls);
