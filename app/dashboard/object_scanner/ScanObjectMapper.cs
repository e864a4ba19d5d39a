namespace Ostralbum.Scanner;

/// <summary>Reads the reply to a scan.</summary>
public sealed class ScanObjectMapper : ReadOnlyMapper<ScanObject>
{
    public override ScanObject Read(Dictionary<string, object?>? data) =>
        new(Reader.StringOrEmpty(data, "object_uid"), Reader.StringOrEmpty(data, "context"));
}
