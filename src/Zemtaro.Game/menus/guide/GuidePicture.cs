using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// A guide page's picture, drawn by code from interface pieces and looping: page 0 a head leaves its land,
/// draws a trail round and comes home, and the loop fills in; page 1 a rival crosses a trail and is knocked out.
/// </summary>
public sealed class GuidePicture : Behaviour
{
    public override Phase Phase => Phase.Interface;

    public const float LoopSeconds = 3f;
    private const int TrailDots = 24;

    /// <summary>The player's land, and the area it captures as it fades in.</summary>
    private static readonly Rgba LandBlue = new(80, 170, 255);

    private readonly Image[] _trail = new Image[TrailDots];
    private Image _land = null!, _captured = null!, _head = null!, _rival = null!, _burst = null!;
    private int _page;
    private float _time;

    protected override void Awake()
    {
        _captured = Piece("Captured", UiSprites.White, LandBlue with { A = 0 }, new Vector2(20, 0), new Vector2(155, 90));
        _land = Piece("Land", UiSprites.White, LandBlue, new Vector2(-90, 0), new Vector2(70, 120));
        for (var i = 0; i < TrailDots; i++) _trail[i] = Piece("Trail" + Num.Text(i), UiSprites.Knob, new Rgba(150, 210, 255), Vector2.Zero, new Vector2(12, 12));
        _rival = Piece("Rival", UiSprites.Knob, new Rgba(255, 110, 90), Vector2.Zero, new Vector2(34, 34));
        _burst = Piece("Burst", UiSprites.Rays, Palette.WarmGlow with { A = 0 }, Vector2.Zero, new Vector2(90, 90));
        _head = Piece("Head", UiSprites.Knob, new Rgba(40, 120, 230), Vector2.Zero, new Vector2(34, 34));
    }

    private Image Piece(string name, string sprite, Rgba colour, Vector2 position, Vector2 size)
    {
        var image = Widgets.Image(GameObject.Rect!, name, sprite, colour);
        image.Rect.Place(Anchors.Centre, position, size);
        image.RaycastTarget = false;
        return image;
    }

    public void Show(int page)
    {
        _page = page;
        _time = 0;
        Draw();
    }

    protected override void Update()
    {
        _time = (_time + Scene.Clock.Delta) % LoopSeconds;
        Draw();
    }

    /// <summary>The head's way on page 0: out of the land, a rectangle round, back home (t from 0 to 1).</summary>
    private static Vector2 LoopPoint(float t)
    {
        Span<Vector2> corners = [new(-60, -45), new(95, -45), new(95, 45), new(-60, 45)];
        var leg = Math.Clamp(t, 0, 0.9999f) * 4;
        var i = (int)leg;
        return Vector2.Lerp(corners[i], corners[(i + 1) % 4], leg - i);
    }

    private void Draw()
    {
        var t = _time / LoopSeconds;
        if (_page == 0) DrawLoop(t);
        else DrawCut(t);
    }

    private void DrawLoop(float t)
    {
        var run = MathF.Min(t / 0.75f, 1);
        _head.Rect.Position = LoopPoint(run);
        for (var i = 0; i < TrailDots; i++)
        {
            var at = i / (float)TrailDots;
            _trail[i].GameObject.SetActive(at < run && run < 1);
            _trail[i].Rect.Position = LoopPoint(at);
        }
        _captured.Colour = LandBlue with { A = (byte)(run < 1 ? 0 : 200) };
        _rival.GameObject.SetActive(false);
        _burst.Colour = Palette.WarmGlow with { A = 0 };
    }

    private void DrawCut(float t)
    {
        // The head's trail is a line out of its land; the rival runs across it and is knocked out.
        _head.Rect.Position = new Vector2(-50 + 150 * MathF.Min(t, 0.8f), -40);
        for (var i = 0; i < TrailDots; i++)
        {
            var x = -55 + i * 6.5f;
            _trail[i].GameObject.SetActive(x < _head.Rect.Position.X - 10);
            _trail[i].Rect.Position = new Vector2(x, -40);
        }
        _captured.Colour = LandBlue with { A = 0 };
        var cut = t >= 0.5f;
        _rival.GameObject.SetActive(!cut);
        _rival.Rect.Position = new Vector2(10, 70 - 220 * t);
        _burst.Colour = Palette.WarmGlow with { A = (byte)(cut ? 255 * MathF.Max(0, 1 - (t - 0.5f) * 3) : 0) };
        _burst.Rect.Position = new Vector2(10, -40);
    }
}
