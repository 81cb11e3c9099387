using System.Globalization;
using System.Numerics;
using System.Text;

namespace Zemtaro.Engine.Ui;


/// <summary>
/// A text in the widget's rect: aligned, wrapped at spaces, after hyphens and at zero-width spaces (and between
/// characters of Chinese and Japanese, which write no spaces), shrunk step by step down to <see cref="MinEm"/> when
/// <see cref="ShrinkToFit"/> is on or a wrapped word is wider than the line, with an optional drop shadow.
/// <see cref="Language"/> picks the fonts.
/// Lines are worked out again only when the text, size, language or scale changes.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.9f;

    /// <summary>
    /// A zero-width space: where a text in a script without spaces (Thai) may break. A word holding one breaks
    /// only there unless a part is wider than the line; it is never drawn.
    /// </summary>
    public const char BreakHere = '\u200B';

    public string Text = "";

    /// <summary>A language tag ("ja", "th"); null draws in the game's current language.</summary>
    public string? Language;

    /// <summary>The font's name as the game calls it (for the game's records; the language picks the faces).</summary>
    public string? Font;

    /// <summary>Text size in canvas units.</summary>
    public float Em = 24;

    public TextAlign Align = TextAlign.Centre;

    public VerticalAlign VerticalAlign = VerticalAlign.Middle;

    public bool Wrap;

    public bool ShrinkToFit;

    /// <summary>The smallest size shrinking may reach, in canvas units.</summary>
    public float MinEm = 10;

    /// <summary>A shadow drawn under the text, offset in canvas units; none when its alpha is 0.</summary>
    public Rgba Shadow = Rgba.Clear;

    public Vector2 ShadowOffset = new(1.5f, 1.5f);

    public Label() => RaycastTarget = false;

    // The last fit, reused while nothing it depends on changes.
    private string? _fitText;
    private string? _fitLanguage;
    private float _fitEm, _fitScale;
    private Vector2 _fitBox;
    private bool _fitWrap, _fitShrink;
    private float _fitMin;
    private readonly StringBuilder _lines = new(), _line = new();

    /// <summary>Whether the last layout broke lines into <see cref="_lines"/>, which then become <see cref="Lines"/>.</summary>
    private bool _linesBuilt;
    private readonly List<Token> _tokens = [];
    private string? _tokensText;
    private bool _tokensWrap;

    /// <summary>The text as drawn: with its line breaks.</summary>
    public string Lines { get; private set; } = "";

    /// <summary>The size drawn at after shrinking, in canvas units.</summary>
    public float FittedEm { get; private set; }

    /// <summary>Width of the widest line and height of all lines as drawn, in canvas units.</summary>
    public Vector2 TextSize { get; private set; }

    /// <summary>Whether the text as drawn fits the rect.</summary>
    public bool Fits => TextSize.X <= _fitBox.X + 0.01f && TextSize.Y <= _fitBox.Y + 0.01f;

    internal void Fit(ITextMeasure measure, Vector2 box, float scale)
    {
        // Compared by value: a screen that writes the same number text every frame must not refit.
        // A scale that differs only by rounding (a turning or bobbing widget) draws the same.
        if (_fitText == Text && _fitLanguage == Language && _fitEm == Em && MathF.Abs(_fitScale - scale) <= 1e-5f * scale
            && _fitBox == box && _fitWrap == Wrap && _fitShrink == ShrinkToFit && _fitMin == MinEm) return;
        _fitText = Text;
        _fitLanguage = Language;
        _fitEm = Em;
        _fitScale = scale;
        _fitBox = box;
        _fitWrap = Wrap;
        _fitShrink = ShrinkToFit;
        _fitMin = MinEm;
        var em = Em;
        while (true)
        {
            var size = Layout(measure, box.X, em, scale);
            // A word is never broken to fit: one wider than the line makes the whole text smaller.
            var shrink = ShrinkToFit ? size.X > box.X + 0.01f || size.Y > box.Y + 0.01f : Wrap && size.X > box.X + 0.01f;
            if (!shrink || em <= MinEm)
            {
                FittedEm = em;
                TextSize = size;
                // Only the size kept makes its string: a shrink tries sizes that break the lines otherwise, and a
                // refit at a new scale mostly breaks the same lines as the last, so the string already made stays.
                if (_linesBuilt && !_lines.Equals(Lines.AsSpan())) Lines = _lines.ToString();
                return;
            }
            em = MathF.Max(MinEm, em * ShrinkStep);
        }
    }

    /// <summary>Breaks the text into lines at this size; returns the size of the block in canvas units.</summary>
    private Vector2 Layout(ITextMeasure measure, float width, float em, float scale)
    {
        var px = em * scale;
        var lineHeight = measure.LineHeight(Language, px) / scale;
        _lines.Clear();
        _linesBuilt = false;
        if (string.IsNullOrEmpty(Text))
        {
            Lines = "";
            return Vector2.Zero;
        }
        if (!Wrap && Text.IndexOf('\n') < 0)
        {
            // One line as it stands: no splitting, and the text itself is what is drawn (a changing HUD number costs nothing).
            Lines = Unmarked(Text);
            return new Vector2(measure.Width(Lines, Language, px) / scale, lineHeight);
        }
        var widest = 0f;
        var lineCount = 0;
        var space = measure.Width(" ", Language, px) / scale;
        var line = _line.Clear();
        var lineWidth = 0f;
        foreach (var token in Tokens())
        {
            if (token.Word == null)
            {
                // End of a paragraph.
                widest = MathF.Max(widest, lineWidth);
                AppendLine(line, ref lineCount);
                line.Clear();
                lineWidth = 0;
                continue;
            }
            var word = token.Word;
            var w = measure.Width(word, Language, px) / scale;
            if (!Wrap)
            {
                line.Append(word);
                lineWidth = w;
                continue;
            }
            if (line.Length > 0 && lineWidth + space + w <= width)
            {
                line.Append(' ').Append(word);
                lineWidth += space + w;
                continue;
            }
            if (line.Length > 0)
            {
                widest = MathF.Max(widest, lineWidth);
                AppendLine(line, ref lineCount);
                line.Clear();
                lineWidth = 0;
            }
            if (w <= width || !token.Breakable)
            {
                line.Append(word);
                lineWidth = w;
                continue;
            }
            // Too long for a line of its own: break at the word's marked breaks and after its hyphens, and in
            // Chinese or Japanese between text elements where a part alone is wider than the line.
            for (var r = 0; r < token.Runs.Length; r++)
            {
                var run = token.Runs[r];
                var rw = measure.Width(run, Language, px) / scale;
                if (rw <= width) Place(run, rw);
                else foreach (var piece in token.ElementsOf(r)) Place(piece, measure.Width(piece, Language, px) / scale);
            }
        }
        void Place(string piece, float pw)
        {
            if (line.Length > 0 && lineWidth + pw > width)
            {
                widest = MathF.Max(widest, lineWidth);
                AppendLine(line, ref lineCount);
                line.Clear();
                lineWidth = 0;
            }
            line.Append(piece);
            lineWidth += pw;
        }

        _linesBuilt = true;
        return new Vector2(widest, lineCount * lineHeight);
    }

    /// <summary>
    /// The text's words (without wrapping, whole paragraphs), each paragraph closed by a token without a word;
    /// split once per text, so refitting at another scale makes no strings.
    /// </summary>
    private List<Token> Tokens()
    {
        if (_tokensText == Text && _tokensWrap == Wrap) return _tokens;
        _tokensText = Text;
        _tokensWrap = Wrap;
        _tokens.Clear();
        foreach (var paragraph in Text.Split('\n'))
        {
            if (Wrap)
                foreach (var word in paragraph.Split(' ')) _tokens.Add(new Token(word));
            else _tokens.Add(new Token(paragraph));
            _tokens.Add(Token.ParagraphEnd);
        }
        return _tokens;
    }

    /// <summary>
    /// A word of the text (null at a paragraph's end) as drawn, with the parts it may break into once a line
    /// needed them: the runs between its marked breaks and after its hyphens, or in Chinese and Japanese
    /// without such breaks its text elements.
    /// </summary>
    private sealed class Token(string? word)
    {
        public static readonly Token ParagraphEnd = new(null);
        private readonly string? _marked = word;
        private string[]? _runs;
        private string[]?[]? _elements;

        public string? Word { get; } = word == null ? null : Unmarked(word);

        /// <summary>
        /// Whether a word too long for a line may be broken: at its marked breaks or after a hyphen, or in
        /// Chinese and Japanese between text elements. Any other word (Latin, Cyrillic, Thai, Korean) is never
        /// broken inside; such a word (and a run too long for a line) shrinks the text to fit instead.
        /// </summary>
        public bool Breakable => _breakable ??= Runs.Length > 1 || WithoutSpaces(Word!);

        private bool? _breakable;

        /// <summary>Whether the text holds Chinese characters or kana, scripts that may break between any two of them.</summary>
        private static bool WithoutSpaces(string text)
        {
            foreach (var c in text)
                if (c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
                    or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF') return true;
            return false;
        }

        public string[] Runs => _runs ??= MarkedRuns(_marked!);

        /// <summary>The word cut at its marked breaks and after each hyphen that has a letter on both sides.</summary>
        private static string[] MarkedRuns(string marked)
        {
            var runs = new List<string>();
            var start = 0;
            for (var i = 0; i < marked.Length; i++)
            {
                var cut = marked[i] == BreakHere ? i : marked[i] == '-' && i > start && i + 1 < marked.Length && marked[i + 1] != BreakHere ? i + 1 : -1;
                if (cut < 0) continue;
                if (cut > start) runs.Add(marked[start..cut]);
                start = marked[i] == BreakHere ? i + 1 : cut;
            }
            if (start < marked.Length) runs.Add(marked[start..]);
            return runs.Count == 0 ? [""] : [.. runs];
        }

        /// <summary>The text elements of a run wider than a line: only Chinese and Japanese break there; any other run stays whole.</summary>
        public string[] ElementsOf(int run)
        {
            _elements ??= new string[]?[Runs.Length];
            return _elements[run] ??= WithoutSpaces(Runs[run]) ? Elements(Runs[run]) : [Runs[run]];
        }

        /// <summary>
        /// The text elements no line may break between joined: an opening bracket stays with what follows it,
        /// and a closing mark (CJK and Latin punctuation, small kana, the long-vowel mark) with what it closes.
        /// </summary>
        internal static string[] Elements(string word)
        {
            var pieces = new List<string>();
            var elements = StringInfo.GetTextElementEnumerator(word);
            var joinNext = false;
            while (elements.MoveNext())
            {
                var element = (string)elements.Current;
                if (pieces.Count > 0 && (joinNext || ClosesPrevious(element[0]))) pieces[^1] += element;
                else pieces.Add(element);
                joinNext = OpensNext(element[^1]);
            }
            return [.. pieces];
        }

        private static bool OpensNext(char c) => "（「『【〈《“‘(".IndexOf(c) >= 0;

        private static bool ClosesPrevious(char c) => "。、，．！？：；）」』】〉》”’ー〜ゃゅょっぁぃぅぇぉャュョッァィゥェォ!?.,:;)%".IndexOf(c) >= 0;
    }

    /// <summary>The text as drawn: without its marked breaks.</summary>
    private static string Unmarked(string text) =>
        text.IndexOf(BreakHere) < 0 ? text : text.Replace(BreakHere.ToString(), "", StringComparison.Ordinal);

    private void AppendLine(StringBuilder line, ref int count)
    {
        if (count > 0) _lines.Append('\n');
        _lines.Append(line);
        count++;
    }

    internal override void Emit(UiSystem ui, RectTransform rect)
    {
        var m = rect.ToPixels;
        var scale = new Vector2(m.M11, m.M12).Length();
        if (!(scale > 0)) return;
        Fit(ui.Text, rect.RectSize, scale);
        var colour = DrawColour(rect.Alpha);
        if (colour.A == 0 || Lines.Length == 0) return;
        var topLeft = Vector2.Transform(rect.RectMin, m);
        var box = rect.RectSize * scale;
        if (Shadow.A > 0)
            ui.Draw.Add(Item(topLeft + ShadowOffset * scale, box, scale, Shadow.Fade(colour.A / 255f), rect.Clip));
        ui.Draw.Add(Item(topLeft, box, scale, colour, rect.Clip));
    }

    private DrawItem Item(Vector2 topLeft, Vector2 box, float scale, Rgba colour, PixelRect clip) => new()
    {
        Kind = DrawKind.TextBox,
        Space = DrawSpace.Screen,
        Depth = UiSystem.Depth,
        Position = topLeft,
        Size = box,
        Em = FittedEm * scale,
        Scale = 1,
        Align = Align,
        VerticalAlign = VerticalAlign,
        Colour = colour,
        Name = Lines,
        Language = Language,
        Clip = clip,
    };
}
