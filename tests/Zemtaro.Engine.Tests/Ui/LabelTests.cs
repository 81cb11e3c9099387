using System.Numerics;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Engine.Tests.Ui;

/// <summary>Labels measured with the fixed advance: every character half an em wide.</summary>
public class LabelTests
{
    private static Label Lay(string text, float width, float em, bool wrap, bool shrink, int screenHeight = 720)
    {
        var scene = new Scene();
        scene.Screen.Resize(screenHeight, screenHeight);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        var label = Widgets.Label(canvas, "L", text, em);
        label.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(width, 40));
        label.Wrap = wrap;
        label.ShrinkToFit = shrink;
        label.MinEm = 8;
        scene.Step();
        return label;
    }

    [Theory]
    [InlineData("Play the game now", 100, 20, "Play the\ngame now")]
    // A word too long for a line shrinks the text, even without ShrinkToFit.
    [InlineData("abcdefghijkl", 100, 20, "abcdefghijkl")]
    // A hyphen is a break.
    [InlineData("Мега-набор", 70, 20, "Мега-\nнабор")]
    [InlineData("开始游戏开始游戏", 100, 30, "开始游戏开始\n游戏")]
    [InlineData("One\nTwo three", 200, 20, "One\nTwo three")]
    // No line starts with a closing mark.
    [InlineData("通信环境确认。", 90, 30, "通信环境确\n认。")]
    // Marked breaks (zero-width spaces) are the only ones taken, even in Thai, and are never drawn.
    [InlineData("ลอง\u200Bใหม่\u200Bอีก", 45, 20, "ลอง\nใหม่\nอีก")]
    [InlineData("ab\u200Bcd ef", 100, 20, "abcd ef")]
    public void WrappingBreaksAtSpacesHyphensAndMarksOrBetweenChineseAndJapaneseCharacters(string text, float width, float em, string lines)
    {
        var label = Lay(text, width, em, wrap: true, shrink: false);
        Assert.Equal(lines, label.Lines);
        Assert.True(label.TextSize.X <= width);
    }

    [Theory]
    // A word is never broken inside: too long for a line, it shrinks; phrases still wrap at their spaces.
    [InlineData("แพ็กของขวัญใหญ่", 20, "แพ็กของขวัญใหญ่", 16.2f)]
    [InlineData("Хранилище монет", 24, "Хранилище\nмонет", 21.6f)]
    [InlineData("abcdefghijkl", 20, "abcdefghijkl", 16.2f)]
    [InlineData("보물상자보물상자", 30, "보물상자보물상자", 24.3f)]
    [InlineData("ชุดวีไอพี พิเศษ", 20, "ชุดวีไอพี\nพิเศษ", 20f)]
    // Japanese may break between characters, and does.
    [InlineData("小ギフトパック", 30, "小ギフトパッ\nク", 30f)]
    public void WordsShrinkInsteadOfBreakingButChineseAndJapaneseBreak(string text, float em, string lines, float fitted)
    {
        var scene = new Scene();
        scene.Screen.Resize(720, 720);
        var label = Widgets.Label(Widgets.Canvas(scene, "C", UiLayer.Screens), "L", text, em);
        label.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(100, 80));
        label.Wrap = label.ShrinkToFit = true;
        label.MinEm = 8;
        scene.Step();
        Assert.Equal(lines, label.Lines);
        Assert.Equal(fitted, label.FittedEm, 0.01f);
        Assert.True(label.Fits);
    }

    [Theory]
    [InlineData("Settings", 100, 30, 24.3f, true)]
    [InlineData("Go", 100, 30, 30f, true)]
    [InlineData("A very long caption indeed", 40, 30, 8f, false)]
    [InlineData("ab\u200Bcd", 100, 30, 30f, true)]
    public void ShrinkToFitStepsTheSizeDownUntilTheTextFitsOrTheFloorIsReached(string text, float width, float em, float fitted, bool fits)
    {
        var label = Lay(text, width, em, wrap: false, shrink: true);
        Assert.Equal(fitted, label.FittedEm, 0.01f);
        Assert.DoesNotContain(Label.BreakHere, label.Lines);
        Assert.Equal(fits, label.Fits);
    }

    [Fact]
    public void TheFitIsTheSameInCanvasUnitsAtAnyWindowSize()
    {
        var small = Lay("Play the game now", 100, 20, wrap: true, shrink: true, screenHeight: 500);
        var large = Lay("Play the game now", 100, 20, wrap: true, shrink: true, screenHeight: 1440);
        Assert.Equal(small.Lines, large.Lines);
        Assert.Equal(small.FittedEm, large.FittedEm);
    }

    [Theory]
    [InlineData("Play the game now", true)]
    [InlineData("开始游戏开始游戏", true)]
    [InlineData("One\nTwo three", false)]
    public void RefittingAtAnotherScaleWithTheSameLinesMakesNothingNew(string text, bool wrap)
    {
        // A pulsing widget refits every frame; a steady frame must allocate nothing.
        var label = new Label { Text = text, Em = 20, Wrap = wrap };
        var measure = new CharAdvance();
        var box = new Vector2(100, 40);
        label.Fit(measure, box, 1f);
        label.Fit(measure, box, 1.01f);
        var lines = label.Lines;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) label.Fit(measure, box, 1f + 0.001f * i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(lines, label.Lines);
    }

    /// <summary>Half an em a character, measured without allocating.</summary>
    private sealed class CharAdvance : ITextMeasure
    {
        public float Width(string text, string? language, float pixelEm) => text.Length * 0.5f * pixelEm;

        public float LineHeight(string? language, float pixelEm) => 1.25f * pixelEm;
    }
}
