namespace Zemtaro.Game.Profile;

/// <summary>How a skin is bought.</summary>
public enum PriceType
{
    None = 0,
    Coin = 1,
    PayFor = 2,
}

/// <summary>The kind of a sign-in day's award.</summary>
public enum AwardType
{
    None = 0,
    Coin = 1,
    HeadSkin = 2,
    AreaSkin = 3,
    PathSkin = 4,
}

/// <summary>The state of a sign-in day.</summary>
public enum RecieveStatu
{
    None = 0,
    Finished = 1,
    Recieved = 2,
    DontFinish = 3,
}

/// <summary>Whether the player is in a round or in the menu.</summary>
public enum GameOrMenu
{
    Game = 0,
    Menu = 1,
}
