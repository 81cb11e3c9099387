namespace Zemtaro.Game.Entities;

/// <summary>The static hub of screen events; all members are made together, in this order, on first use.</summary>
public static class UIEvent
{
    public static readonly EventShowHeadSkin evtShowHeadSkin = new();

    public static readonly EventShowAreaSkin evtShowAreaSkin = new();

    public static readonly EventShowPathSkin evtShowPathSkin = new();

    public static readonly EventRevivePanel evtRevivePanel = new();

    public static readonly EventGameOverPanel evtGameOverPanel = new();

    /// <summary>True when the gift video failed, false when it was watched.</summary>
    public static readonly EventGetGiftStatu evtGetGiftStatu = new();

    /// <summary>The gift pack bought: 3, 10 or 15.</summary>
    public static readonly GiftEvent evtGift = new();

    /// <summary>The main menu's show flag: novice, show.</summary>
    public static readonly BeginBtnEvent evtBeginbtn = new();

    /// <summary>The skin-trial video's source and success.</summary>
    public static readonly EventSkinDemoStatu evtSkinDemoStatu = new();

    public static readonly SkinDemoBuyEvent evtSkinDemoBuy = new();

    /// <summary>Whether the egg video succeeded.</summary>
    public static readonly EventTwistEggVideo evtTwistEggVideo = new();

    public static readonly EventShowSignRewar evtShowSignRewar = new();

    public static readonly EventNoAdsRestore evtNoAdsRestore = new();

    public static readonly EventSubscribeSwitch evtSubscribeSwitch = new();

    public static readonly EventVipBuyShow evtVipBuyShow = new();

    static UIEvent()
    {
    }
}

public sealed class EventShowHeadSkin : TypedEvent<bool>;

public sealed class EventShowAreaSkin : TypedEvent<bool>;

public sealed class EventShowPathSkin : TypedEvent<bool>;

public sealed class EventRevivePanel : TypedEvent<bool>;

public sealed class EventGameOverPanel : TypedEvent<bool>;

public sealed class EventGetGiftStatu : TypedEvent<bool>;

public sealed class GiftEvent : TypedEvent<int>;

public sealed class BeginBtnEvent : TypedEvent<bool, bool>;

public sealed class EventSkinDemoStatu : TypedEvent<int, bool>;

public sealed class SkinDemoBuyEvent : TypedEvent<bool>;

public sealed class EventTwistEggVideo : TypedEvent<bool>;

public sealed class EventShowSignRewar : TypedEvent;

public sealed class EventNoAdsRestore : TypedEvent<bool>;

public sealed class EventSubscribeSwitch : TypedEvent<bool>;

public sealed class EventVipBuyShow : TypedEvent;
