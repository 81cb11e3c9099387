namespace Zemtaro.Game.Services;

/// <summary>
/// A reply body as the log shows it: its length and a short head on one line. A whole body (up to 1 MiB)
/// on every request and retry would fill the log.
/// </summary>
public static class HttpBodyLog
{
    public const int HeadLength = 80;

    public static string Describe(string body)
    {
        var cut = Math.Min(body.Length, HeadLength);
        if (cut > 0 && cut < body.Length && char.IsHighSurrogate(body[cut - 1])) cut--;
        var head = string.Create(cut, body, static (span, text) =>
        {
            for (var i = 0; i < span.Length; i++) span[i] = char.IsControl(text[i]) ? ' ' : text[i];
        });
        return $"{Engine.Num.Text(body.Length)} characters: {head}{(cut < body.Length ? "…" : "")}";
    }
}
