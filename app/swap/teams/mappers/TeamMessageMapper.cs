/*
 * Converts a board entry to and from a dictionary with the same four keys in both directions, so
 * that a written entry can be read back. The ids fall back to -1 on reading, which differs from
 * the 0 of a newly made TeamMessage.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Mapper;

/// <summary>Reads and writes an entry of a team's board.</summary>
public sealed class TeamMessageMapper : IDataMapper<TeamMessage>
{
    public TeamMessage Read(Dictionary<string, object?>? data) =>
        new()
        {
            id = Reader.Int(data, "id", -1),
            member_id = Reader.Int(data, "member_id", -1),
            member_label = Reader.StringOrEmpty(data, "member_label"),
            text = Reader.StringOrEmpty(data, "text"),
        };

    public Dictionary<string, object?> Write(TeamMessage model) =>
        new()
        {
            ["id"] = model.id,
            ["member_id"] = model.member_id,
            ["member_label"] = model.member_label,
            ["text"] = model.text,
        };
}
