using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Entities;

/// <summary>The round status carried on the game event hub.</summary>
public enum GameStatusType
{
    none = 0,
    startGame = 1,
    inGaming = 2,
    reviveToGame = 3,
    reStartGame = 4,
    gotoReviveUI = 5,
    gotoGameOverUI = 6,
    gotoMainUI = 7,
    firstGotoMainUI = 8,
    gotoSkinBuyUI = 9,
    gotoScoreGuide = 10,
    gotoGiftBox = 11,
    gotoTaskUI = 12,
    gotoSkinUnlock = 13,
}

public enum GameModel
{
    None = 0,
    Endless = 1,
    Battlegrounds = 2,
    Props = 3,
}

public enum PropType
{
    None = 0,
    SpeedUp = 1,
    Shield = 2,
    Bigger = 3,
    SpeedDown = 4,
}

/// <summary>The kinds of the task suits' unlock tasks.</summary>
public enum TaskType
{
    coverarea = 1,
    seriesdays = 2,
    serieskill = 3,
    survivalseconds = 4,
    revivetime = 5,
    covernokill = 6,
    killking = 7,
    video = 8,
}

/// <summary>What a rewarded video on the menu or result screen grants for the next round.</summary>
public enum VideoDemoType
{
    None = 0,
    Skin = 1,
    Prop = 2,
}

/// <summary>The player's steering setting.</summary>
public enum HandleModel
{
    None = 0,
    LeftHand = 1,
    RightHand = 2,
    Swipe = 3,
}

/// <summary>The text language; the text table holds one column per value.</summary>
public enum Languege
{
    None = 0,
    Chinese = 1,
    English = 2,
    ChineseTraditional = 3,
    Portugues = 4,
    Deutsch = 5,
    Svenska = 6,
    Pyccknn = 7,
    Korean = 8,
    French = 9,
    Japanese = 10,
    Vietnamese = 11,
    Thai = 12,
}

public enum SkinType
{
    None = 0,
    HeadSkin = 1,
    AreaSkin = 2,
    PathSkin = 3,
}

public enum SkinQuality
{
    None = 0,
    General = 1,
    High = 2,
    Rare = 3,
    Epic = 4,
}

/// <summary>The display identity of a player: a name and the index of the flag shown beside a bot's name.</summary>
public sealed class UserInfo(string name, int country = 0)
{
    public string name = name;
    public int country = country;
}
