namespace Zemtaro.Game.Profile;

public static class SkinSort
{
    /// <summary>
    /// Sorts a skin list in place by the skin order, keeping skins that compare equal in their
    /// previous order so shop rows never jump among equals. Lists are a few dozen long: an
    /// insertion sort needs no allocation.
    /// </summary>
    public static void Sort<T>(List<T> skins) where T : SkinRecord, IComparable<T>
    {
        for (var i = 1; i < skins.Count; i++)
        {
            var moving = skins[i];
            var j = i - 1;
            while (j >= 0 && skins[j].CompareTo(moving) > 0)
            {
                skins[j + 1] = skins[j];
                j--;
            }
            skins[j + 1] = moving;
        }
    }
}
