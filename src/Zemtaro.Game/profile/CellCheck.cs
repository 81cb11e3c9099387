namespace Zemtaro.Game.Profile;

/// <summary>Whether a text cell reads as its column's kind, the way its readers parse it.</summary>
internal static class CellCheck
{
    /// <summary>Null when <paramref name="text"/> is sound for <paramref name="kind"/>, else what is wrong.</summary>
    public static string? Fault(CellKind kind, string text) => kind switch
    {
        CellKind.Integer when !Num.TryInt(text, out _) => $"\"{text}\" is not an integer",
        CellKind.Decimal when !Num.TryFloat(text, out var v) || !float.IsFinite(v) => $"\"{text}\" is not a decimal number",
        CellKind.Positive when !Num.TryFloat(text, out var p) || !float.IsFinite(p) || p <= 0 => $"\"{text}\" is not a decimal number above 0",
        CellKind.Boolean when !bool.TryParse(text, out _) => $"\"{text}\" is not a boolean (\"true\" or \"false\")",
        _ => null,
    };
}
