/*
 * Builds immutable filters over component kinds and tests entities against them. The factories
 * pass their kinds through Distinct, so each stored array is sorted and free of duplicates;
 * equality, the hash and the text all rest on that form. The constructor computes the hash and the
 * merged kind list once, while the text is built on first use. The index arrays are handed out
 * uncopied, so writing into one would leave the hash and the merged list stale.
 */
using System.Text;

namespace Zemtaro.Engine.Entities;

/// <summary>
/// Which entities a group holds: those with every all-of kind, at least one any-of kind (when there are any)
/// and none of the none-of kinds. Matchers with the same three sets are equal, whatever order the kinds came in.
/// </summary>
public sealed class Matcher : IEquatable<Matcher>
{
    private readonly int _hash;
    /// <summary>
    /// Null until the first ToString, then kept, since nothing it is built from is reassigned.
    /// </summary>
    private string? _text;

    /// <summary>
    /// Expects each index array already sorted and distinct; it does not check.
    /// </summary>
    private Matcher(int[] allOf, int[] anyOf, int[] noneOf, string[]? componentNames)
    {
        AllOfIndices = allOf;
        AnyOfIndices = anyOf;
        NoneOfIndices = noneOf;
        // A kind named in two sets appears once here: all-of [2, 5] with none-of [5, 7] gives [2,
        // 5, 7].
        Indices = Distinct([.. allOf, .. anyOf, .. noneOf]);
        ComponentNames = componentNames;
        var hash = new HashCode();
        // The set number goes in before the kinds, so all-of [3] and any-of [3] feed different
        // sequences to the hash.
        Hash(ref hash, allOf, 1);
        Hash(ref hash, anyOf, 2);
        Hash(ref hash, noneOf, 3);
        _hash = hash.ToHashCode();
    }

    public int[] AllOfIndices { get; }

    public int[] AnyOfIndices { get; }

    public int[] NoneOfIndices { get; }

    /// <summary>Every kind the matcher mentions, sorted: the kinds whose changes concern its group.</summary>
    public int[] Indices { get; }

    /// <summary>Kind names for messages only.</summary>
    public string[]? ComponentNames { get; }

    public static Matcher AllOf(int[] indices, string[]? componentNames = null) =>
        new(Distinct(indices), [], [], componentNames);

    public static Matcher AnyOf(int[] indices, string[]? componentNames = null) =>
        new([], Distinct(indices), [], componentNames);

    /// <summary>All-of over one-kind matchers; a matcher over several kinds is refused with an exception.</summary>
    public static Matcher AllOf(params Matcher[] matchers) => AllOf(SingleKinds(matchers, "AllOf"), NamesOf(matchers));

    public static Matcher AnyOf(params Matcher[] matchers) => AnyOf(SingleKinds(matchers, "AnyOf"), NamesOf(matchers));

    /// <summary>This matcher, also excluding the kinds of the given one-kind matchers.</summary>
    public Matcher NoneOf(params Matcher[] matchers) =>
        new(AllOfIndices, AnyOfIndices, Distinct([.. NoneOfIndices, .. SingleKinds(matchers, "NoneOf")]),
            ComponentNames ?? NamesOf(matchers));

    /// <summary>
    /// The length test lets a matcher without any-of kinds skip that condition instead of failing
    /// it.
    /// </summary>
    public bool Matches(Entity entity) =>
        entity.HasComponents(AllOfIndices)
        && (AnyOfIndices.Length == 0 || entity.HasAnyComponent(AnyOfIndices))
        && !entity.HasAnyComponent(NoneOfIndices);

    /// <summary>
    /// The hash only rejects quickly; the arrays decide. Component names are left out, so equal
    /// matchers can print differently.
    /// </summary>
    public bool Equals(Matcher? other) =>
        other != null && (ReferenceEquals(this, other) || (_hash == other._hash
            && AllOfIndices.AsSpan().SequenceEqual(other.AllOfIndices)
            && AnyOfIndices.AsSpan().SequenceEqual(other.AnyOfIndices)
            && NoneOfIndices.AsSpan().SequenceEqual(other.NoneOfIndices)));

    public override bool Equals(object? obj) => obj is Matcher m && Equals(m);

    public override int GetHashCode() => _hash;

    public override string ToString() => _text ??= Describe();

    private string Describe()
    {
        var text = new StringBuilder();
        Append(text, "AllOf", AllOfIndices);
        Append(text, "AnyOf", AnyOfIndices);
        Append(text, "NoneOf", NoneOfIndices);
        return text.ToString();
    }

    /// <summary>
    /// Sets are joined by a dot and empty ones skipped, as in AllOf(2, 5).NoneOf(7). A kind beyond
    /// the name table prints as its number.
    /// </summary>
    private void Append(StringBuilder text, string label, int[] indices)
    {
        if (indices.Length == 0) return;
        if (text.Length > 0) text.Append('.');
        text.Append(label).Append('(');
        for (var i = 0; i < indices.Length; i++)
        {
            if (i > 0) text.Append(", ");
            var k = indices[i];
            text.Append(ComponentNames != null && k < ComponentNames.Length ? ComponentNames[k] : Num.Text(k));
        }
        text.Append(')');
    }

    private static int[] SingleKinds(Matcher[] matchers, string operation)
    {
        var indices = new int[matchers.Length];
        for (var i = 0; i < matchers.Length; i++)
        {
            if (matchers[i].Indices.Length != 1)
                throw new ArgumentException($"{operation} takes matchers of one kind each, not {matchers[i]}");
            indices[i] = matchers[i].Indices[0];
        }
        return indices;
    }

    /// <summary>
    /// The first name table found serves the whole combined matcher; null when no matcher has one.
    /// </summary>
    private static string[]? NamesOf(Matcher[] matchers)
    {
        foreach (var m in matchers)
            if (m.ComponentNames != null) return m.ComponentNames;
        return null;
    }

    private static int[] Distinct(int[] indices)
    {
        // Sorting a clone leaves the caller's array untouched.
        var sorted = (int[])indices.Clone();
        Array.Sort(sorted);
        var n = 0;
        // Compacts in place: [5, 2, 5] sorts to [2, 5, 5], n ends at 2 and the result is [2, 5].
        // As n never passes i, no unread value is overwritten.
        for (var i = 0; i < sorted.Length; i++)
            if (n == 0 || sorted[n - 1] != sorted[i]) sorted[n++] = sorted[i];
        return n == sorted.Length ? sorted : sorted[..n];
    }

    private static void Hash(ref HashCode hash, int[] indices, int set)
    {
        hash.Add(set);
        foreach (var i in indices) hash.Add(i);
    }
}
