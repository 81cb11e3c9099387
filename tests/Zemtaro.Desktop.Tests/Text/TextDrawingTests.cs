/*
 * Compares text drawn by TextRenderer with a picture computed separately from the same shaped
 * glyphs. Each test runs its whole body through the fixture's Run, since the fonts' textures and
 * the render target need the window's GL thread. Draw renders into an off-screen texture and reads
 * it back as an Ink, and Ink.Shaped composes the expected one. A second test checks that CJK faces
 * get a complete bake.
 */
using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Text;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>What the renderer puts on screen matches the shaped layout, whether a glyph comes from raylib's bake or the atlas.</summary>
[Collection(RaylibWindowCollection.Name)]
public class TextDrawingTests(RaylibWindowFixture window)
{
    private const float PixelEm = 40f;
    private const int Width = 480, Height = 160, Left = 20, Top = 30;

    /// <summary>Language, text, and whether the text is known ahead (baked by raylib) or met at drawing (atlas).</summary>
    public static TheoryData<string, string, bool> Texts => new()
    {
        { "th", "ครั้ง ญี่ปุ่น", true },
        { "th", "ปั้น น้ำ", false },
        { "zh-Hans", "得分：12", true },
        { "ja", "スコア", false },
        { "ko", "점수 12", true },
        { "zh-Hant", "擊殺", true },
        { "vi", "Việt ffi", true },
        { "en", "Score Ж", false },
    };

    [DrawingTheory]
    [MemberData(nameof(Texts))]
    public void DrawnInkMatchesTheShapedLayout(string tag, string text, bool knownAhead)
    {
        window.EnsureReady();
        window.Run(() =>
        {
            // The library learns the text ahead only when knownAhead is set, and only for this
            // tag; otherwise its glyphs are first met in Draw.
            using var fonts = new FontLibrary(textsOf: t => knownAhead && t == tag ? [text] : []);
            using var renderer = new TextRenderer(fonts);
            var chain = fonts.ChainFor(tag);
            var shaped = chain.Shape(text);
            bool Baked(ShapedGlyph g) => renderer.Raster(g.Face, PixelEm).IsBaked && g.Face.Preload.Contains(g.Codepoint);
            // Glyphs with a negative codepoint are exempt from the baked check. In the other case
            // one unbaked glyph is enough, as common characters may be preloaded anyway.
            if (knownAhead) Assert.All(shaped.Glyphs.Where(g => g.Codepoint >= 0), g => Assert.True(Baked(g)));
            else Assert.Contains(shaped.Glyphs, g => !Baked(g));

            var drawn = Draw(renderer, text, tag);
            var primary = chain.Primary!;
            // Draw takes the top of the line, Ink.Shaped the baseline. With an ascent of 0.9 em
            // the baseline would be 30 + 40 * 0.9 = 66.
            var baseline = (int)MathF.Round(Top + PixelEm * primary.Ascent / primary.UnitsPerEm);
            var expected = Ink.Shaped(shaped, PixelEm, Width, Height, Left, baseline);
            Assert.True(expected.Count() > 0);
            Assert.Equal(expected.Box(), drawn.Box());
            // The boxes must agree exactly, but up to 5% of the solid pixels may differ: of 1000
            // expected, 950 must be drawn solid too.
            Assert.InRange(drawn.Overlap(expected), expected.Count() * 95 / 100, int.MaxValue);
            return 0;
        });
    }

    /// <summary>A CJK face handed to raylib whole would silently come back as its ASCII font; ours bake every codepoint asked for.</summary>
    [DrawingTheory]
    [InlineData("zh-Hans", "开始游戏")]
    [InlineData("zh-Hant", "開始遊戲")]
    [InlineData("ja", "ゲーム開始")]
    [InlineData("ko", "게임 시작")]
    public void CjkFacesBakeRealFonts(string tag, string text)
    {
        window.EnsureReady();
        window.Run(() =>
        {
            using var fonts = new FontLibrary(textsOf: _ => [text]);
            using var renderer = new TextRenderer(fonts);
            var face = fonts.ChainFor(tag).FaceFor(text[0])!;
            var raster = renderer.Raster(face, PixelEm);
            Assert.True(raster.IsBaked);
            // Equal counts catch a bake that succeeded with fewer glyphs than were asked for,
            // which IsBaked alone would not show.
            Assert.Equal(face.Preload.Count, raster.BakedCount);
            return 0;
        });
    }

    /// <summary>
    /// Must be called on the window's thread. White text on black makes the red channel the
    /// coverage that Ink stores.
    /// </summary>
    private static unsafe Ink Draw(TextRenderer renderer, string text, string tag)
    {
        var target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        renderer.Draw(text, tag, new Vector2(Left, Top), PixelEm, Color.White, Vector2.Zero);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image); // render textures are stored upside down
        var colours = Raylib.LoadImageColors(image);
        var ink = Ink.Blank(Width, Height);
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                ink.Max(x, y, colours[y * Width + x].R);
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return ink;
    }
}
