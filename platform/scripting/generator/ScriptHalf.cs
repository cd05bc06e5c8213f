/*
 * Collects the JavaScript text of one binding and returns it as a function body. AddFunction
 * groups overloads into one function whose body tests the arguments, and Call writes the steps for
 * the chosen overload: begin, put the inputs, call, then get the outputs. AddReceiver writes the
 * opposite direction, where the host calls a script function. Crossings supplies the converter
 * names and HostHalf the number of each call. ToString joins the collected text, so it belongs
 * after the last Add call.
 */
using System.Text;

namespace Platform.Scripting.Generator;

/// <summary>
/// Writes the JavaScript of a binding: functions that choose an overload, write its arguments and read the reply.
/// The names they use come from the boot module.
/// </summary>
internal sealed class ScriptHalf(Crossings crossings, HostHalf host)
{
    /// <summary>
    /// Text in _parts lands directly in the returned object, while the other two buffers fill its
    /// nested members and statics objects. Entries end in a comma, so they can be appended in any
    /// number.
    /// </summary>
    private readonly StringBuilder _members = new();
    private readonly StringBuilder _statics = new();
    private readonly StringBuilder _parts = new();
    private readonly List<string> _descriptions = [];

    /// <param name="owner">How an argument error names the type: its place under Host, or its C# name.</param>
    public void AddFunction(List<Member> overloads, string owner)
    {
        // The first overload stands for the whole group in kind, name and receiver, so the list
        // must not be empty and its overloads should agree on these.
        var sample = overloads[0];
        var about = Describe(overloads, owner);
        var head = sample.Kind switch
        {
            MemberKind.Constructor => "construct",
            MemberKind.Getter => $"get {sample.Name}",
            MemberKind.Setter => $"set {sample.Name}",
            _ => sample.Name,
        };
        // The longest overload sets the parameter list: overloads with one and three parameters
        // give a0, a1, a2.
        var arguments = Enumerable.Range(0, overloads.Max(member => member.Parameters.Length)).Select(i => $"a{i}");
        // A lone overload with neither defaults nor params is called without testing its
        // arguments. Otherwise the candidates are tried in list order and the first match returns,
        // so an earlier overload wins when two accept the same arguments. The throw is reached
        // when none matches.
        var body = overloads.Count == 1 && !sample.Parameters.Any(p => p.Default != null || p.IsParams)
            ? Call(sample, about)
            : $"const n = arguments.length; {string.Concat(overloads.Select(member => Candidate(member, about)))}" +
                $"throw invalid({about});";

        var group = sample.Kind == MemberKind.Constructor ? _parts : sample.Receiver == null ? _statics : _members;
        group.AppendLine($"{head}({string.Join(", ", arguments)}) {{ {body} }},");
    }

    /// <summary>Adds the function that runs a script function when the host calls its delegate.</summary>
    public void AddReceiver(Member invoke)
    {
        // Arguments are read in declaration order before the callback runs. A parameter that flows
        // out is wrapped in an object with a value property, because a JavaScript function cannot
        // assign to its caller's variable; one that does not flow in starts as undefined.
        var parameters = invoke.Parameters.Select((value, i) => (value, name: $"a{i}")).ToList();
        _parts.Append("receive(callback, reply) { ");
        foreach (var (parameter, name) in parameters)
        {
            var value = parameter.FlowsIn ? $"{ConverterOf(parameter)}.get()" : "undefined";
            _parts.Append(parameter.FlowsOut ? $"const {name} = {{ value: {value} }}; " : $"const {name} = {value}; ");
        }

        var arguments = string.Join(", ", parameters.Select(parameter => parameter.name));
        // If the callback throws, neither succeed nor the writes after it are reached. Outgoing
        // values are put before the result.
        _parts.Append($"const result = callback({arguments}); succeed(reply); ");
        foreach (var (parameter, name) in parameters.Where(parameter => parameter.value.FlowsOut))
            _parts.Append($"{ConverterOf(parameter)}.put({name}.value); ");
        _parts.AppendLine(invoke.Result == null ? "}," : $"{crossings[invoke.Result].Converter}.put(result); }},");
    }

    public void AddValues(INamedTypeSymbol enumeration)
    {
        // Invariant formatting keeps the number text, such as a minus sign, independent of the
        // build machine's culture.
        var values = enumeration.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue)
            .Select(field => FormattableString.Invariant($"{field.Name}: {field.ConstantValue}"));
        _parts.AppendLine($"values: {{ {string.Join(", ", values)} }},");
    }

    public override string ToString() => string.Join("\n", crossings.Declarations.Concat(_descriptions)) +
        $"\nreturn {{\n{_parts}members: {{\n{_members}}},\nstatics: {{\n{_statics}}} }};";

    /// <summary>What an argument error says of the member: its name, its type and the signatures it takes.</summary>
    private string Describe(List<Member> overloads, string owner)
    {
        // Overloads that differ in C# can read alike to a script: Scale(float a) and Scale(double
        // a) both become Scale(a: number), and Distinct lists that once.
        var signatures = string.Join("; ", overloads.Select(Signature.Message).Distinct());
        // The count is taken before the entry is added, so the constants are d0, d1 and so on
        // without clashes.
        var name = $"d{_descriptions.Count}";
        _descriptions.Add($"const {name} = {{ name: {Quote(overloads[0].Name)}, type: {Quote(owner)}, " +
            $"signatures: {Quote(signatures)} }};");
        return name;
    }

    /// <summary>A JavaScript string literal that survives the verbatim C# string that carries it.</summary>
    private static string Quote(string text) =>
        $"'{text.Replace("\\", "\\\\").Replace("'", "\\'").Replace("\"", "\\x22")}'";

    /// <summary>
    /// Writes the test that guards one overload. For (int a, int b = 2) least is 1 and the upper
    /// limit 2, so the test reads n &gt;= 1 &amp;&amp; n &lt;= 2, then checks a0, then checks a1
    /// unless n &lt;= 1.
    /// </summary>
    private string Candidate(Member member, string about)
    {
        var parameters = member.Parameters;
        var least = parameters.Count(parameter => parameter is { Default: null, IsParams: false });
        // A params parameter takes any number of trailing arguments, so there is no upper limit.
        var most = parameters.Any(parameter => parameter.IsParams) ? "" : $" && n <= {parameters.Length}";
        // The out and ref case comes first: such an argument is a holder object, which the
        // converter of the value type is not meant to test.
        var tests = parameters.Select((parameter, i) => parameter switch
        {
            { FlowsOut: true } => $" && isHolder(a{i})",
            { IsParams: true } => $" && {ConverterOf(parameter)}.is(rest(arguments, {i}, {ConverterOf(parameter)}))",
            { Default: not null } => $" && (n <= {i} || {ConverterOf(parameter)}.is(a{i}))",
            _ => $" && {ConverterOf(parameter)}.is(a{i})",
        });
        return $"if (n >= {least}{most}{string.Concat(tests)}) {{ {Call(member, about)} }} ";
    }

    /// <summary>
    /// The puts and gets name no position, so their order alone tells the values apart: receiver,
    /// argument count, arguments, then after the call the outgoing values, the changed copy and the
    /// result. A change of order here has to be matched on the host side.
    /// </summary>
    private string Call(Member member, string about)
    {
        var parameters = member.Parameters;
        // A copied receiver such as a vector crosses by value through its own converter.
        var self = member.Receiver?.IsCopied() == true ? crossings[member.Receiver].Converter : "self";
        var code = new StringBuilder($"begin(first + {host.AddCall(member)}, {about}); ");
        if (member.Receiver != null)
            code.Append($"{self}.put(this); ");
        // The count tells which optional arguments were left out. AddFunction declares n whenever
        // an overload has a default, so it exists here.
        if (parameters.Any(parameter => parameter.Default != null))
            code.Append("number.put(n); ");
        for (var i = 0; i < parameters.Length; i++)
            code.Append(Put(parameters[i], i));

        code.Append("call(); ");
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].FlowsOut)
                code.Append($"fill(a{i}, {ConverterOf(parameters[i])}.get()); ");
        }

        // The script holds its own copy of the value, so the changes made by the call are read
        // back into it.
        if (member.ChangesCopy)
            code.Append($"Object.assign(this, {self}.get()); ");
        return code.Append(member.Result == null ? "return;" : $"return {crossings[member.Result].Converter}.get();")
            .ToString();
    }

    /// <summary>
    /// Arms run from the most special case down. An out parameter sends nothing, a ref parameter
    /// sends the holder's value, and an optional one is sent when it was passed: with n = 1, a1 is
    /// skipped.
    /// </summary>
    private string Put(Parameter parameter, int i) => parameter switch
    {
        { FlowsIn: false } => "",
        { FlowsOut: true } => $"{ConverterOf(parameter)}.put(a{i}?.value); ",
        { IsParams: true } => $"{ConverterOf(parameter)}.put(rest(arguments, {i}, {ConverterOf(parameter)})); ",
        { Default: not null } => $"if (n > {i}) {ConverterOf(parameter)}.put(a{i}); ",
        _ => $"{ConverterOf(parameter)}.put(a{i}); ",
    };

    private string ConverterOf(Parameter parameter) => crossings[parameter.Type].Converter;
}
