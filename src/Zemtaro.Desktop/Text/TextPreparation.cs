using System.Text;

namespace Zemtaro.Desktop.Text;

/// <summary>Turns any text into what shaping expects: composed (NFC, so Vietnamese finds its precomposed glyphs) and free of control characters except line breaks.</summary>
internal static class TextPreparation
{
    public static string Prepare(string text)
    {
        text = Compose(text);
        var clean = true;
        foreach (var c in text)
            if (char.IsControl(c) && c != '\n') { clean = false; break; }
        if (clean) return text;
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (c == '\t') sb.Append(' ');
            else if (c == '\n' || !char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString();
    }

    private static string Compose(string text)
    {
        try
        {
            return text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            // A lone surrogate cannot be normalised; replace what is broken and try once more.
            var sb = new StringBuilder(text.Length);
            foreach (var rune in text.EnumerateRunes()) sb.Append(rune.ToString());
            return sb.ToString().Normalize(NormalizationForm.FormC);
        }
    }
}
