/*
 * Generates the C# between the channel and the bound members, in both directions. AddCall appends
 * a numbered method that reads receiver and arguments, calls the member and writes the reply,
 * while Adapter returns, without storing it, a method through which C# calls a script function.
 * Both take their reads and writes from the shared Crossings, so generating code can add to its
 * lists. Values carry no names on the channel, so the order of reads and writes is the contract
 * with the script side.
 */
using System.Text;

namespace Platform.Scripting.Generator;

/// <summary>Writes the C# of a binding: methods that read a call's arguments, make it and write the reply.</summary>
internal sealed class HostHalf(Crossings crossings)
{
    private readonly StringBuilder _code = new();

    public int CallCount { get; private set; }

    /// <summary>Adds the method for one member and answers its number within the binding.</summary>
    public int AddCall(Member member)
    {
        var parameters = member.Parameters;
        _code.Append($"    static void Call{CallCount}(ScriptChannel c) {{ ");
        if (member.Receiver != null)
            _code.Append(ReadReceiver(member, member.Receiver));
        // The count precedes the arguments, and only when some parameter is optional. With a count
        // of 1, a0 is read and an optional a1 takes its default without touching the channel.
        if (parameters.Any(parameter => parameter.Default != null))
            _code.Append("var count = c.ReadNumber(); ");
        for (var i = 0; i < parameters.Length; i++)
            _code.Append($"{parameters[i].Type.Code()} a{i}{ReadArgument(parameters[i], i)}; ");

        var target = member.Receiver != null ? "self" : member.Symbol.ContainingType.Code();
        var call = member.Expression(target, [.. parameters.Select((parameter, i) => $"{parameter.Modifier}a{i}")]);
        _code.Append(member.Result != null ? $"var result = {call}; " : $"{call}; ");

        var reply = Outputs(member).Select(output => $"{crossings[output.Type].Write(output.Name)}; ").ToList();
        // A member with no out or ref parameter, changed copy or result never begins a reply.
        if (reply.Count > 0)
            _code.Append("c.BeginReply(); ").Append(string.Concat(reply));
        _code.AppendLine("}");
        return CallCount++;
    }

    /// <summary>The extension method that stands in for a script function as a delegate of the given type.</summary>
    public string Adapter(string name, Member invoke)
    {
        var parameters = invoke.Parameters.Select((value, i) => (value, name: $"a{i}")).ToList();
        var result = invoke.Result?.Code() ?? "void";
        var giveUp = invoke.Result == null ? "return;" : "return default;";
        var code = new StringBuilder($"    public static {result} {name}(this ScriptValue function");
        foreach (var (parameter, argument) in parameters)
            code.Append($", {parameter.Modifier}{parameter.Type.Code()} {argument}");
        code.Append(") { ");

        // C# demands that out parameters be assigned before any return, and both early exits below
        // can return before the script has answered.
        foreach (var (_, argument) in parameters.Where(parameter => !parameter.value.FlowsIn))
            code.Append($"{argument} = default; ");
        code.Append($"if (function.BeginCall(typeof({invoke.Receiver!.Code()})) is not {{ }} c) {giveUp} ");
        foreach (var (parameter, argument) in parameters.Where(parameter => parameter.value.FlowsIn))
            code.Append($"{crossings[parameter.Type].Write(argument)}; ");
        code.Append($"if (!function.EndCall()) {giveUp} ");
        // Read in the order that Outputs uses for replies: out and ref parameters first, then the
        // result. If EndCall fails, a ref parameter keeps the caller's value.
        foreach (var (parameter, argument) in parameters.Where(parameter => parameter.value.FlowsOut))
            code.Append($"{argument} = {crossings[parameter.Type].Read}; ");
        return code.Append(invoke.Result == null ? "}" : $"return {crossings[invoke.Result].Read}; }}").ToString();
    }

    public override string ToString() => _code.ToString();

    /// <summary>What a reply holds, in order: out parameters, the changed copy, the result.</summary>
    private static IEnumerable<(ITypeSymbol Type, string Name)> Outputs(Member member)
    {
        for (var i = 0; i < member.Parameters.Length; i++)
        {
            if (member.Parameters[i].FlowsOut)
                yield return (member.Parameters[i].Type, $"a{i}");
        }

        if (member.ChangesCopy)
            yield return (member.Receiver!, "self");
        if (member.Result != null)
            yield return (member.Result, "result");
    }

    private string ReadReceiver(Member member, ITypeSymbol type)
    {
        // A copied receiver is a local value, which Outputs sends back if the member may change
        // it. Other structs are taken by reference, so changes land in the box itself and need no
        // reply.
        if (type.IsCopied())
            return $"var self = {crossings[type].Read}; ";
        if (type.IsValueType)
            return $"ref var self = ref c.ReadBox<{type.Code()}>(); ";
        return type.IsEngineObject() && !member.AcceptsDestroyed
            ? $"var self = c.ReadAlive<{type.Code()}>(); "
            : $"var self = c.ReadObject<{type.Code()}>(); ";
    }

    /// <summary>
    /// An out parameter is only declared, as in `int a1;`, and the call fills it.
    /// </summary>
    private string ReadArgument(Parameter parameter, int index) => parameter switch
    {
        { FlowsIn: false } => "",
        { Default: { } fallback } => $" = count > {index} ? {crossings[parameter.Type].Read} : {fallback}",
        _ => $" = {crossings[parameter.Type].Read}",
    };
}
