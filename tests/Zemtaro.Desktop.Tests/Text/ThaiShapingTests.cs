namespace Zemtaro.Desktop.Tests.Text;

/// <summary>
/// Thai tone marks land where a reader expects them: kept, resting just above what lies beneath (the upper
/// vowel when there is one, else the consonant), not floating high and not colliding with tall letters like ป.
/// </summary>
public class ThaiShapingTests(FontLibraryFixture fixture) : IClassFixture<FontLibraryFixture>
{
    private const float PixelEm = 48f;

    /// <summary>Most a mark may float above what it sits on, in em.</summary>
    private const float MaxGap = 0.15f;

    /// <summary>A word and the same word without its tone mark.</summary>
    public static TheoryData<string, string> Words => new()
    {
        { "ครั้ง", "ครัง" },
        { "ปั้น", "ปัน" },
        { "น้ำ", "นำ" },
        { "บ้าน", "บาน" },
        { "ป่า", "ปา" },
        { "ก่", "ก" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void ToneMarkRestsOnWhatIsBeneathIt(string word, string withoutTone)
    {
        var chain = fixture.Fonts.ChainFor("th");
        Assert.True(chain.Shape(word).Glyphs.Length > chain.Shape(withoutTone).Glyphs.Length, "the tone mark was dropped in shaping");

        var beneath = Ink.Shaped(chain.Shape(withoutTone), PixelEm);
        var tone = Ink.Shaped(chain.Shape(word), PixelEm).Minus(beneath);
        Assert.True(tone.Count() > 0, "the tone mark draws nothing");
        Assert.Equal(0, tone.Overlap(beneath));
        // What the mark rests on: an upper vowel beneath it, else the top of the consonant bodies (open letters like
        // ป and บ have no ink right under the mark, so the top of a plain ก stands for that line).
        var bodyTop = Ink.Shaped(chain.Shape("ก"), PixelEm).Box().Top;
        var (left, _, right, bottom) = tone.Box();
        var gap = Math.Min(bodyTop, beneath.TopIn(left, right)) - bottom;
        Assert.InRange(gap, 0, MaxGap * PixelEm);
    }
}
