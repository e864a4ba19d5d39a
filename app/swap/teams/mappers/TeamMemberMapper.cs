/*
 * Converts a TeamMember to and from a dictionary, and leaves the nested user info to
 * UserInfoMapper. Both directions share their keys and must change together.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Mapper;

/// <summary>Reads and writes a team's member.</summary>
public sealed class TeamMemberMapper : IDataMapper<TeamMember>
{
    private readonly UserInfoMapper userMapper = new();

    /// <summary>
    /// The info is mapped only if its entry is itself a dictionary; null data, a missing entry or
    /// another type gives a null info. The two numbers fall back to -1, which keeps them apart from
    /// a real 0.
    /// </summary>
    public TeamMember Read(Dictionary<string, object?>? data) =>
        new()
        {
            info = data?.Get("info") is Dictionary<string, object?> user ? userMapper.Read(user) : null,
            member_id = Reader.Int(data, "member_id", -1),
            album_completed_pc = Reader.Int(data, "album_completed_pc", -1),
            can_leave = Reader.Bool(data, "can_leave"),
            first_team_completed = Reader.BoolNullable(data, "first_team_completed"),
        };

    public Dictionary<string, object?> Write(TeamMember model)
    {
        var data = new Dictionary<string, object?>
        {
            ["info"] = model.info is null ? null : userMapper.Write(model.info),
            ["member_id"] = model.member_id,
            ["album_completed_pc"] = model.album_completed_pc,
            ["can_leave"] = model.can_leave,
        };
        // A null is left out instead of being written as false, so that "not known" survives a
        // round trip.
        if (model.first_team_completed is { } isCompleted)
            data["first_team_completed"] = isCompleted;
        return data;
    }
}
