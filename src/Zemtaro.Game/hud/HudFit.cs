using Zemtaro.Game.Menus;

namespace Zemtaro.Game.Hud;

/// <summary>Shrinks the info panel and the board together when a narrow window has no room for both side by side.</summary>
public sealed class HudFit : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public RectTransform Board = null!, Info = null!;
    private float _width = -1;

    protected override void Update()
    {
        var width = GameObject.Rect!.RectSize.X;
        if (width == _width || width <= 0) return;
        _width = width;
        Board.Scale = Info.Scale = new Vector2(ScaleFor(width));
    }

    /// <summary>The scale of the info panel and the board in a canvas this wide.</summary>
    public static float ScaleFor(float width) =>
        MathF.Min(1f, (width - 3 * InRoundHud.Margin) / (InRoundHud.InfoWidth + InRoundHud.BoardWidth));

    /// <summary>Where the board ends, from the canvas's top, in a canvas this wide.</summary>
    public static float BoardBottom(float width) => InRoundHud.Margin + InRoundHud.BoardHeight * ScaleFor(width);

    /// <summary>Where the board begins, from the canvas's left, in a canvas this wide.</summary>
    public static float BoardLeft(float width) => width - InRoundHud.Margin - InRoundHud.BoardWidth * ScaleFor(width);

    /// <summary>Where the info panel ends, from the canvas's top, in a canvas this wide.</summary>
    public static float InfoBottom(float width) => InRoundHud.Margin + InRoundHud.InfoHeight * ScaleFor(width);
}
