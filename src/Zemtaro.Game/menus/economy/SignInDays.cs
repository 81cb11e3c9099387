using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>The sign-in days' rules on the profile: one day assigned per calendar day, claimed in order.</summary>
public static class SignInDays
{
    /// <summary>At start: unless a day already has today's date, the first unclaimed day gets it.</summary>
    public static void AssignToday()
    {
        var today = ProfileClock.Today;
        var list = GlobalPersistanceData.Instance.SignAwardList;
        for (var i = 0; i < GlobalPersistanceData.SignDays; i++)
            if (list[i].datetime.Date == today) return;
        for (var i = 0; i < GlobalPersistanceData.SignDays; i++)
            if (list[i].recieveStatu != RecieveStatu.Recieved)
            {
                GlobalPersistanceData.SetSignDateTime(i, today);
                return;
            }
    }

    /// <summary>The day claimable today (its status turned Finished and saved), or −1.</summary>
    public static int Claimable()
    {
        var today = ProfileClock.Today;
        for (var i = 0; i < GlobalPersistanceData.SignDays; i++)
        {
            var day = GlobalPersistanceData.GetSignAward(i);
            if (day.datetime.Date != today || day.recieveStatu is not (RecieveStatu.DontFinish or RecieveStatu.Finished)) continue;
            if (day.recieveStatu != RecieveStatu.Finished) GlobalPersistanceData.SetSignRecieveStatu(i, RecieveStatu.Finished);
            return i;
        }
        return -1;
    }

    /// <summary>Claims a day that is claimable: its award and its status in one unit. False for any other day.</summary>
    public static bool Claim(int day)
    {
        if (GlobalPersistanceData.GetSignRecieveStatu(day) != RecieveStatu.Finished) return false;
        var award = GlobalPersistanceData.GetSignAward(day);
        using var unit = GlobalPersistanceData.MoneyUnit();
        switch (award.awardType)
        {
            case AwardType.HeadSkin: GlobalPersistanceData.UnLockSkin(award.awardNum); break;
            case AwardType.Coin: GlobalPersistanceData.AddCoin(award.awardNum); break;
        }
        GlobalPersistanceData.SetSignRecieveStatu(day, RecieveStatu.Recieved);
        return true;
    }
}
