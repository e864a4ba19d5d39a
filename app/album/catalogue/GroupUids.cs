namespace Ostralbum.Models;

/// <summary>The groups that own album slots.</summary>
public static class GroupUids
{
    public static readonly Generic.IReadOnlyList<string> Teams = (
        "QAT ECU SEN NED ENG IRN USA WAL ARG KSA MEX POL FRA AUS DEN TUN "
        + "ESP CRC GER JPN BEL CAN MAR CRO BRA SRB SUI CMR POR GHA URU KOR"
    ).Split(' ');

    /// <summary>A group's index here is part of every stored slot number, so the order must never change.</summary>
    public static readonly Generic.IReadOnlyList<string> All =
    [
        "ZAW",
        .. Teams,
        "KWN",
        "VEKA",
        "VEKO",
        .. new List<string>(Teams).ConvertAll(team => $"golden_{team}"),
        "Update",
        "Trophy",
    ];
}
