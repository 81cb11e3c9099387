namespace Zemtaro.Game.Menus;

/// <summary>The free gift's countdown text: total minutes (hours folded in), a colon and seconds, then "S"; seconds alone under a minute.</summary>
public static class GiftCountdown
{
    public static string Text(TimeSpan left)
    {
        var minutes = (long)Math.Floor(left.TotalMinutes);
        var seconds = left.Seconds;
        return minutes <= 0 ? Num.Text(Math.Max(0, seconds)) + "S" : Num.Text(minutes) + ":" + Num.Text(seconds) + "S";
    }
}
