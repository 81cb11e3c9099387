/*
 * Opens the menu once over a store that works and once over one that cannot be created, and checks
 * the notice and the log. The unusable case puts a plain file where the data folder belongs, so
 * opening falls back to memory. The notice must wait for the menu status, show the text of the
 * current language and stay away once confirmed.
 */
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Menus;

/// <summary>A profile that cannot be saved is said on screen once, over the menu, and in the log.</summary>
public class StorageNoticeTests : MenuFixture
{
    private const string Notice = "StorageNoticeUI/Panel";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AProfileThatCannotBeSavedIsToldOnceOnScreenAndInTheLog(bool unusable)
    {
        var root = Directory.CreateTempSubdirectory("zemtaro-notice-").FullName;
        try
        {
            var data = Path.Combine(root, "data");
            // A file where the folder should be: the store cannot be made.
            if (unusable) File.WriteAllText(data, "");
            // Opening does not throw in the unusable case. The using declaration disposes the
            // store at the end of the try block, before the finally block deletes the folder.
            using var stores = StoreFile.Open(Path.Combine(data, GameHost.StoreFileName));
            GameHost.Stores = stores;
            ProfileSaveTypes.RegisterAll(stores.Save);
            Scene.Create("FontMgr").AddComponent<FontMgr>();
            MenuScreens.Create(Scene);
            Ui.Seconds(1);
            Assert.False(Ui.IsVisible(Notice)); // not before the menu
            GameEvent.evtGameCtrl.Invoke(GameStatusType.firstGotoMainUI);
            Ui.Seconds(1);

            Assert.Equal(unusable, Ui.IsVisible(Notice));
            if (unusable)
            {
                Assert.Equal(MyinfoData.getText(StorageNoticeUICtrl.MessageText, Profile.CurrentLanguage.Value), Ui.Text(Notice + "/Message"));
                Ui.Click(Notice + "/Ok");
                Ui.Seconds(2);
                Assert.False(Ui.IsVisible(Notice));
            }
            // Counted after the notice was closed, so a second report would show up here as 2.
            Assert.Equal(unusable ? 1 : 0, Errors.Count(e => e.StartsWith("StorageNotice:", StringComparison.Ordinal)));
            Assert.Equal(unusable, Errors.Any(e => e.Contains("in memory only")));
        }
        finally
        {
            // GameHost.Stores is static, so it must not go on pointing at the disposed store when
            // other tests run.
            GameHost.Stores = StoreFile.InMemory();
            Directory.Delete(root, recursive: true);
        }
    }
}
