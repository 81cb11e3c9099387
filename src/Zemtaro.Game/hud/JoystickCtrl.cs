using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Hud;

/// <summary>
/// The stick's own picture: placed once per run at the right-hand anchor when that is the stored
/// setting, and otherwise only ever faded out; what of the stick shows is the stick control's.
/// </summary>
public sealed class JoystickCtrl : Behaviour
{
    public override Phase Phase => Phase.Interface;

    /// <summary>Raised with whether to show; nothing raises it.</summary>
    public static readonly TypedEvent<bool> joyStickShow = new();

    /// <summary>The picture's opacity.</summary>
    public float alpha;

    /// <summary>The right-hand placement: pixels from the bottom-left corner of the screen.</summary>
    public float X = 150, Y = 150;

    /// <summary>The picture's anchors and anchored position; the right-hand placement sets them.</summary>
    public Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), anchoredPosition;

    /// <summary>The running fade, if any.</summary>
    public FrameTask? t;

    private IDisposable? _handModel;

    protected override void Start()
    {
        if (GlobalPersistanceData.Instance.HandModel.Value == HandleModel.RightHand)
        {
            anchorMin = anchorMax = Vector2.Zero;
            anchoredPosition = new Vector2(X, Y);
        }
        AddEvent();
        alpha = 0;
        _handModel = GlobalPersistanceData.Instance.HandModel.Subscribe(model =>
        {
            if (model is HandleModel.LeftHand or HandleModel.Swipe) alpha = 0;
        });
    }

    protected override void OnDestroy()
    {
        RemoveEvent();
        _handModel?.Dispose();
    }

    public void AddEvent() => joyStickShow.AddListener(joyStickShowFunc);

    public void RemoveEvent() => joyStickShow.RemoveListener(joyStickShowFunc);

    /// <summary>Not subscribed to anything: a round start hides the picture.</summary>
    public void gameStatusType(GameStatusType status)
    {
        if (status == GameStatusType.startGame) alpha = 0;
    }

    public void joyStickShowFunc(bool show)
    {
        if (show)
        {
            t = StartTask(FadeOut(0.5f));
            return;
        }
        StopTask(t);
        t = null;
        alpha = 0;
    }

    private IEnumerator FadeOut(float seconds)
    {
        var from = alpha;
        for (var left = seconds; left > 0; left -= FrameClock.FixedStep)
        {
            alpha = from * (left / seconds);
            yield return null;
        }
        alpha = 0;
    }
}
