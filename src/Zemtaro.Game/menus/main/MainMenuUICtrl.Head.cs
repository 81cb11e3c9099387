using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

// The selected suit's head in the middle of the menu.
public sealed partial class MainMenuUICtrl
{
    /// <summary>True from construction and never cleared: the head animation's second run condition.</summary>
    public bool isPlayAnim = true;

    /// <summary>The running head animation, so a new selection can stop it.</summary>
    public FrameTask? cortoutineCurSkinHead;

    private List<Sprite>? _headFrames;
    private int _headFrame, _headTick;

    /// <summary>Shows the selected suit's head, 0.1 s after the menu opens.</summary>
    public void UpdateSkinHeadImage() => ShowSuit(GlobalPersistanceData.Instance.CurSelSuit.Value);

    /// <summary>
    /// The suit's skins become current (the rule in the suits part of this class), then its head is shown:
    /// animated for animated suits, the catalogue's picture otherwise, the plain head disc while the catalogue has none.
    /// </summary>
    private void ShowSuit(int index)
    {
        StopHeadAnim();
        CurSelSuitChanged(index);
        var frames = isvip ? Catalogue.VipHead(AnimatedHeadList(index)) : null;
        if (frames is { Count: > 0 })
        {
            _headFrames = frames;
            _headFrame = 0;
            _headTick = 0;
            cortoutineCurSkinHead = StartTask(HeadAnimation());
        }
        else ShowStillHead(GlobalPersistanceData.Instance.CurrentHeadID.Value);
        PlayHeadAnim();
    }

    private void ShowStillHead(int headId)
    {
        if (isvip) return;
        var sprite = GetHeadSkinSprite(headId);
        curSkinHeadImage.Sprite = sprite?.Name ?? UiSprites.Knob;
        curSkinHeadImage.Colour = sprite == null ? new Rgba(90, 160, 240) : Rgba.White;
    }

    /// <summary>The animation list of an animated suit: task suits 1 to 4 by their animation id, video suits 5 to 9 by their head.</summary>
    private static int AnimatedHeadList(int index)
    {
        var data = MyinfoData.gameData;
        var unlocked = GlobalPersistanceData.Instance.UnlockTaskList;
        if (index < 0 || index >= unlocked.Count) return 0;
        var t = unlocked[index];
        var n = data._TaskSuitConfigure.Length;
        if (t >= 1 && t <= n) return Num.Int(data._TaskSuitConfigure[t - 1].dynamicid);
        var v = t - n - 1;
        if (v < 0 || v >= data._VideoSuitConfigure.Length) return 0;
        var suit = Num.Int(data._VideoSuitConfigure[v].suitid);
        var rows = data._SkinSuitConfigure;
        return suit >= 1 && suit <= rows.Length ? Num.Int(rows[suit - 1].head) + 4 : 0;
    }

    /// <summary>Advances on its first step and then every third frame, so the first frame shown is the list's second.</summary>
    private System.Collections.IEnumerator HeadAnimation()
    {
        while (isvip && isPlayAnim && _headFrames != null)
        {
            if (_headTick++ % 3 == 0)
            {
                _headFrame = _headFrame + 1 < _headFrames.Count ? _headFrame + 1 : 0;
                curSkinHeadImage.Sprite = _headFrames[_headFrame].Name;
                curSkinHeadImage.Colour = Rgba.White;
            }
            yield return null;
        }
    }

    private void StopHeadAnim()
    {
        if (cortoutineCurSkinHead is { } running) StopTask(running);
        cortoutineCurSkinHead = null;
    }

    /// <summary>The head's "headsel" pop: a quick overshoot back to its size.</summary>
    public void PlayHeadAnim()
    {
        Scene.Tweens.KillTarget(curSkinHeadImage.Rect);
        curSkinHeadImage.Rect.DoScale(1, 0.35f).From(0.7f).SetEase(Ease.OutBack).SetOwner(this).SetId("headsel");
    }
}
