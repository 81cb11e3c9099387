using System.Text.Json;

namespace Zemtaro.SkinArt;

/// <summary>One picture and the sprite name it is loaded by.</summary>
internal sealed record Picture(string Name, Func<Image> Draw);

/// <summary>
/// Every sprite of the skins and the round, named as the game looks them up: skin sprites by the
/// decimal text of their id from the skin tables, the rest by fixed names.
/// </summary>
internal static class SkinArt
{
    public const string Folder = "sprites";

    /// <summary>Frame f of animated head list n is named "vipHead{n}_{f}".</summary>
    public static string FrameName(int list, int frame) => $"vipHead{list}_{frame}";

    public static IReadOnlyList<Picture> All(string contentRoot)
    {
        var list = new List<Picture>();
        foreach (var (id, name, rarity) in Rows(contentRoot, "HeadSkinConfigure")) list.Add(new(id, () => Heads.Draw(name, rarity)));
        foreach (var (id, name, rarity) in Rows(contentRoot, "AreaSkinConfigure")) list.Add(new(id, () => Lands.Draw(name, rarity)));
        foreach (var (id, name, _) in Rows(contentRoot, "PathSkinConfigure")) list.Add(new(id, () => Effects.Draw(name)));
        foreach (var (id, name, _) in Rows(contentRoot, "PathColorConfigure")) list.Add(new(id, () => Effects.Swatch(name)));
        for (var n = 1; n <= Suits.Lists; n++)
            for (var f = 0; f < Suits.Frames; f++)
            {
                int list1 = n, frame = f;
                list.Add(new(FrameName(n, f), () => Suits.Frame(list1, frame)));
            }
        for (var v = 0; v < Lands.Vip.Length; v++)
        {
            var suit = v;
            list.Add(new($"vipLand{v + 1}", () => Lands.DrawVip(suit)));
            list.Add(new($"vipEffect{v + 1}", () => Effects.Make(Effects.Vip[suit])));
        }
        list.Add(new("vipcolor", Effects.VipSwatch));
        list.Add(new("lock", Round.Lock));
        list.Add(new("background", Round.Background));
        list.Add(new("wall", Round.Wall));
        list.Add(new("wall_single", Round.WallPiece));
        list.Add(new("gas", Round.Gas));
        list.Add(new("prop", Round.Spawner));
        list.Add(new("slowField", Round.SlowField));
        for (var i = 0; i < Round.Props.Length; i++)
        {
            var index = i;
            list.Add(new("prop_" + Round.Props[i].Name, () => Round.Prop(index)));
        }
        return list;
    }

    /// <summary>Id, name and rarity of every row of a skin table.</summary>
    public static IEnumerable<(string Id, string Name, Rarity Rarity)> Rows(string contentRoot, string table)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, "GameData", table + ".json")));
        var columns = doc.RootElement.GetProperty("columns").EnumerateArray().Select(c => c.GetString()).ToList();
        int describe = columns.IndexOf("describe"), rarity = columns.IndexOf("rarity");
        var rows = new List<(string, string, Rarity)>();
        foreach (var row in doc.RootElement.GetProperty("rows").EnumerateArray())
        {
            var cells = row.EnumerateArray().Select(c => c.GetString() ?? "").ToArray();
            rows.Add((cells[0], cells[describe], RarityOf(cells[rarity])));
        }
        return rows;
    }

    public static Rarity RarityOf(string text) => text switch
    {
        "高级" => Rarity.High,
        "稀有" => Rarity.Rare,
        "史诗" => Rarity.Epic,
        _ => Rarity.General,
    };
}
