/*
 * Two syntax pipelines feed one output step: ReadComponent turns component classes into models,
 * ReadContext does the same for context attributes, and both lists are collected whole before Emit
 * sees them. Emit deals the component kinds out to the contexts and hands each share to a
 * ContextSource, which writes the text. The syntax filter is only a first sieve; the Read methods
 * ask the semantic model and return null for what does not qualify.
 */
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Text;
using System.Text;

namespace Zemtaro.Generators;

/// <summary>
/// Generates, per context mark found in the project, the component lookup, the entity type with its typed
/// accessors, the matcher holder and the context, and one holder of all contexts. A component kind is any
/// class implementing the engine's component marker; declaring it is all it takes.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class EntityGenerator : IIncrementalGenerator
{
    /// <summary>
    /// These names are matched as text, so renaming or moving the engine types without changing
    /// them here makes the generator find nothing, with no error.
    /// </summary>
    private const string ComponentInterface = "Zemtaro.Engine.Entities.IComponent";
    private const string ContextAttribute = "Zemtaro.Engine.Entities.ContextAttribute";
    private const string DefaultContextAttribute = "Zemtaro.Engine.Entities.DefaultContextAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var components = context.SyntaxProvider
            .CreateSyntaxProvider(IsClassWithBases, ReadComponent)
            .Where(c => c != null)
            .Collect();
        var contexts = context.SyntaxProvider
            .CreateSyntaxProvider(IsClassWithBases, ReadContext)
            .Where(c => c != null)
            .Collect();
        // An index depends on the whole sorted list, so Emit needs all components and contexts
        // together, not one at a time.
        context.RegisterSourceOutput(components.Combine(contexts), (spc, pair) => Emit(spc, pair.Left!, pair.Right!));
    }

    /// <summary>
    /// Both a component and a context attribute must name a base or interface, so classes without a
    /// base list are dropped before any semantic lookup.
    /// </summary>
    private static bool IsClassWithBases(SyntaxNode node, CancellationToken _) =>
        node is ClassDeclarationSyntax { BaseList: not null };

    private static ComponentModel? ReadComponent(GeneratorSyntaxContext ctx, CancellationToken token)
    {
        // AllInterfaces includes inherited interfaces, so a subclass of a component is a kind too;
        // abstract and nested classes are not.
        if (ctx.SemanticModel.GetDeclaredSymbol(ctx.Node, token) is not INamedTypeSymbol type
            || type.IsAbstract || type.ContainingType != null
            || !type.AllInterfaces.Any(i => i.ToDisplayString() == ComponentInterface))
            return null;
        var marks = type.GetAttributes()
            .Where(a => a.AttributeClass != null && DerivesFrom(a.AttributeClass, ContextAttribute))
            .Select(a => ContextName(a.AttributeClass!));
        // GetMembers leaves out inherited fields, so only the class's own public instance fields
        // become parameters of the generated Add and Replace methods.
        var fields = type.GetMembers().OfType<IFieldSymbol>()
            .Where(f => !f.IsStatic && !f.IsConst && f.DeclaredAccessibility == Accessibility.Public)
            .Select(f => new FieldModel(f.Name, f.Type.ToDisplayString(TypeFormat)));
        return new ComponentModel(type.Name, type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            new EquatableArray<string>(marks), new EquatableArray<FieldModel>(fields));
    }

    private static ContextModel? ReadContext(GeneratorSyntaxContext ctx, CancellationToken token)
    {
        // The test starts at the base type, which keeps ContextAttribute itself from counting as a
        // context.
        if (ctx.SemanticModel.GetDeclaredSymbol(ctx.Node, token) is not INamedTypeSymbol type
            || type.IsAbstract || type.BaseType == null || !DerivesFrom(type.BaseType, ContextAttribute))
            return null;
        var isDefault = type.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == DefaultContextAttribute);
        return new ContextModel(ContextName(type), type.ContainingNamespace.ToDisplayString(), isDefault);
    }

    /// <summary>
    /// The fully qualified format alone drops the "?" of nullable reference types, which the
    /// generated parameters need under "#nullable enable".
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private static bool DerivesFrom(INamedTypeSymbol type, string baseName)
    {
        for (var t = type; t != null; t = t.BaseType)
            if (t.ToDisplayString() == baseName) return true;
        return false;
    }

    private static string ContextName(INamedTypeSymbol attribute) => WithoutSuffix(attribute.Name, "Attribute");

    /// <summary><paramref name="name"/> without a trailing <paramref name="suffix"/>, unless the suffix is all of it.</summary>
    internal static string WithoutSuffix(string name, string suffix) =>
        name.Length > suffix.Length && name.EndsWith(suffix, System.StringComparison.Ordinal)
            ? name.Substring(0, name.Length - suffix.Length)
            : name;

    private static void Emit(SourceProductionContext spc, ImmutableArray<ComponentModel?> components,
        ImmutableArray<ContextModel?> contexts)
    {
        // A partial class with two base lists arrives twice, and AddSource rejects a repeated file
        // name, so one mark per name is kept.
        var marks = contexts.Where(c => c != null).Select(c => c!)
            .GroupBy(c => c.Name).Select(g => g.First())
            .OrderBy(c => c.Name, System.StringComparer.Ordinal).ToList();
        if (marks.Count == 0) return;
        // Without a default context the fallback is null, and kinds that carry no mark land in no
        // context.
        var home = marks.FirstOrDefault(c => c.IsDefault);
        var fallback = home?.Name;
        var kinds = components.Where(c => c != null).Select(c => c!)
            .GroupBy(c => c.FullName).Select(g => g.First()).ToList();

        foreach (var mark in marks)
        {
            // Position in this order becomes the index constant: with A and C at 0 and 1, adding B
            // moves C to 2.
            var mine = kinds
                .Where(k => k.Contexts.Length == 0 ? mark.Name == fallback : k.Contexts.Contains(mark.Name))
                .OrderBy(k => k.ClassName, System.StringComparer.Ordinal)
                .ToList();
            var source = new ContextSource(mark, mine);
            Add(spc, mark.Name + "ComponentsLookup", source.Lookup());
            Add(spc, mark.Name + "Entity", source.Entity());
            Add(spc, mark.Name + "Matcher", source.Matcher());
            Add(spc, mark.Name + "Context", source.Context());
        }
        Add(spc, "Contexts", ContextSource.Contexts(marks, home ?? marks[0]));
    }

    private static void Add(SourceProductionContext spc, string name, string code) =>
        spc.AddSource(name + ".g.cs", SourceText.From(code, Encoding.UTF8));

    internal static string Escape(string identifier) =>
        SyntaxFacts.GetKeywordKind(identifier) != SyntaxKind.None ? "@" + identifier : identifier;
}
