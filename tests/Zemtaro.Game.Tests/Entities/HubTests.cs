namespace Zemtaro.Game.Tests.Entities;

public class HubTests
{
    // A menu that answers gotoMainUI by raising gotoSkinUnlock: the inner raise reaches every listener
    // before the listeners after the menu hear gotoMainUI. A fresh event keeps the shared hub untouched.
    [Fact]
    public void ANestedStatusRaiseCompletesBeforeTheOuterOneGoesOn()
    {
        var evt = new GameCtrlEvent();
        var heard = new List<string>();
        evt.AddListener(s => heard.Add("controller " + s));
        evt.AddListener(s =>
        {
            heard.Add("menu " + s);
            if (s == GameStatusType.gotoMainUI) evt.Invoke(GameStatusType.gotoSkinUnlock);
        });
        evt.AddListener(s => heard.Add("panel " + s));
        evt.Invoke(GameStatusType.gotoMainUI);
        Assert.Equal(
        [
            "controller gotoMainUI", "menu gotoMainUI", "controller gotoSkinUnlock", "menu gotoSkinUnlock",
            "panel gotoSkinUnlock", "panel gotoMainUI",
        ], heard);
    }
}
