using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

// Unlocking skins and finding their records.
public sealed partial class GlobalPersistanceData
{
    public static void UnLockSkin(int id)
    {
        switch (FirstDigit(id))
        {
            case 1: UnLockHead(id); break;
            case 2: UnlockArea(id); break;
            case 3: UnlockPath(id); break;
            default: Log.Error("没有这样的id" + Num.Text(id)); break;
        }
    }

    public static void UnLockHead(int id)
    {
        var p = Instance;
        p.Unlock(id, p.AllHeadSkinList, p.MyHeadIDList, "AllHeadSkinList", "MyHeadIDList", SkinType.HeadSkin, "不存在这样的id");
    }

    public static void UnlockArea(int id)
    {
        var p = Instance;
        p.Unlock(id, p.AllAreaSkinList, p.MyAreaIDList, "AllAreaSkinList", "MyAreaIDList", SkinType.AreaSkin, "找不到这样的id");
    }

    public static void UnlockPath(int id)
    {
        var p = Instance;
        p.Unlock(id, p.AllPathSkinList, p.MyPathIDList, "AllPathSkinList", "MyPathIDList", SkinType.PathSkin, "不存在这样的id");
    }

    /// <summary>
    /// Marks the skin owned, re-sorts its list, records its id once, saves both lists, takes its egg
    /// out of the draw and raises the skin event. An owned skin goes through the same steps again.
    /// </summary>
    private void Unlock<T>(int id, List<T> skins, List<int> ownedIds, string listKey, string idsKey, SkinType kind, string missing)
        where T : SkinRecord, IComparable<T>
    {
        var skin = skins.Find(s => s.id == id);
        if (skin == null)
        {
            Log.Error(missing + Num.Text(id));
            return;
        }
        skin.owned = true;
        var quality = skin.skinQuality;
        SkinSort.Sort(skins);
        if (!ownedIds.Contains(id))
        {
            ownedIds.Add(id);
            Save(idsKey, ownedIds);
        }
        Save(listKey, skins);
        RemoveEggList(id);
        EventMission.evtGetSkin.Invoke(new Skin(id, kind, quality));
    }

    public static HeadSkin GetHeadSkin(int id) => Instance.AllHeadSkinList.Find(s => s.id == id) ?? new HeadSkin();

    public static AreaSkin GetAreaSkin(int id) => Instance.AllAreaSkinList.Find(s => s.id == id) ?? new AreaSkin();

    public static PathSkin GetPathSkin(int id) => Instance.AllPathSkinList.Find(s => s.id == id) ?? new PathSkin();
}
