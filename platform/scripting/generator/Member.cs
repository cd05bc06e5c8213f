using Microsoft.CodeAnalysis.CSharp;

namespace Platform.Scripting.Generator;

internal enum MemberKind { Method, Getter, Setter, Constructor }

/// <summary>One thing that a script can call: an overload, one half of a property or event, a constructor.</summary>
internal sealed class Member(ISymbol symbol, MemberKind kind, string name, Func<string, string[], string> expression)
{
    public ISymbol Symbol { get; } = symbol;
    public MemberKind Kind { get; } = kind;
    public string Name { get; } = name;

    /// <summary>Writes the C# that uses the member, given its target (object or type) and its arguments.</summary>
    public Func<string, string[], string> Expression { get; } = expression;

    /// <summary>The type of the object it is called on; null for a static member or a constructor.</summary>
    public ITypeSymbol? Receiver { get; set; } =
        symbol.IsStatic || kind == MemberKind.Constructor ? null : symbol.ContainingType;

    public Parameter[] Parameters { get; set; } = [];
    public ITypeSymbol? Result { get; set; }
    public bool IsExtension => Symbol.IsStatic && Receiver != null;

    /// <summary>A copied value that a member may change is sent back to the script after the call.</summary>
    public bool ChangesCopy => Receiver?.IsCopied() == true && !IsExtension && Kind != MemberKind.Getter &&
        Symbol is not IMethodSymbol { IsReadOnly: true };

    /// <summary>Liveness can be asked of a destroyed object, and an extension that takes null copes with one.</summary>
    public bool AcceptsDestroyed => Name is "IsAlive" or "IsValid" or "ToString" ||
        (IsExtension && ((IMethodSymbol)Symbol).Parameters[0].NullableAnnotation == NullableAnnotation.Annotated);

    public bool Overloads(Member other) =>
        Name == other.Name && Kind == other.Kind && (Receiver == null) == (other.Receiver == null);

    public bool HasParametersOf(Member other) => Parameters.Length == other.Parameters.Length &&
        Parameters.Zip(other.Parameters, (a, b) => a.Type.Is(b.Type) && a.RefKind == b.RefKind).All(same => same);

    /// <summary>Why the member cannot be bound, or null when it can.</summary>
    public string? Obstacle() => Symbol is IMethodSymbol { IsGenericMethod: true }
        ? "it has type parameters"
        : Parameters.Select(parameter => parameter.Type).Append(Result).Append(Receiver)
            .Select(type => type?.Obstacle()).FirstOrDefault(found => found != null);
}

/// <summary>A parameter of a member, or the value that a setter or an event accessor takes.</summary>
internal sealed class Parameter(ITypeSymbol type, string name = "value")
{
    public Parameter(IParameterSymbol symbol) : this(symbol.Type, symbol.Name)
    {
        RefKind = symbol.RefKind;
        IsParams = symbol.IsParams;
        Default = symbol.HasExplicitDefaultValue ? $"({Type.Code()})({Literal(symbol.ExplicitDefaultValue)})" : null;
    }

    public ITypeSymbol Type { get; } = type;

    /// <summary>The C# name, which the reference of the script surface and the argument errors show.</summary>
    public string Name { get; } = name;

    public RefKind RefKind { get; }
    public bool IsParams { get; }

    /// <summary>The C# for the value of an optional parameter; null for a required one.</summary>
    public string? Default { get; }

    public bool FlowsIn => RefKind != RefKind.Out;
    public bool FlowsOut => RefKind is RefKind.Out or RefKind.Ref;

    public string Modifier => RefKind switch
    {
        RefKind.None => "",
        RefKind.Out => "out ",
        RefKind.Ref => "ref ",
        _ => "in ",
    };

    private static string Literal(object? value) => value switch
    {
        null => "default",
        float.NaN or double.NaN => "double.NaN",
        float.PositiveInfinity or double.PositiveInfinity => "double.PositiveInfinity",
        float.NegativeInfinity or double.NegativeInfinity => "double.NegativeInfinity",
        float single => SyntaxFactory.Literal(single).Text,
        _ => SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false)!,
    };
}
