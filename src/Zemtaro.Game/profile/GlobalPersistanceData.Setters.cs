/*
 * Changes single profile values and keeps the store in step with them. Most methods hand a member,
 * its key and the new value to Put, and counters go through Add, which bounds the sum first. The
 * key must equal the one Init loads, or the next launch will not find the value. Init must have
 * created the members before any of these is called.
 */
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

// The plain setters: each sets its member by the observable rules and then saves the key.
public sealed partial class GlobalPersistanceData
{
    public static void setFirstPlayer(bool isFirst) => Instance.Put(Instance.firstPlayer, "firstPlayer", isFirst);

    public static void SetAudioPlay(bool isPlay) => Instance.Put(Instance.AudioPlay, "AudioPlay", isPlay);

    public static void SetVibratePlay(bool isPlay) => Instance.Put(Instance.VibratePlay, "VibratePlay", isPlay);

    /// <summary>
    /// Init calls this on every launch, so the stored volume is replaced at each start.
    /// </summary>
    public static void SetAudioValue(float value) => Instance.Put(Instance.AudioValue, "AudioValue", value);

    public static void SetCurrentLanguage(Languege languege) => Instance.Put(Instance.CurrentLanguage, "CurrentLanguage", languege);

    public static void SethandModel(HandleModel model) => Instance.Put(Instance.HandModel, "HandModel", model);

    public static void SetMyName(string name) => Instance.Put(Instance.MyName, "MyName", name);

    public static void SetMyLoginTime(DateTime time) => Instance.Put(Instance.MyLoginTime, "MyLoginTime", time);

    /// <summary>
    /// Takes the id as given, without checking that the skin is owned or exists; the same goes for
    /// the three setters after it.
    /// </summary>
    public static void SetCurrentHeadID(int id) => Instance.Put(Instance.CurrentHeadID, "CurrentHeadID", id);

    public static void SetCurrentAreaID(int id) => Instance.Put(Instance.CurrentAreaID, "CurrentAreaID", id);

    public static void SetCurrentPathID(int id) => Instance.Put(Instance.CurrentPathID, "CurrentPathID", id);

    public static void SetCurrentPathColor(int id) => Instance.Put(Instance.CurrentPathColor, "CurrentPathColor", id);

    public static void SetCurrentAIRank(int rank) => Instance.Put(Instance.CurrentAIRank, "CurrentAIRank", rank);

    /// <summary>
    /// The key is not the member's name, and Init reads this same text.
    /// </summary>
    public static void SetCurSelSuit(int index) => Instance.Put(Instance.CurSelSuit, "CurrentSelectedSuit", index);

    public static void SetIsSubscribeSuit(bool issub) => Instance.Put(Instance.IsSubscribeSuit, "IsSubscribeSuit", issub);

    public static void SetSubscribeSuitIndex(int index)
    {
        Instance.Put(Instance.SubscribeSuitIndex, "SubscribeSuitIndex", index);
        // Reads the member back, so the log shows what it holds after the set.
        Log.Info("SubscribeSuitIndex = " + Num.Text(Instance.SubscribeSuitIndex.Value));
    }

    public static void SetGiftPaackageGet(bool get) => Instance.Put(Instance.GiftPaackageGet, "GiftPaackageGet", get);

    public static void SetGiftGetTime(DateTime time) => Instance.Put(Instance.GiftGetTime, "GiftGetTime", time);

    /// <summary>
    /// Init tests only whether this key exists, so saving true or false here makes no difference to
    /// the next launch.
    /// </summary>
    public static void SetIsFirstLogin(bool first) => Instance.Put(Instance.IsFirstLogin, "IsFirstLogin", first);

    /// <summary>
    /// UnlockTask lights the dot without saving, while this setter stores the state.
    /// </summary>
    public static void SetRedDotStatu(bool isRed) => Instance.Put(Instance.IsShowRedDot, "IsMainShowRedDot", isRed);

    public static void setGameCountOnce(int value) => Instance.Put(Instance.GameCountOnce, "GameCountOnce", value);

    public static void addGameCountOnce() => Instance.Add(Instance.GameCountOnce, "GameCountOnce", 1);

    public static void AddGameCount_Endless(int value) => Instance.Add(Instance.GameCount_Endless, "GameCount_Endless", value);

    public static void AddGameCount_Battlegrounds(int value) => Instance.Add(Instance.GameCount_Battlegrounds, "GameCount_Battlegrounds", value);

    public static void AddGameCount_Props(int value) => Instance.Add(Instance.GameCount_Props, "GameCount_Props", value);

    // Run-time values: kept in memory only.

    public static void SetCurrentGameModel(GameModel model) => Instance.CurrentGameModel.Value = model;

    /// <summary>
    /// Sets the value on the existing observable, unlike EnterPhase, which replaces the whole
    /// property.
    /// </summary>
    public static void SetCurrentGameStatuType(GameStatusType type) => Instance.CurrentGameStatuType.Value = type;

    public static void SetGiftBoxLastTime(DateTime time) => Instance.giftBoxLastTime = time;

    /// <summary>Adds to a counter; a sum past the int range stays at the bound instead of wrapping.</summary>
    private void Add(R3.ReactiveProperty<int> member, string key, int value) =>
        Put(member, key, SaturatingSum(member.Value, value));

    /// <summary>
    /// The sum is made in long and clamped before the cast: 2147483647 + 1 gives 2147483648, which
    /// is cut back to 2147483647. AddEggScore relies on this too, before it applies its own cap.
    /// </summary>
    internal static int SaturatingSum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
