using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace PonyTamer.StoredRecords;

/// <summary>
/// Writes, for every record kind that a project reads or writes through the record JSON, a reader and a writer of its own,
/// and registers them when the project's code is first used. So no record is taken apart by reflection at run time, and a
/// build that strips what it cannot see used still keeps every field of every save.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class StoredRecordsGenerator : IIncrementalGenerator
{
    const string RecordJson = "PonyTamer.Engine.Storage.RecordJson";

    static readonly DiagnosticDescriptor CannotStore = new(
        "PT0001", "A record kind cannot be stored", "{0}", "Storage", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var named = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) => node is MemberAccessExpressionSyntax { Name.Identifier.Text: "Read" or "TryRead" or "Write" },
            static (syntax, cancel) => KindNamed(syntax, cancel));
        var everything = named.Where(static kind => kind is not null).Collect().Combine(context.CompilationProvider);
        context.RegisterSourceOutput(everything, static (output, input) => Emit(output, input.Left!, input.Right));
    }

    static (ITypeSymbol Type, Location Where)? KindNamed(GeneratorSyntaxContext syntax, CancellationToken cancel)
    {
        var info = syntax.SemanticModel.GetSymbolInfo(syntax.Node, cancel);
        var method = info.Symbol as IMethodSymbol ?? info.CandidateSymbols.OfType<IMethodSymbol>().FirstOrDefault();
        if (method is not { IsGenericMethod: true } || method.ContainingType?.ToDisplayString() != RecordJson) return null;
        return method.TypeArguments[0] is { TypeKind: not TypeKind.TypeParameter } type ? (type, syntax.Node.GetLocation()) : null;
    }

    static void Emit(SourceProductionContext output, ImmutableArray<(ITypeSymbol Type, Location Where)?> named, Compilation compilation)
    {
        var kinds = new RecordKinds(compilation);
        foreach (var (type, where) in named.Select(kind => kind!.Value)) kinds.Add(type, where);
        foreach (var refusal in kinds.Refusals) output.ReportDiagnostic(Diagnostic.Create(CannotStore, refusal.Where, refusal.Why));
        if (kinds.Found.Count > 0 && kinds.Refusals.Count == 0) output.AddSource("StoredRecords.g.cs", RecordCode.Of(kinds.Found));
    }
}
