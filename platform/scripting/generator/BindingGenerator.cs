using System.Collections.Immutable;

namespace Platform.Scripting.Generator;

/// <summary>Gives each class that lists types with [Bind] a Register method, and makes those types' bindings.</summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var registries = context.SyntaxProvider
            .ForAttributeWithMetadataName(Catalogue.BindAttribute, static (_, _) => true, static (found, _) =>
                found.TargetSymbol.ToDisplayString())
            .Collect();

        // The source is cached apart from the errors: while its text stays the same, nothing is parsed again.
        var output = registries.Combine(context.CompilationProvider)
            .Select(static (input, _) => Generate(input.Left, input.Right));
        context.RegisterSourceOutput(
            output.Select(static (result, _) => result.Source),
            static (production, source) => production.AddSource("Bindings.g.cs", source));
        context.RegisterSourceOutput(
            output.SelectMany(static (result, _) => result.Errors),
            static (production, error) => production.ReportDiagnostic(error));
    }

    private static (string Source, List<Diagnostic> Errors) Generate(
        ImmutableArray<string> registryNames, Compilation compilation)
    {
        var registries = registryNames.Distinct().OrderBy(name => name, StringComparer.Ordinal)
            .Select(compilation.Assembly.GetTypeByMetadataName).OfType<INamedTypeSymbol>().ToList();
        var catalogue = new Catalogue(registries);
        return (SourceWriter.Write(catalogue, registries), catalogue.Errors);
    }
}
