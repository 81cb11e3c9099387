/*
 * Turns the profile's records into a flat run of values and back, with one serializer per record
 * type. Each Write emits its fields in a fixed order without names, so the matching Read must take
 * the same kinds in the same order; changing one side alone misreads whatever follows. The three
 * skin types share one body, and the mission dictionary nests the single-mission serializer for
 * its values.
 */
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>The skin fields in their saved order: id, price type, price, owned, quality.</summary>
public abstract class SkinSaveType<T> : RecordSaveType<T> where T : SkinRecord, new()
{
    public override void Write(T value, SaveWriter writer)
    {
        writer.WriteInt(value.id);
        // Enums are saved as their numbers, PriceType.PayFor as 2, so renumbering members would
        // change what existing saves mean.
        writer.WriteInt((int)value.priceType);
        writer.WriteFloat(value.priceValue);
        writer.WriteBool(value.owned);
        writer.WriteInt((int)value.skinQuality);
    }

    public override void Read(SaveReader reader, T record)
    {
        record.id = reader.ReadInt();
        record.priceType = (PriceType)reader.ReadInt();
        record.priceValue = reader.ReadFloat();
        record.owned = reader.ReadBool();
        record.skinQuality = (SkinQuality)reader.ReadInt();
    }
}

/// <summary>
/// Needs no body: the shared field order applies, and HeadSkin's parameterless constructor meets
/// the new() constraint.
/// </summary>
public sealed class HeadSkinSaveType : SkinSaveType<HeadSkin>;

public sealed class AreaSkinSaveType : SkinSaveType<AreaSkin>;

public sealed class PathSkinSaveType : SkinSaveType<PathSkin>;

public sealed class SignAwardSaveType : RecordSaveType<SignAward>
{
    public override void Write(SignAward value, SaveWriter writer)
    {
        writer.WriteDate(value.datetime);
        writer.WriteInt((int)value.awardType);
        writer.WriteInt(value.awardNum);
        writer.WriteInt((int)value.recieveStatu);
    }

    public override void Read(SaveReader reader, SignAward record)
    {
        record.datetime = reader.ReadDate();
        record.awardType = (AwardType)reader.ReadInt();
        record.awardNum = reader.ReadInt();
        record.recieveStatu = (RecieveStatu)reader.ReadInt();
    }
}

public sealed class MissionOrderSaveType : RecordSaveType<MissionOrder>
{
    public override void Write(MissionOrder value, SaveWriter writer) => writer.WriteText(value.Order);

    /// <summary>
    /// A null text becomes an empty one, so reading never leaves Order set to null.
    /// </summary>
    public override void Read(SaveReader reader, MissionOrder record) => record.Order = reader.ReadText() ?? "";
}

public sealed class MissionStatuInfoSaveType : RecordSaveType<MissionStatuInfo>
{
    public override void Write(MissionStatuInfo value, SaveWriter writer)
    {
        writer.WriteText(value.mission);
        // The count goes first so that Read knows where the flags end: three levels give the name,
        // 3, three flags, then currentMission.
        writer.WriteCount(value.statuList.Count);
        foreach (var done in value.statuList) writer.WriteBool(done);
        writer.WriteInt(value.currentMission);
    }

    public override void Read(SaveReader reader, MissionStatuInfo record)
    {
        record.mission = reader.ReadText() ?? "";
        var count = reader.ReadCount();
        // A new list replaces the record's own, so flags it already held cannot mix with the saved
        // ones.
        record.statuList = new List<bool>(count);
        for (var i = 0; i < count; i++) record.statuList.Add(reader.ReadBool());
        record.currentMission = reader.ReadInt();
    }
}

public sealed class MissionStatuDicSaveType : RecordSaveType<MissionStatuDic>
{
    private readonly MissionStatuInfoSaveType _info = new();

    public override void Write(MissionStatuDic value, SaveWriter writer)
    {
        writer.WriteCount(value.missionStatuDic.Count);
        foreach (var (mission, info) in value.missionStatuDic)
        {
            // The key is written apart from the mission text inside the info; Read restores both
            // and does not compare them.
            writer.WriteText(mission);
            _info.Write(info, writer);
        }
    }

    public override void Read(SaveReader reader, MissionStatuDic record)
    {
        var count = reader.ReadCount();
        record.missionStatuDic = new Dictionary<string, MissionStatuInfo>(count);
        for (var i = 0; i < count; i++)
        {
            // A dictionary cannot hold a null key, so this is a format error, whereas a null name
            // inside the info just becomes empty.
            var mission = reader.ReadText() ?? throw new SaveFormatException("null mission name");
            // The argument is evaluated first, so the info is already consumed when a duplicate
            // name is found; the throw keeps one entry from silently replacing another.
            if (!record.missionStatuDic.TryAdd(mission, _info.Read(reader)))
                throw new SaveFormatException($"mission \"{mission}\" twice");
        }
    }
}

/// <summary>The serializers of the profile's records.</summary>
public static class ProfileSaveTypes
{
    /// <summary>Registers every profile record's serializer with the store.</summary>
    public static void RegisterAll(SaveStore store)
    {
        store.Register(new HeadSkinSaveType());
        store.Register(new AreaSkinSaveType());
        store.Register(new PathSkinSaveType());
        store.Register(new SignAwardSaveType());
        store.Register(new MissionOrderSaveType());
        store.Register(new MissionStatuInfoSaveType());
        store.Register(new MissionStatuDicSaveType());
    }
}
