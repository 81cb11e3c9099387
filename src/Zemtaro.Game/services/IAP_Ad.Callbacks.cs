/*
 * Pairs the two outcomes of a rewarded advert, Done and Failed, with their effect on the game. A
 * subclass takes what it needs through its constructor, then changes GlobalPersistanceData
 * directly, raises a UIEvent or GameEvent for listeners, or posts an analytics event. The base
 * methods are empty, so a subclass overrides only the outcomes it acts on. No callback records
 * that it has run: calling Done twice on a coin callback adds the coins twice.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

// The reward-callback family: nothing creates any of them, but each does what its reward means.
public static partial class IAP_Ad
{
    public class AdCallback
    {
        public virtual void Done() { }

        public virtual void Failed() { }
    }

    public sealed class AdCallbackCoin(int Count, string GoodName) : AdCallback
    {
        public string GoodName { get; } = GoodName;

        public override void Done()
        {
            GlobalPersistanceData.AddCoin(Count);
            Log.Error("看完广告了增加金币" + Num.Text(Count));
        }

        public override void Failed() => Log.Error("看广告失败了，没有金币");
    }

    /// <summary>
    /// Count is added as given, with no doubling here: a Count of 100 adds 100.
    /// </summary>
    public sealed class AdCallbackDoubleCoin(int Count) : AdCallback
    {
        public override void Done()
        {
            GlobalPersistanceData.AddCoin(Count);
            Log.Error("看完广告了增加双倍金币" + Num.Text(Count));
            GA_Ctrl.GA_EVENT("SettlementScreen", "SettlementexperiencegiftClick", true);
        }

        public override void Failed() => Log.Error("广告呢？？");
    }

    public sealed class AdCallbackGiftCoin(int Count) : AdCallback
    {
        public override void Done()
        {
            Log.Error("看完广告了增加金币" + Num.Text(Count));
            GA_Ctrl.GA_EVENT("HomeScreen", "Gift", "successs");
            // The flag runs opposite to the twist-egg and skin-demo events: false after Done, true
            // after Failed.
            UIEvent.evtGetGiftStatu.Invoke(false);
        }

        public override void Failed()
        {
            GA_Ctrl.GA_EVENT("HomeScreen", "Gift", "false");
            UIEvent.evtGetGiftStatu.Invoke(true);
            Log.Error("看广告失败了，没有金币");
        }
    }

    public sealed class AdCallbackEggTwistPlay : AdCallback
    {
        public override void Done()
        {
            UIEvent.evtTwistEggVideo.Invoke(true);
            Log.Error("可以试用皮肤成功");
        }

        public override void Failed()
        {
            UIEvent.evtTwistEggVideo.Invoke(false);
            Log.Error("试用皮肤失败");
        }
    }

    /// <summary>
    /// Each outcome raises a game status, so a failed advert goes on to gotoGameOverUI instead of
    /// leaving the revive undecided.
    /// </summary>
    public sealed class AdCallbackRevive : AdCallback
    {
        public override void Done()
        {
            GameEvent.evtGameCtrl.Invoke(GameStatusType.reviveToGame);
            Log.Error("复活成功");
        }

        public override void Failed()
        {
            GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoGameOverUI);
            Log.Error("复活失败");
        }
    }

    /// <summary>
    /// Failed is not overridden, so a failed advert leaves the skin as it was, without a log line.
    /// </summary>
    public sealed class AdCallbackSkin(int id) : AdCallback
    {
        public override void Done() => GlobalPersistanceData.UnLockSkin(id);
    }

    /// <summary>
    /// Both outcomes hand back the same from value, so a listener can match the answer to its
    /// request.
    /// </summary>
    public sealed class AdCallbackSkinDemoPlay(int from) : AdCallback
    {
        public override void Done()
        {
            UIEvent.evtSkinDemoStatu.Invoke(from, true);
            Log.Error("可以试用皮肤成功");
        }

        public override void Failed()
        {
            UIEvent.evtSkinDemoStatu.Invoke(from, false);
            Log.Error("试用皮肤失败");
        }
    }

    public sealed class AdCallbackSkipMission : AdCallback
    {
        public override void Done() => GlobalPersistanceData.SkipMission();

        public override void Failed() => Log.Error("跳过任务的广告呢？？");
    }
}
