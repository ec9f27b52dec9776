/*
 * Runs StoredRecordsGenerator over small source texts in memory and checks what it reports and
 * what it makes. Generate wraps the given declarations in a project, runs the generator, compiles
 * the result, and returns the errors together with the generated code. The refusal test expects
 * one error and no code, the other test no error and one generated file.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using PonyTamer.StoredRecords;

namespace PonyTamer.Tests.Engine.Storage;

/// <summary>A kind that the record JSON cannot keep fails the build where it is named, rather than the first save.</summary>
public class StoredRecordsGeneratorTests
{
    /// <summary>
    /// Each case pairs a declaration with a part of the message it must cause. The last one holds
    /// its own Write call, because its Kind is private to Holder and a call from outside would not
    /// compile for that reason alone.
    /// </summary>
    [Theory]
    [InlineData("public sealed class Kind { public Dictionary<string, int> Counts = []; }", "Dictionary<string, int> cannot be stored")]
    [InlineData("public sealed class Kind { public int? Level; }", "int? cannot be stored")]
    [InlineData("public sealed class Kind { public object Anything = 1; }", "object cannot be stored")]
    [InlineData("public class Base { public int Level; } public sealed class Kind : Base;", "must derive from nothing")]
    [InlineData("public sealed class Holder { sealed class Kind; static void Save() => RecordJson.Write(new Kind()); }", "must be visible")]
    public void A_kind_that_cannot_be_stored_fails_the_build(string declarations, string why)
    {
        var (diagnostics, generated) = Generate(declarations);

        // Generate returns compile errors too, so a single entry also proves that the refusal
        // brings no further errors with it.
        Diagnostic refusal = Assert.Single(diagnostics);
        Assert.Equal((DiagnosticSeverity.Error, "PT0001"), (refusal.Severity, refusal.Id));
        Assert.Contains(why, refusal.GetMessage(), StringComparison.Ordinal);
        Assert.Empty(generated);
    }

    [Fact]
    public void Sets_dates_and_private_fields_not_marked_are_left_out_and_the_rest_kept_in_order()
    {
        // JsonInclude is written with its full name because the project that Generate builds does
        // not import its namespace. Sum is a property that is only computed.
        var (diagnostics, generated) = Generate("""
            public sealed class Kind
            {
                public string Name = "";
                public HashSet<int> Seen = [];
                public DateTime Written;
                int notKept;
                [System.Text.Json.Serialization.JsonInclude] int kept;
                public List<Inner[]> Nested = [];
                public int Sum => notKept + kept;
            }
            public sealed class Inner { public float Weight; }
            """);

        Assert.Empty(diagnostics);
        string code = Assert.Single(generated);
        string[] keys = ["\"Name\"", "\"kept\"", "\"Nested\""];
        // Sorting the keys by where the code writes them must change nothing. Were "Nested"
        // written before "kept", the sorted list would be Name, Nested, kept and the check would
        // fail.
        Assert.Equal(keys, keys.OrderBy(key => code.IndexOf($"WritePropertyName({key})", StringComparison.Ordinal)));
        Assert.DoesNotContain("\"Seen\"", code, StringComparison.Ordinal);
        Assert.DoesNotContain("\"Written\"", code, StringComparison.Ordinal);
        Assert.DoesNotContain("\"notKept\"", code, StringComparison.Ordinal);
        // Inner is named only inside List<Inner[]>, so the generator has to look through both the
        // list and the array to find it.
        Assert.Contains("Register<global::Inner>", code, StringComparison.Ordinal);
    }

    /// <summary>Runs the generator over a small project that stores <c>Kind</c>, unless it says itself what it stores, and
    /// compiles what it made.</summary>
    static (Diagnostic[] Diagnostics, string[] Generated) Generate(string declarations)
    {
        // The added call is what makes Kind a stored record. A text that already contains
        // "RecordJson." gets none, so such a case has to make its own call.
        string saving = declarations.Contains("RecordJson.", StringComparison.Ordinal) ? "" : "static class Saving { static string Save() => RecordJson.Write(new Kind()); }";
        string source = $"""
            using System;
            using System.Collections.Generic;
            using PonyTamer.Engine.Storage;
            {declarations}
            {saving}
            """;
        // The runtime keeps the paths of its assemblies in this one string, joined by the path
        // separator. Without them the small project could not resolve even string or List; the
        // engine's own assembly is added so that RecordJson is found.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path))
            .Append(MetadataReference.CreateFromFile(typeof(RecordJson).Assembly.Location));
        // A library needs no Main method, which the small source does not have.
        var compilation = CSharpCompilation.Create("Stored", [CSharpSyntaxTree.ParseText(source)], references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        CSharpGeneratorDriver.Create(new StoredRecordsGenerator()).RunGeneratorsAndUpdateCompilation(compilation, out var built, out var generatorDiagnostics);

        // The generator's diagnostics are kept whatever their severity, but of the compiler's only
        // the errors, so ordinary warnings about the small source do not fail a test.
        Diagnostic[] errors = [.. generatorDiagnostics, .. built.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)];
        // The first tree is the source given above; the generator's trees come after it.
        return (errors, [.. built.SyntaxTrees.Skip(1).Select(tree => tree.ToString())]);
    }
}
