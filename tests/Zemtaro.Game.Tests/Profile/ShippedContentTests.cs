/*
 * Reads the profile on the shipped tables and checks that no error is logged and that its lists
 * agree with those tables in length and content.
 */
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Tests.Profile;

public sealed class ShippedContentTests : ProfileFixture
{
    [Fact]
    public void TheProfileLoadsOnTheShippedTablesWithoutAComplaint()
    {
        // Null drops tables held in place of the shipped ones; it has to come before Profile is
        // read.
        MyinfoData.Use(null);
        var p = Profile;
        var data = MyinfoData.gameData;
        Assert.Empty(Errors);
        Assert.Equal(data._MissionOrder.Length, p.MissionOrderList.Count);
        Assert.All(p.MissionStatus.Value.missionStatuDic.Values, m => Assert.NotEmpty(m.statuList));
        Assert.All(p.SignAwardList, s => Assert.NotEqual(AwardType.None, s.awardType));
        Assert.Equal(data._HeadSkinConfigure.Length, p.AllHeadSkinList.Count);
        // The skin in use must be among the owned ones.
        Assert.Contains(p.CurrentHeadID.Value, p.MyHeadIDList);
        Assert.Contains(p.CurrentAreaID.Value, p.MyAreaIDList);
        Assert.Equal(data._EggAwardConfigure.Length, p.EggList.Count);
    }
}
