using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>One cell of a shop page: the skin's picture and rarity, and the button that uses or buys it.</summary>
public sealed class SkinRowUI
{
    public static readonly Vector2 Size = new(106, 156);
    private static readonly Rgba[] RarityInk = [new(90, 90, 90), new(110, 110, 120), new(60, 150, 60), new(50, 110, 220), new(170, 70, 220)];

    public readonly GameObject Root;
    public readonly Image Picture;
    public readonly Button Button;

    /// <summary>The trail effect over the picture, on trail rows only; plays while the trail page is shown.</summary>
    public readonly TrailSparks? Effect;
    private readonly Image _background, _coin;
    private readonly Label _label, _rarity;
    private readonly TextViewCtrl _text;

    /// <summary>The record shown and the look applied, for the action and for the press guard.</summary>
    public SkinRecord? Record { get; private set; }

    public SkinRowLook Look { get; private set; }

    /// <summary>When the row last changed what it shows; a press must begin a moment later to act.</summary>
    public double ChangedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>When the press now held began, or NaN.</summary>
    public double PressBegan = double.NaN;

    private const int EffectSeed = 3000;
    private const float EffectScale = 0.6f;

    public SkinRowUI(RectTransform parent, int index, Action<SkinRowUI> onClick, bool effect = false)
    {
        var cell = Widgets.Sliced(parent, "Row" + Num.Text(index), UiSprites.Row);
        cell.Rect.Place(Anchors.TopLeft, Vector2.Zero, Size);
        Root = cell.GameObject;
        Picture = RoundWidgets.Picture(cell, "Picture", null, new Vector2(76, 76), Anchors.Top, new Vector2(0, 10), Pivots.Top);
        Picture.Alpha = 1;
        // Seeded by the row, so a page shows the same sparks at every opening.
        if (effect)
        {
            Effect = TrailSparks.Create(Picture, "Effect", EffectSeed + index);
            // The suit preview's sparks, drawn smaller so they stay about their own cell.
            Effect.GameObject.Rect!.Scale = new Vector2(EffectScale);
        }
        _rarity = RoundWidgets.TextLabel(cell, "Rarity", 16, RarityInk[0], TextAlign.Centre);
        _rarity.Rect.Place(Anchors.Top, new Vector2(0, 86), new Vector2(104, 24));
        _rarity.ShrinkToFit = true;
        _rarity.WithTextId(1605);
        Button = Widgets.Button(cell, "Button", SkinRowLook.NotOwnSprite, () => onClick(this));
        _background = (Image)Button.Target!;
        _background.Type = ImageType.Sliced;
        Button.Rect.Place(Anchors.Bottom, new Vector2(0, -6), new Vector2(98, 40));
        _coin = RoundWidgets.Picture(Button, "Coin", UiSprites.Coin, new Vector2(24, 24), Anchors.Left, new Vector2(6, 0), Pivots.Left);
        _coin.Alpha = 1;
        _label = Widgets.Label(Button, "Label", em: 20, colour: Rgba.White);
        _label.Rect.Place(Anchors.Stretch, Vector2.Zero, new Vector2(-10, -8));
        _label.ShrinkToFit = true;
        _label.Shadow = Palette.ButtonShadow;
        _text = _label.WithTextId(SkinRowLook.UseTextId);
    }

    /// <summary>Shows a record; a row whose record or look changes starts its press guard at <paramref name="now"/>.</summary>
    public void Show(SkinRecord record, SkinRowLook look, double now)
    {
        if (!ReferenceEquals(record, Record) || look != Look) ChangedAt = now;
        Record = record;
        Look = look;
        Root.SetActive(true);
        Picture.Sprite = Num.Text(record.id);
        Effect?.SetSprite(MainMenuUICtrl.Catalogue.PathEffect(record.id)?.Name);
        var rarity = Math.Clamp((int)record.skinQuality, 0, RarityInk.Length - 1);
        _rarity.Colour = RarityInk[rarity];
        _rarity.GameObject.SetActive(rarity > 0);
        if (rarity > 0) _rarity.GameObject.GetComponent<TextViewCtrl>()!.SetID(1604 + rarity);
        _background.Sprite = look.Background;
        Button.ForgetSprite();
        Button.Interactable = look.Action != SkinRowAction.None;
        _coin.GameObject.SetActive(look.CoinIcon);
        _label.Rect.Place(Anchors.Stretch, new Vector2(look.CoinIcon ? 12 : 0, 0), new Vector2(look.CoinIcon ? -34 : -10, -8));
        if (look.TextId > 0) _text.SetID(look.TextId);
        else
        {
            _text.id = 0;
            _label.Text = look.Price;
        }
    }

    /// <summary>The label's text as shown.</summary>
    public string LabelText => _label.Text;
}
