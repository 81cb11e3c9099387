/*
 * Shows one suit as a small card, or only its head on an image that already exists. Create or
 * HeadOn makes the item, an Update method fills it from a suit number, and SetLockStatus and
 * SetSelStatus set the tint and marks apart from the fill. A fill first stops the old head
 * animation and then sets isvip, which both keeps the frame loop alive and tells the next fill
 * that there may be one to stop. Parts an item lacks are skipped, so the same fills serve both
 * forms.
 */
using Zemtaro.Game.Hud;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// One suit drawn small: its land tile, head (still or animated), trail colour swatch and trail effect, a grey
/// tint while locked and a selection mark. It keeps no game state: each fill reads one configuration row and
/// takes its pictures from the skin catalogue.
/// </summary>
public sealed class SkinItem : Behaviour, ISkinItem
{
    public override Phase Phase => Phase.Interface;

    public static readonly Rgba LockedTint = new(80, 80, 80);
    public const int FramesPerPicture = 3;

    public Image? head, pathColorImage, selImage, lockImage;
    public readonly List<Image> land = [];
    /// <summary>
    /// isvip means that the head is of the animated kind, so it is also true for common suits with
    /// a dynamic head. Clearing isPlayAnim ends the loop at its next step; once it has ended, only
    /// a new fill starts another.
    /// </summary>
    public bool isvip, isUnlocked = true, isPlayAnim = true;

    /// <summary>The trail effect of ordinary suits.</summary>
    public TrailSparks? ps;

    /// <summary>The VIP trail effect; <see cref="VipEffect"/> says which of the four is on (0 none).</summary>
    public TrailSparks? vipPs;

    public int VipEffect { get; private set; }

    private static SkinCatalogue Catalogue => MainMenuUICtrl.Catalogue;

    /// <summary>A full preview card under a parent: land, swatch, effects, head, lock and selection mark.</summary>
    public static SkinItem Create(Component parent, string name, int seed, float size = 300)
    {
        var card = Widgets.Sliced(parent, name, UiSprites.Panel);
        card.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(size, size));
        var item = card.GameObject.AddComponent<SkinItem>();
        var landImage = Widgets.Image(card, "land");
        landImage.RaycastTarget = false;
        // At the default size of 300 the land is 258 by 186 and starts 18 below the top. The
        // effects node repeats these factors so that the trails cover the same area; change both
        // together.
        landImage.Rect.Place(Anchors.Top, new Vector2(0, size * 0.06f), new Vector2(size * 0.86f, size * 0.62f));
        item.land.Add(landImage);
        var swatch = Widgets.Image(card, "pathcolor");
        swatch.RaycastTarget = false;
        swatch.Rect.Place(Anchors.Bottom, new Vector2(0, -size * 0.09f), new Vector2(size * 0.7f, size * 0.12f));
        item.pathColorImage = swatch;
        var effects = Widgets.Node(card, "effects");
        effects.Place(Anchors.Top, new Vector2(0, size * 0.06f), new Vector2(size * 0.86f, size * 0.62f));
        item.ps = TrailSparks.Create(effects, "ps", seed);
        // The added offset keeps the two trails from sharing one seed.
        item.vipPs = TrailSparks.Create(effects, "vipps", seed + 7919);
        var headImage = Widgets.Image(card, "head");
        headImage.RaycastTarget = false;
        headImage.Rect.Place(Anchors.Top, new Vector2(0, size * 0.14f), new Vector2(size * 0.45f, size * 0.45f));
        item.head = headImage;
        var lockIcon = Widgets.Image(card, "lock", UiSprites.Lock);
        lockIcon.RaycastTarget = false;
        lockIcon.Rect.Place(Anchors.BottomRight, new Vector2(-size * 0.04f, -size * 0.04f), new Vector2(size * 0.2f, size * 0.2f));
        lockIcon.GameObject.SetActive(false);
        item.lockImage = lockIcon;
        var mark = Widgets.Image(card, "sel", UiSprites.Tick);
        mark.RaycastTarget = false;
        mark.Rect.Place(Anchors.TopRight, new Vector2(size * 0.04f, -size * 0.04f), new Vector2(size * 0.2f, size * 0.2f));
        mark.GameObject.SetActive(false);
        item.selImage = mark;
        return item;
    }

    /// <summary>A head-only preview over an existing image (the info panel's unlock hint).</summary>
    public static ISkinItem HeadOn(Image image)
    {
        // An item already on the image is used again, so repeated calls do not stack several that
        // would animate the same head.
        var item = image.GameObject.GetComponent<SkinItem>() ?? image.GameObject.AddComponent<SkinItem>();
        item.head = image;
        return item;
    }

    public void UpdateCommonSkinItemById(int suit)
    {
        // Suit numbers count from 1. On a bad number the land, swatch and trails stay as the last
        // fill left them; only the old head animation has been stopped.
        if (!ShowCommonHead(suit, out var row)) return;
        SetLand(Catalogue.Area(Num.Int(row.land)));
        if (pathColorImage != null) pathColorImage.Sprite = Catalogue.PathColor(Num.Int(row.pathcolor))?.Name;
        VipEffectOn(0);
        ps?.SetSprite(Catalogue.PathEffect(Num.Int(row.effectid))?.Name);
        ps?.Play();
    }

    public void UpdateVipSkinItemByid(int vip)
    {
        StopAnimation();
        isvip = true;
        SetLand(Catalogue.VipLand(vip));
        // Lists 1 to 4 are the VIP heads and 5 to 9 those of dynamic common suits, so without the
        // bound VIP 5 would play a common suit's head. Out of range, the head keeps its last
        // picture.
        Animate(vip >= 1 && vip <= 4 ? Catalogue.VipHead(vip) : null);
        ps?.Stop();
        VipEffectOn(vip >= 1 && vip <= 4 ? vip : 0);
        if (pathColorImage != null) pathColorImage.Sprite = Catalogue.vipcolor.Name;
    }

    public void UpdateDefaultSkinItemByid(int index)
    {
        StopAnimation();
        VipEffectOn(0);
        ps?.Stop();
        isvip = false;
        var rows = MyinfoData.gameData._DefaultSuitConfigure;
        // This index counts from 0, unlike the suit and VIP numbers. On a bad one the trails are
        // already off, while head, land and swatch keep their last pictures.
        if (index < 0 || index >= rows.Length)
        {
            Log.Error("SkinItem: no default suit " + Num.Text(index));
            return;
        }
        var row = rows[index];
        if (head != null) head.Sprite = Catalogue.Head(Num.Int(row.head))?.Name;
        SetLand(Catalogue.Area(Num.Int(row.land)));
        if (pathColorImage != null) pathColorImage.Sprite = Catalogue.PathColor(Num.Int(row.pathcolor))?.Name;
    }

    public void UpdateCommonHeadItemById(int suit) => ShowCommonHead(suit, out _);

    public void UpdateVipHeadItemByid(int vip)
    {
        StopAnimation();
        isvip = true;
        Animate(vip >= 1 && vip <= 4 ? Catalogue.VipHead(vip) : null);
    }

    public void SetLockStatus(bool unlocked)
    {
        isUnlocked = unlocked;
        // Fills change pictures and not colours, so a card used again for another suit keeps this
        // tint until the method is called for the new one.
        var tint = unlocked ? Rgba.White : LockedTint;
        if (head != null) head.Colour = tint;
        foreach (var image in land) image.Colour = tint;
        if (pathColorImage != null) pathColorImage.Colour = tint;
        lockImage?.GameObject.SetActive(!unlocked);
    }

    public void SetSelStatus(bool selected) => selImage?.GameObject.SetActive(selected);

    public bool IsUnlocked() => isUnlocked;

    /// <summary>Every trail effect off.</summary>
    public void Hide()
    {
        VipEffectOn(0);
        ps?.Stop();
    }

    public void HidePs() => Hide();

    /// <summary>The ordinary effect on again; the VIP effect stays as it is.</summary>
    public void ResumePs() => ps?.Play();

    private void VipEffectOn(int vip)
    {
        // Recorded before the null check, so the number is also kept on an item that has no VIP
        // trail.
        VipEffect = vip;
        if (vipPs == null) return;
        if (vip == 0)
        {
            vipPs.Stop();
            return;
        }
        vipPs.SetSprite(Catalogue.VipEffect(vip)?.Name);
        vipPs.Play();
    }

    /// <summary>Steps 1 and 2 of every common fill: the still head, or the animation of a dynamic suit's head 1 to 5.</summary>
    private bool ShowCommonHead(int suit, out SkinSuitConfigure row)
    {
        StopAnimation();
        isvip = false;
        var rows = MyinfoData.gameData._SkinSuitConfigure;
        if (suit < 1 || suit > rows.Length)
        {
            Log.Error("SkinItem: no suit row " + Num.Text(suit));
            // The row may be read only after a true result.
            row = null!;
            return false;
        }
        row = rows[suit - 1];
        if (row.isdynamic == "0")
        {
            if (head != null) head.Sprite = Catalogue.Head(Num.Int(row.head))?.Name;
            return true;
        }
        isvip = true;
        var h = Num.Int(row.head);
        // Head 1 plays list 5 and head 5 list 9, behind the four VIP lists. Another number starts
        // no animation, yet the result is still true, so the caller draws the rest of the suit.
        if (h >= 1 && h <= 5) Animate(Catalogue.VipHead(h + 4));
        return true;
    }

    private void SetLand(Sprite? sprite)
    {
        foreach (var image in land) image.Sprite = sprite?.Name;
    }

    private FrameTask? _animation;

    private void StopAnimation()
    {
        // Fills must call this before they change isvip. Were it set to false first, the old task
        // would not be stopped here but live on until its next step, and an animated fill in
        // between would leave two loops drawing on one head.
        if (!isvip) return;
        StopTask(_animation);
        _animation = null;
    }

    private void Animate(List<Sprite>? frames)
    {
        if (frames == null || frames.Count == 0 || head == null) return;
        _animation = StartTask(SpriteSwitch(head, frames));
    }

    /// <summary>From frame 0, advance on the first step and then every third frame while the flags allow.</summary>
    private System.Collections.IEnumerator SpriteSwitch(Image image, List<Sprite> frames)
    {
        var index = 0;
        while (isvip && isPlayAnim)
        {
            // The index moves before the picture is drawn, so three frames show as 1, 2, 0, 1 and
            // so on, and a single frame stays at 0.
            index = index + 1 < frames.Count ? index + 1 : 0;
            image.Sprite = frames[index].Name;
            yield return Wait.Frames(FramesPerPicture);
        }
    }
}
