using System.Data;

namespace Ostralbum.LocalServer;

/// <summary>A row that could not be read or used, with its values as they are stored and what it failed with.</summary>
internal sealed record UnreadableRow(IReadOnlyDictionary<string, object?> Values, Exception Failure)
{
    public string Reason => Failure.Message;

    /// <summary>The stored value of a column, or null where it is null or not in the query.</summary>
    public object? this[string column] => Values.GetValueOrDefault(column);

    public static UnreadableRow At(IDataRecord record, Exception failure)
    {
        Dictionary<string, object?> values = [];
        for (var column = 0; column < record.FieldCount; column++)
            values[record.GetName(column)] = record.IsDBNull(column) ? null : record.GetValue(column);
        return new(values, failure);
    }
}
