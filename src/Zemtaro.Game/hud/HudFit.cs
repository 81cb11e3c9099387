using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Game;

/// <summary>Shrinks the info panel and the board together when a narrow window has no room for both side by side.</summary>
public sealed class HudFit : Behaviour
{
    public RectTransform Board = null!, Info = null!;
    private float _width = -1;

    protected override void Update()
    {
        var width = GameObject.Rect!.RectSize.X;
        if (width == _width || width <= 0) return;
        _width = width;
        var need = InRoundHud.InfoWidth + InRoundHud.BoardWidth + 3 * InRoundHud.Margin;
        var s = new Vector2(MathF.Min(1f, (width - 3 * InRoundHud.Margin) / (need - 3 * InRoundHud.Margin)));
        Board.Scale = Info.Scale = s;
    }
}
