using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace Zemtaro.Generators;

/// <summary>Writes the generated code of one context from its kinds, which come sorted by class name (ordinal).</summary>
internal sealed class ContextSource(ContextModel mark, IReadOnlyList<ComponentModel> kinds)
{
    private const string Store = "global::Zemtaro.Engine.Entities.";
    private readonly string _lookup = mark.Name + "ComponentsLookup";
    private readonly string _entity = mark.Name + "Entity";

    public string Lookup()
    {
        var s = Begin(mark.Namespace);
        s.Append("/// <summary>The component kinds of the ").Append(mark.Name)
            .AppendLine(" context: index constants in ordinal order of the class names, with their names and classes.</summary>");
        s.Append("public static partial class ").AppendLine(_lookup).AppendLine("{");
        for (var i = 0; i < kinds.Count; i++)
            s.Append("    public const int ").Append(kinds[i].Kind).Append(" = ").Append(i).AppendLine(";");
        s.AppendLine();
        s.Append("    public const int TotalComponents = ").Append(kinds.Count).AppendLine(";");
        s.AppendLine();
        s.AppendLine("    public static readonly string[] componentNames =").AppendLine("    {");
        foreach (var k in kinds) s.Append("        \"").Append(k.Kind).AppendLine("\",");
        s.AppendLine("    };");
        s.AppendLine();
        s.AppendLine("    public static readonly global::System.Type[] componentTypes =").AppendLine("    {");
        foreach (var k in kinds) s.Append("        typeof(").Append(k.FullName).AppendLine("),");
        s.AppendLine("    };");
        return End(s);
    }

    public string Entity()
    {
        var s = Begin(mark.Namespace);
        s.Append("/// <summary>An entity of the ").Append(mark.Name).AppendLine(" context with typed accessors per component kind.</summary>");
        s.Append("public sealed partial class ").Append(_entity).Append(" : ").Append(Store).AppendLine("Entity").AppendLine("{");
        foreach (var k in kinds.Where(k => k.IsFlag))
            s.Append("    public static readonly ").Append(k.FullName).Append(' ').Append(LowerFirst(k.ClassName))
                .Append(" = new ").Append(k.FullName).AppendLine("();");
        foreach (var k in kinds)
        {
            s.AppendLine();
            if (k.IsFlag) Flag(s, k);
            else Data(s, k);
        }
        return End(s);
    }

    public string Matcher()
    {
        var m = Store + "Matcher";
        var s = Begin(mark.Namespace);
        s.Append("/// <summary>One cached matcher per kind of the ").Append(mark.Name).AppendLine(" context, and their combinations.</summary>");
        s.Append("public static partial class ").Append(mark.Name).AppendLine("Matcher").AppendLine("{");
        foreach (var k in kinds)
        {
            s.Append("    private static ").Append(m).Append("? _matcher").Append(k.Kind).AppendLine(";");
            s.Append("    public static ").Append(m).Append(' ').Append(k.Kind).Append(" => _matcher").Append(k.Kind)
                .Append(" ??= ").Append(m).Append(".AllOf(new[] { ").Append(_lookup).Append('.').Append(k.Kind)
                .Append(" }, ").Append(_lookup).AppendLine(".componentNames);");
        }
        s.AppendLine();
        foreach (var op in new[] { "AllOf", "AnyOf" })
        {
            s.Append("    public static ").Append(m).Append(' ').Append(op).Append("(params ").Append(m).Append("[] matchers) => ")
                .Append(m).Append('.').Append(op).AppendLine("(matchers);");
            s.Append("    public static ").Append(m).Append(' ').Append(op).Append("(params int[] indices) => ")
                .Append(m).Append('.').Append(op).Append("(indices, ").Append(_lookup).AppendLine(".componentNames);");
        }
        return End(s);
    }

    public string Context()
    {
        var flags = string.Join(", ", kinds.Where(k => k.IsFlag).Select(k => _lookup + "." + k.Kind));
        var s = Begin(mark.Namespace);
        s.Append("public sealed partial class ").Append(mark.Name).Append("Context : ").Append(Store).Append("Context<")
            .Append(_entity).AppendLine(">").AppendLine("{");
        s.Append("    public ").Append(mark.Name).Append("Context() : base(new ").Append(Store).Append("ContextInfo(\"")
            .Append(mark.Name).Append("\", ").Append(_lookup).Append(".componentNames, ").Append(_lookup)
            .Append(".componentTypes, new int[] { ").Append(flags).AppendLine(" }), 0)");
        s.AppendLine("    {").AppendLine("    }");
        return End(s);
    }

    public static string Contexts(IReadOnlyList<ContextModel> marks, ContextModel home)
    {
        var s = Begin(home.Namespace);
        s.AppendLine("/// <summary>The shared holder of every context, made on first use.</summary>");
        s.AppendLine("public sealed partial class Contexts").AppendLine("{");
        s.AppendLine("    private static Contexts? _sharedInstance;");
        s.AppendLine();
        s.AppendLine("    public static Contexts sharedInstance");
        s.AppendLine("    {");
        s.AppendLine("        get => _sharedInstance ??= new Contexts();");
        s.AppendLine("        set => _sharedInstance = value;");
        s.AppendLine("    }");
        s.AppendLine();
        s.AppendLine("    public Contexts()").AppendLine("    {");
        foreach (var c in marks) s.Append("        ").Append(LowerFirst(c.Name)).Append(" = new global::").Append(c.Namespace)
            .Append('.').Append(c.Name).AppendLine("Context();");
        s.AppendLine("    }");
        foreach (var c in marks)
            s.AppendLine().Append("    public global::").Append(c.Namespace).Append('.').Append(c.Name).Append("Context ")
                .Append(LowerFirst(c.Name)).AppendLine(" { get; }");
        s.AppendLine();
        s.Append("    public ").Append(Store).Append("IContext[] allContexts => new ").Append(Store).Append("IContext[] { ")
            .Append(string.Join(", ", marks.Select(c => LowerFirst(c.Name)))).AppendLine(" };");
        s.AppendLine();
        s.AppendLine("    /// <summary>Resets each context of <see cref=\"allContexts\"/>, in that order.</summary>");
        s.AppendLine("    public void Reset()").AppendLine("    {");
        s.AppendLine("        foreach (var context in allContexts) context.Reset();");
        s.AppendLine("    }");
        return End(s);
    }

    private void Flag(StringBuilder s, ComponentModel k)
    {
        var index = _lookup + "." + k.Kind;
        s.Append("    public bool is").Append(k.Kind).AppendLine();
        s.AppendLine("    {");
        s.Append("        get => HasComponent(").Append(index).AppendLine(");");
        s.AppendLine("        set");
        s.AppendLine("        {");
        s.Append("            if (value == is").Append(k.Kind).AppendLine(") return;");
        s.Append("            if (value) AddComponent(").Append(index).Append(", ").Append(LowerFirst(k.ClassName)).AppendLine(");");
        s.Append("            else RemoveComponent(").Append(index).AppendLine(");");
        s.AppendLine("        }");
        s.AppendLine("    }");
    }

    private void Data(StringBuilder s, ComponentModel k)
    {
        var index = _lookup + "." + k.Kind;
        var parameters = string.Join(", ", k.Fields.Select(f => f.Type + " " + Parameter(f)));
        s.Append("    public ").Append(k.FullName).Append(' ').Append(EntityGenerator.Escape(LowerFirst(k.Kind)))
            .Append(" => (").Append(k.FullName).Append(")GetComponent(").Append(index).AppendLine(");");
        s.Append("    public bool has").Append(k.Kind).Append(" => HasComponent(").Append(index).AppendLine(");");
        foreach (var op in new[] { "Add", "Replace" })
        {
            s.Append("    public void ").Append(op).Append(k.Kind).Append('(').Append(parameters).AppendLine(")");
            s.AppendLine("    {");
            s.Append("        if (!Can").Append(op).Append('(').Append(index).AppendLine(")) return;");
            s.Append("        var component = CreateComponent<").Append(k.FullName).Append(">(").Append(index).AppendLine(");");
            foreach (var f in k.Fields)
                s.Append("        component.").Append(EntityGenerator.Escape(f.Name)).Append(" = ").Append(Parameter(f)).AppendLine(";");
            s.Append("        ").Append(op).Append("Component(").Append(index).AppendLine(", component);");
            s.AppendLine("    }");
        }
        s.Append("    public void Remove").Append(k.Kind).Append("() => RemoveComponent(").Append(index).AppendLine(");");
    }

    private static string Parameter(FieldModel f) => EntityGenerator.Escape("new" + UpperFirst(f.Name));

    private static string LowerFirst(string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    private static string UpperFirst(string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    private static StringBuilder Begin(string ns) =>
        new StringBuilder().AppendLine("// <auto-generated/>").AppendLine("#nullable enable").AppendLine()
            .Append("namespace ").Append(ns).AppendLine(";").AppendLine();

    private static string End(StringBuilder s) => s.AppendLine("}").ToString();
}
