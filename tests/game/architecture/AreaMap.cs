using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tonewheel.Tests;

/// <summary>
/// Which area of the game names which other area: a file's area is its first folder under <c>src/game</c>, and a named
/// type belongs to the area of the file that declares it. For a partial type, a member names the part that declares it,
/// and the type's bare name names the file called after the type.
/// </summary>
public sealed class AreaMap
{
    // As the projects' implicit usings give them.
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using System.Numerics;
        """;

    // Errors that leave every name bound: a native call whose body a source generator would write, which none runs here,
    // and a library's call that this compiler takes for an obsolete overload where the build's does not.
    static readonly string[] Harmless = ["CS8795", "CS0619"];

    /// <summary>From area to area, each use as "file -> Type".</summary>
    public Dictionary<(string From, string To), List<string>> Uses { get; } = [];

    public List<string> Errors { get; } = [];

    public static AreaMap OfGame() => Of("game", withEngine: true);

    /// <summary>The same for the engine's own folders, whose types all come from the sources.</summary>
    public static AreaMap OfEngine() => Of("engine", withEngine: false);

    static AreaMap Of(string project, bool withEngine)
    {
        string folder = AssetFiles.PathOf("../src/" + project);
        return Scan([.. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Relative: Path.GetRelativePath(folder, path).Replace('\\', '/'), Full: path))
            .Where(file => !file.Relative.Split('/').Any(folder => folder is "obj" or "bin"))
            .Select(file => (file.Relative, File.ReadAllText(file.Full)))], withEngine);
    }

    /// <param name="files">Paths relative to the project's folder, and their text.</param>
    /// <param name="withEngine">Whether the engine's types come from its assembly.</param>
    public static AreaMap Scan(IReadOnlyList<(string Path, string Text)> files, bool withEngine = true)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Text, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "")).ToList();
        var compilation = CSharpCompilation.Create("Areas", trees, References(withEngine),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true,
                nullableContextOptions: NullableContextOptions.Enable));

        var map = new AreaMap();
        map.Errors.AddRange(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error && !Harmless.Contains(d.Id))
            .Select(d => d.ToString()));
        foreach (var tree in trees.Where(tree => tree.FilePath.Length > 0))
            map.Read(compilation.GetSemanticModel(tree), tree);
        return map;
    }

    /// <summary>The pairs of areas that name each other, each as "a <-> b" in order.</summary>
    public List<string> BothWays() =>
        [.. Uses.Keys.Where(pair => string.CompareOrdinal(pair.From, pair.To) < 0 && Uses.ContainsKey((pair.To, pair.From)))
            .Select(pair => $"{pair.From} <-> {pair.To}").Order(StringComparer.Ordinal)];

    public static string AreaOf(string path) => path.IndexOf('/') is > 0 and int slash ? path[..slash] : "(root)";

    void Read(SemanticModel model, SyntaxTree tree)
    {
        string from = AreaOf(tree.FilePath);
        foreach (var name in tree.GetRoot().DescendantNodes(descendIntoTrivia: true).OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is not { } symbol || IsQualifier(model, name, symbol))
                continue;
            if (Declaration(symbol) is not var (type, declared) || AreaOf(declared) == from)
                continue;
            string to = AreaOf(declared);
            if (!Uses.TryGetValue((from, to), out var list))
                Uses[(from, to)] = list = [];
            list.Add($"{tree.FilePath} -> {type.Name}");
        }

        (INamedTypeSymbol Type, string Path)? Declaration(ISymbol symbol)
        {
            if (symbol is IMethodSymbol { IsExtensionMethod: true } extension)
                symbol = extension.ReducedFrom ?? extension;
            INamedTypeSymbol? type = symbol switch
            {
                INamedTypeSymbol named => named,
                IMethodSymbol or IPropertySymbol or IFieldSymbol or IEventSymbol => symbol.ContainingType,
                _ => null,
            };
            if (type is null)
                return null;
            bool byName = symbol is INamedTypeSymbol or IMethodSymbol { MethodKind: MethodKind.Constructor };
            var paths = (byName ? type.OriginalDefinition : symbol.OriginalDefinition).Locations
                .Where(location => location.IsInSource).Select(location => location.SourceTree!.FilePath).ToList();
            string? path = (byName ? paths.FirstOrDefault(p => Path.GetFileNameWithoutExtension(p) == type.Name) : null)
                ?? paths.FirstOrDefault(p => AreaOf(p) == from) ?? paths.FirstOrDefault();
            return path is null ? null : (type.OriginalDefinition, path);
        }
    }

    // The type in "Type.Member": the member says which part of a partial type is meant.
    static bool IsQualifier(SemanticModel model, SimpleNameSyntax name, ISymbol symbol)
    {
        SyntaxNode? member = name.Parent switch
        {
            MemberAccessExpressionSyntax access when access.Expression == name => access.Name,
            QualifiedCrefSyntax cref when cref.Container == name => cref.Member,
            _ => null,
        };
        return symbol is INamedTypeSymbol type && member is not null
            && model.GetSymbolInfo(member).Symbol?.ContainingType?.OriginalDefinition is { } owner
            && SymbolEqualityComparer.Default.Equals(owner, type.OriginalDefinition);
    }

    // What this process runs with, less the game's own assemblies, whose types come from the sources here.
    static List<MetadataReference> References(bool withEngine) =>
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Tonewheel.", StringComparison.Ordinal)
                || (withEngine && Path.GetFileName(path) == "Tonewheel.Engine.dll"))
            .Select(path => MetadataReference.CreateFromFile(path))];
}
