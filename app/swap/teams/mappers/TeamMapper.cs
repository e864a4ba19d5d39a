/*
 * Converts a Team to and from a dictionary of four text entries. Read and Write use the same keys,
 * so a key changed in one has to change in the other for a written team to be read back.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Mapper;

/// <summary>Reads and writes a team, without its members and messages.</summary>
public sealed class TeamMapper : IDataMapper<Team>
{
    /// <summary>
    /// Team has init-only properties, so they are filled here in the initializer and cannot be set
    /// afterwards.
    /// </summary>
    public Team Read(Dictionary<string, object?>? data) =>
        new()
        {
            team_uid = Reader.StringOrEmpty(data, "team_uid"),
            label = Reader.StringOrEmpty(data, "label"),
            slogan = Reader.StringOrEmpty(data, "slogan"),
            password = Reader.StringOrEmpty(data, "password"),
        };

    public Dictionary<string, object?> Write(Team model) =>
        new()
        {
            ["team_uid"] = model.team_uid,
            ["label"] = model.label,
            ["slogan"] = model.slogan,
            ["password"] = model.password,
        };
}
