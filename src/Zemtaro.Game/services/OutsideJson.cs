using System.Text.Json;

namespace Zemtaro.Game.Services;

/// <summary>
/// Parses JSON that comes from outside the game (a server's reply, a settings file in the data folder).
/// A document whose text or whose string escapes are not valid UTF-16 (a lone surrogate, "\ud800") is
/// malformed like any other: <see cref="JsonException"/>, never an exception a reader would not expect
/// when it later takes a string or a member name.
/// </summary>
public static class OutsideJson
{
    public static JsonDocument Parse(string text, JsonDocumentOptions options = default)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, options);
        }
        catch (ArgumentException error)
        {
            throw new JsonException("the text is not valid UTF-16", error);
        }
        try
        {
            CheckStrings(document.RootElement);
            return document;
        }
        catch (InvalidOperationException error)
        {
            document.Dispose();
            throw new JsonException(error.Message, error);
        }
    }

    private static void CheckStrings(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                _ = element.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) CheckStrings(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    _ = member.Name;
                    CheckStrings(member.Value);
                }
                break;
        }
    }
}
