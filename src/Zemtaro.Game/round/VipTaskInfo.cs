namespace Zemtaro.Game.Round;

/// <summary>The animated look of a suit: whether it has one and its suit index (0 to 3 task suits, 4 and above video suits).</summary>
public sealed class VipTaskInfo(bool isVip, int vipid)
{
    public bool isVip = isVip;
    public int vipid = vipid;
}
