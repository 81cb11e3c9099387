namespace Zemtaro.Game.Views;

/// <summary>
/// The names of the interface atlas's sprites that screens draw. Every name here must exist in the atlas;
/// a test reads them all.
/// </summary>
public static class UiSprites
{
    public const string White = "white";
    public const string Panel = "panel", PanelBlue = "panel_blue", PanelDark = "panel_dark", PanelInset = "panel_inset", Header = "header";
    public const string Row = "row", RowDark = "row_dark", RowOwn = "row_own", Pill = "pill", NameTag = "nametag", Popup = "popup", Banner = "banner";
    public const string BarBack = "bar_bg", BarGreen = "bar_fill_green", BarYellow = "bar_fill_yellow", BarBlue = "bar_fill_blue", BarRed = "bar_fill_red";
    public const string Input = "input", ScrollThumb = "scroll_thumb", Glow = "glow", Rays = "rays", Vignette = "vignette";
    public const string ButtonGreen = "btn_green", ButtonYellow = "btn_yellow", ButtonBlue = "btn_blue", ButtonRed = "btn_red", ButtonPurple = "btn_purple", ButtonGrey = "btn_grey";
    public const string RoundGreen = "btn_round_green", RoundYellow = "btn_round_yellow", RoundBlue = "btn_round_blue", RoundRed = "btn_round_red", RoundPurple = "btn_round_purple", RoundGrey = "btn_round_grey";
    public const string TabOn = "tab_on", TabOff = "tab_off", ToggleOn = "toggle_on", ToggleOff = "toggle_off", Knob = "knob", CheckOn = "check_on", CheckOff = "check_off";
    public const string SliderTrack = "slider_track", SliderFill = "slider_fill";
    public const string Heart = "heart", Star = "star", StarEmpty = "star_empty", Coin = "coin", Close = "close", Video = "video", Gift = "gift", Tick = "tick";
    public const string Lock = "lock", Gear = "gear", SoundOn = "sound_on", SoundOff = "sound_off", Vibrate = "vibrate", Home = "home", Back = "back", Next = "next";
    public const string Play = "play", Plus = "plus", Shop = "shop", Egg = "egg", Calendar = "calendar", Trophy = "trophy", Skull = "skull", Area = "area", Vip = "vip";
    public const string Hand = "hand", Globe = "globe", Question = "question", Retry = "retry", Bolt = "bolt", Expand = "expand", Shield = "shield", Hourglass = "hourglass";
    public const string Badge = "badge", Clock = "clock", Share = "share", Info = "info";
    public const string StickBase = "stick_base", StickKnob = "stick_knob", Arrow = "arrow";
    public const string HeartBig = "heart_big", HeartBigEmpty = "heart_big_empty", LoadingRing = "loading_ring";
    public const string Minimap = "minimap", MinimapDot = "minimap_dot", MinimapGas = "minimap_gas", CountdownWait = "countdown_wait", CountdownMove = "countdown_move", GasWarning = "gas_warning";

    /// <summary>Frames of the waiting spinner, in play order.</summary>
    public const int SpinnerFrames = 8;

    /// <summary>The country flags "flag_1" to "flag_35" by the bot-country index, and the neutral "flag_0".</summary>
    public const int FlagCount = 35;

    /// <summary>VIP suits with board pictures of their own (suit indices 0 to 3).</summary>
    public const int VipBoardSuits = 4;

    /// <summary>Frames of the gift box opening (0 closed) and of the result medal's sparkle.</summary>
    public const int GiftBoxFrames = 4, ResultMedalFrames = 8;

    public static string GiftBox(int frame) => "gift_box_" + Num.Text(frame);

    public static string ResultMedal(int frame) => "result_medal_" + Num.Text(frame);

    public static string Spinner(int frame) => "spinner_" + Num.Text(frame);

    public static string Flag(int country) => "flag_" + Num.Text(country);

    /// <summary>The place crown for places 1 to 3.</summary>
    public static string Crown(int place) => "crown_" + Num.Text(place);

    /// <summary>The board's head picture of the trail colour at list position <paramref name="index"/> (0-based).</summary>
    public static string BoardHead(int index) => "chart_head_" + Num.Text(index + 1);

    public static string BoardBody(int index) => "chart_body_" + Num.Text(index + 1);

    public static string BoardVipHead(int suit) => "chart_head_vip_" + Num.Text(suit);

    public static string BoardVipBody(int suit) => "chart_body_vip_" + Num.Text(suit);
}
