namespace Zemtaro.Game.Profile;

/// <summary>One sign-in day: its date, its award and its state.</summary>
public sealed class SignAward
{
    public DateTime datetime;
    public AwardType awardType;
    public int awardNum;
    public RecieveStatu recieveStatu = RecieveStatu.DontFinish;

    /// <summary>Today's local date at 00:00, no award, not finished.</summary>
    public SignAward() => datetime = ProfileClock.Today;

    public SignAward(DateTime datetime, AwardType awardType, int awardNum, RecieveStatu recieveStatu)
    {
        this.datetime = datetime;
        this.awardType = awardType;
        this.awardNum = awardNum;
        this.recieveStatu = recieveStatu;
    }
}
