namespace Platform.Scripting;

/// <summary>A script function or plain script object in the host's hands. Scripts get the same value back.</summary>
public sealed class ScriptValue
{
    internal ScriptValue(ScriptEnvironment environment, int id) => (Environment, Id) = (environment, id);

    internal ScriptEnvironment Environment { get; }
    internal int Id { get; }

    /// <summary>Starts a call as a delegate of the given type. Null once the environment is gone.</summary>
    /// <returns>
    /// The channel, to write the arguments to and, after <see cref="EndCall"/>, to read the result from.
    /// </returns>
    public ScriptChannel? BeginCall(Type shape) => Environment.BeginCallback(this, shape);

    /// <summary>Runs the function. False when it failed and the error has been logged.</summary>
    public bool EndCall() => Environment.Enter();

    public override string ToString() => Environment.TextOf(this);
}
