namespace Zemtaro.Game.Services;

/// <summary>The build constants that something reads; the server's scheme and host are a setting.</summary>
public static class Config_Android
{
    public const string ConfigPath = "/advertise/advlist";
    public const string SHARE_TEXT = "Enjoy Orbalet with your friend";

    public static string APP_ID => ServiceSettings.AppId;

    /// <summary>The configuration request's address without the country; "" when no server is set.</summary>
    public static string SERVER_URL => ServiceSettings.ConfigServer is { } server
        ? new Uri(server, ConfigPath).ToString() + "?appid=" + Uri.EscapeDataString(APP_ID)
        : "";
}
