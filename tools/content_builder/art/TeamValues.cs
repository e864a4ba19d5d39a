/*
 * Turns a national team or a fan team into the placeholder values that part templates ask for by
 * name, sharing the colour and crest entries and adding the kit only for national teams.
 */
namespace Ostralbum.ContentBuilder.Art;

/// <summary>The placeholders that every picture of a team can use.</summary>
public static class TeamValues
{
    /// <summary>
    /// Kit.Keeper is not among these entries, so a picture that needs it has to add it through
    /// With.
    /// </summary>
    public static Values ToValues(this Team team) =>
        identity(team.Code, team.Code, team.Colors, team.Crest)
            .With(
                new()
                {
                    ["pattern"] = team.Kit.Pattern,
                    ["collar"] = team.Kit.Collar,
                    ["shirt"] = team.Kit.Shirt,
                    ["trim"] = team.Kit.Trim,
                    ["detail"] = team.Kit.Detail,
                    ["badge"] = "crest-badge",
                }
            );

    public static Values ToValues(this FanTeam team) => identity(team.Code, "TAVRIN", team.Colors, team.Crest);

    /// <summary>
    /// Colours stay Color objects, because Values.Format ignores a tint such as {primary-20} on
    /// plain strings.
    /// </summary>
    private static Values identity(string code, string monogram, TeamColors colors, Crest crest) =>
        new()
        {
            ["code"] = code,
            ["monogram"] = monogram,
            ["primary"] = colors.Primary,
            ["secondary"] = colors.Secondary,
            ["accent"] = colors.Accent,
            ["shape"] = crest.Shape,
            ["field"] = crest.Field,
            ["device"] = crest.Device,
        };
}
