/*
 * Converts a catalogue group between its dictionary form and the model.
 */
namespace Ostralbum.Models;

/// <summary>Reads and writes a group of the catalogue.</summary>
public sealed class GroupsMapper : IDataMapper<Group>
{
    public Group Read(Dictionary<string, object?>? data)
    {
        // Read ahead because the default of swappable depends on it: without an entry of its own,
        // a group is swappable unless the configuration lists its uid.
        var uid = Reader.StringOrEmpty(data, "uid");
        return new()
        {
            uid = uid,
            label = Reader.StringOrEmpty(data, "label"),
            swappable = Reader.Bool(data, "swappable", !AppConfig.SwapRequests.NotSwappableGroupUids.Contains(uid)),
            golden = Reader.Bool(data, "golden"),
            golden_version_of = Reader.StringOrEmpty(data, "golden_version_of"),
            regular_version_of = Reader.StringOrEmpty(data, "regular_version_of"),
        };
    }

    /// <summary>
    /// The flags and twin links are not part of the written form.
    /// </summary>
    public Dictionary<string, object?> Write(Group model) => new() { ["uid"] = model.uid, ["label"] = model.label };
}
