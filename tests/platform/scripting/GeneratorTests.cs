/*
 * Runs the binding generator in memory on a one-member class and checks both what it reports and
 * what it emits. The sample is compiled against the assemblies of the running test process, so the
 * Platform attributes in it resolve. Each case names a piece of the expected BIND001 message, or
 * null where the generator has to stay silent.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Platform.Scripting.Generator;

namespace Ozmar.Tests.Scripting;

public sealed class GeneratorTests
{
    /// <summary>
    /// The runtime supplies this as one string of assembly paths, joined by the platform's path
    /// separator.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>
    /// The accepted cases include a HostOnly member, a generic method beside a usable overload, a
    /// keyword as a name, and defaults such as infinity or a quote character that must be written
    /// back as valid C#.
    /// </summary>
    [Theory]
    [InlineData("public void Fill(System.Span<int> cells) { }", "Listed.Fill")]
    [InlineData("public (int, int) Pair => (1, 2);", "Listed.Pair")]
    [InlineData("public T Make<T>() => default;", "type parameters")]
    [InlineData("public event System.Action<System.Span<int>> Filled;", "Listed.Filled")]
    [InlineData("public int Size; [Platform.ScriptName(\"Size\")] public void Measure() { }", "share the name")]
    [InlineData("[Platform.HostOnly] public void Fill(System.Span<int> cells) { }", null)]
    [InlineData("public T Make<T>() => default; public object Make(System.Type type) => null;", null)]
    [InlineData("public delegate bool Find(in float key, out Find next); public Find Finder; public int @event;", null)]
    [InlineData("public void Go(float to = float.PositiveInfinity, uint mask = ~0u, char mark = '\"', int? n = -1) { }",
        null)]
    public void A_member_that_cannot_cross_is_a_build_error_and_the_others_compile(string member, string? error)
    {
        var source = $$"""
            public class Listed { {{member}} }
            [Platform.Scripting.Bind(typeof(Listed))] static partial class Registry;
            """;
        var compilation = CSharpCompilation.Create(
            "Sample", [CSharpSyntaxTree.ParseText(source)], References, new(OutputKind.DynamicallyLinkedLibrary));

        CSharpGeneratorDriver.Create(new BindingGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out var output, out var diagnostics);

        // Generator reports come back separately in diagnostics, so this looks at the C# alone: it
        // has to compile even when a member was refused.
        Assert.DoesNotContain(output.GetDiagnostics(), found => found.Severity == DiagnosticSeverity.Error);
        if (error == null)
            Assert.Empty(diagnostics);
        else
            Assert.Contains(diagnostics, found => found.Id == "BIND001" && found.GetMessage().Contains(error));
    }
}
