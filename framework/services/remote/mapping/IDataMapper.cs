namespace Orvo.Remote.Mapping;

/// <summary>Reads and writes one model type as a JSON object.</summary>
public interface IDataMapper<T>
{
    /// <param name="data">Null where the server sent something other than an object.</param>
    T Read(Dictionary<string, object?>? data);
    Dictionary<string, object?> Write(T model);
}
