using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// Tells the player once a run that its progress is not saved: the data folder is read-only, full or
/// unusable, so the profile lives in memory and what the run gains is gone at quit. It waits for the main
/// menu, so a disk that fills during a round never covers the steering.
/// </summary>
public sealed class StorageNoticeUICtrl : ServiceScreen
{
    public const int MessageText = 3000, OkText = 1000;

    private bool _told;

    protected override void Build()
    {
        Text("Message", MessageText, new Vector2(0, 40), new Vector2(MessageWidth, 150));
        var ok = Button("Ok", UiSprites.ButtonGreen, OkText, Hide, new Vector2(0, -30), new Vector2(160, 64));
        Canvas.MainButton = ok;
        Canvas.BackButton = ok;
    }

    protected override void Update()
    {
        if (_told || MainMenuUICtrl.Instance is not { IsShown: true } || GameHost.Stores.Trouble is not { } trouble) return;
        _told = true;
        Log.Error($"StorageNotice: the player is told that this run's progress is not saved ({trouble})");
        Show();
    }

    public void Show() => Open();

    public void Hide() => Close();
}
