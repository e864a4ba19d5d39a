using System.Linq;

namespace Ostralbum.Scanner;

/// <summary>A shipped list of the objects of one scan context.</summary>
public sealed record ScriptableScanUids(string[] Uids)
{
    /// <summary>A file that is missing holds no objects.</summary>
    public static ScriptableScanUids Load(string path) =>
        new([
            .. Reader
                .Lists.String(Json.DeserializeObject(TextResource.Load(path) ?? "{}"), nameof(Uids), [])
                .OfType<string>(),
        ]);
}
