using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Tests.Entities;

public class HeadRulesTests
{
    public enum Death { Unplaced, Living, Dead }

    [Theory]
    // id (0: no ID), death flag: local, alive (in play and living), dead
    [InlineData(101, Death.Living, true, true, false)]
    [InlineData(101, Death.Dead, true, false, true)]
    [InlineData(101, Death.Unplaced, true, false, false)] // not yet placed: neither alive nor dead
    [InlineData(7, Death.Living, false, true, false)]
    [InlineData(7, Death.Dead, false, false, true)]
    [InlineData(7, Death.Unplaced, false, false, false)]
    [InlineData(0, Death.Living, false, true, false)]      // no id: never the human
    public void AHeadIsLocalAliveOrDeadByItsIdAndItsDeathFlag(int id, Death death, bool local, bool alive, bool dead)
    {
        var head = new Contexts().game.CreateEntity();
        if (id != 0) head.AddID(id);
        if (death != Death.Unplaced) head.AddNoHealth(death == Death.Dead);
        Assert.Equal((local, alive, dead), (HeadRules.IsLocal(head), HeadRules.IsAlive(head), HeadRules.IsDead(head)));
    }

    [Theory]
    [InlineData(101, true)]
    [InlineData(7, false)]
    [InlineData(-1, false)] // the wall's and the gas's kills
    [InlineData(0, false)]  // a cell nobody owns
    public void AnIdIsTheHumansOnlyWhenItIsTheProfilesId(int id, bool local) => Assert.Equal(local, HeadRules.IsLocal(id));
}
