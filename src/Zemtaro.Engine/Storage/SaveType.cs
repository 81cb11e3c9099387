namespace Zemtaro.Engine.Storage;

/// <summary>
/// How one type is written to and read from the save store. <see cref="Name"/> is stored beside
/// the bytes, so a value saved as one type is never read back as another.
/// </summary>
public abstract class SaveType<T>
{
    public abstract string Name { get; }

    public abstract void Write(T value, SaveWriter writer);

    public abstract T Read(SaveReader reader);
}

/// <summary>
/// The serializer of a record: fields are written in a fixed order and read back in the same
/// order, into a record made by its default constructor or into one the caller already holds.
/// </summary>
public abstract class RecordSaveType<T> : SaveType<T> where T : class, new()
{
    public override string Name => typeof(T).Name;

    public override T Read(SaveReader reader)
    {
        var record = new T();
        Read(reader, record);
        return record;
    }

    public abstract void Read(SaveReader reader, T record);
}
