namespace Orvo.Remote.Mapping;

/// <summary>The mapper of a model that the client receives and never sends.</summary>
public abstract class ReadOnlyMapper<T> : IDataMapper<T>
{
    public abstract T Read(Dictionary<string, object?>? data);

    public Dictionary<string, object?> Write(T model) =>
        throw new NotImplementedException($"{GetType().Name} only reads.");
}
