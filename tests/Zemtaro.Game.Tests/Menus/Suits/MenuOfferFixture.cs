/*
 * Builds the main menu with its neighbouring controllers for tests of the menu's offers and
 * records each game status raised. The platform is set before any component exists, so the
 * components start with the one the test passed in. TearDown detaches the recorder.
 */
using Zemtaro.Game.Tests.Hud;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus.Suits;

/// <summary>The main menu with the controllers its offers reach, hearing every game status.</summary>
public abstract class MenuOfferFixture : HudFixture
{
    private readonly Action<GameStatusType> _onStatus;

    protected MenuOfferFixture(PlatformFactory platform)
    {
        PlatformFactory.Use(platform);
        Scene.Create("GameCtrl").AddComponent<GameCtrl>();
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        Scene.Create("SnapCharUI").AddComponent<SnapCharMgr>();
        Menu = Scene.Create("MainMenuUI").AddComponent<MainMenuUICtrl>();
        // Kept in a field so that TearDown removes the same delegate that was added here.
        _onStatus = Statuses.Add;
        GameEvent.evtGameCtrl.AddListener(_onStatus);
    }

    protected MainMenuUICtrl Menu { get; }

    protected List<GameStatusType> Statuses { get; } = [];

    protected override void TearDown()
    {
        // The event outlives the test, so a listener left behind would go on collecting statuses
        // from later ones.
        GameEvent.evtGameCtrl.RemoveListener(_onStatus);
        base.TearDown();
    }
}
