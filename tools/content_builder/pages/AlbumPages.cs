/*
 * Builds every album page in reading order, from cover to back. For each page, chapter creates a
 * draft, hands it with its zero-based number to a fill method that adds slots and texts, and then
 * finishes it. The fill methods work out a sticker's index in its group from the page number, so
 * page counts, slots per page and the group sizes in Roster must change together. LayOut collects
 * the pages into a list, so an error in a page surfaces during that call.
 */
using Ostralbum.ContentBuilder.Stickers;

namespace Ostralbum.ContentBuilder.Pages;

/// <summary>Lays out the album's hundred pages.</summary>
public sealed class AlbumPages(ArtLibrary art, Roster roster)
{
    /// <summary>
    /// Distance between the centres of neighbouring columns; squad slots 192 wide leave a gap of
    /// 14.
    /// </summary>
    private const int ColumnPitch = 206;

    /// <summary>
    /// One instance serves all pages that belong to no team, so a change made to it for one page
    /// would reach the others.
    /// </summary>
    private static readonly Values houseColors = new() { ["primary"] = Color.Navy, ["secondary"] = Color.Gold };
    /// <summary>
    /// From left to right on the cover; the third code is the player in the middle and in front.
    /// </summary>
    private static readonly string[] coverTeams = ["JPN", "ARG", "NED", "CRO", "SEN"];

    /// <summary>
    /// Looks groups up by uid and builds the list only once. ToDictionary throws if two groups
    /// share a uid, so a team code must not equal another group's.
    /// </summary>
    private readonly Dictionary<string, StickerGroup> groups = roster.Groups.ToDictionary(group => group.Uid);

    /// <summary>
    /// The page counts are 1 + 2 + 64 + 4 + 16 + 2 + 4 + 2 + 4 + 1 = 100.
    /// </summary>
    public IEnumerable<Page> LayOut() =>
        [
            cover(),
            .. chapter(Roster.OpeningUid, 2, "opening", houseColors, opening),
            .. roster.Teams.SelectMany(teamSpread),
            .. roster.FanTeams.SelectMany(fanSpread),
            .. chapter(Roster.CallUpsUid, 16, "call-ups", houseColors, callUps),
            .. chapter("CORVEL_BACK_BRUMO_FRONT", 2, "sponsors", houseColors, sponsors),
            .. chapter(Roster.StarsUid, 4, "stars", houseColors, stars),
            .. chapter("ACH", 2, "achievements", houseColors, achievements),
            .. chapter(Roster.TourUid, 4, "tour", houseColors, tour),
            back(),
        ];

    private static string groupName(string uid) => $"teams.uid.group_{uid}.tooltip";

    /// <summary>
    /// Gives the centre of a place in a grid of three columns, counted row by row. With top 420 and
    /// row pitch 280, place 5 is the right column of the second row, at (Middle + 206, 700).
    /// </summary>
    private static (int X, int Y) cell(PageDraft page, int place, int top, int rowPitch) =>
        (page.Middle + (place % 3 - 1) * ColumnPitch, top + place / 3 * rowPitch);

    /// <summary>
    /// Even numbers are left pages and odd ones right pages, so a chapter needs an even count to
    /// fill whole spreads. Names get a letter by number, from "_a" up to "_p" for the 16 call-up
    /// pages.
    /// </summary>
    private IEnumerable<Page> chapter(string name, int count, string spread, Values values, Action<PageDraft, int> fill)
    {
        for (var number = 0; number < count; number++)
        {
            var page = new PageDraft(art, $"{name}_{(char)('a' + number)}", spread, number % 2 == 1, values);
            fill(page, number);
            yield return page.Finish();
        }
    }

    private IEnumerable<Page> teamSpread(Team team)
    {
        // Landscape and portrait landmarks differ in shape, so each has its own shift and scale
        // for the {view} placeholder.
        var view = team.Landmark.Rotated ? "translate(-170 -116) scale(.93)" : "translate(-114 -136) scale(.76)";
        return chapter(
            team.Code,
            2,
            "team",
            team.ToValues().With(new() { ["view"] = view }),
            (page, number) =>
            {
                squad(page, number, team.Code, team.Colors.Primary);
                if (page.IsRight)
                    return;

                var ink = team.Colors.Primary.Contrast;
                page.Write(new(groupName(team.Code), 446, 100, 424, 96, 78, ink));
                page.Write(new("pages.squad", 446, 168, 420, 40, 28, ink));
            }
        );
    }

    private IEnumerable<Page> fanSpread(FanTeam team) =>
        chapter(
            team.Code,
            2,
            "fans",
            team.ToValues(),
            (page, number) =>
            {
                squad(page, number, team.Code, team.Colors.Primary);
                if (page.IsRight)
                    return;

                page.Write(new(groupName(team.Code), 446, 80, 424, 70, 48, Color.White));
                page.Button = new(404, 162, 340, 68);
            }
        );

    /// <summary>
    /// Places six of a group's 12 stickers, so the right page starts at index 6. Index 0 is the
    /// team's own sticker, which shows a crest instead of a number; the members after it are
    /// therefore numbered 1 to 11. National and fan teams both rely on that order in Roster.Groups.
    /// </summary>
    private void squad(PageDraft page, int number, string uid, Color tint)
    {
        var style = SlotStyle.OnPaper(tint);
        for (var place = 0; place < 6; place++)
        {
            var index = number * 6 + place;
            var centre = cell(page, place, 420, 280);
            page.AddSlot(groups[uid], index, centre, 192, style, index == 0 ? "" : $"{index}");
            if (index == 0)
                page.PrintInSlot(
                    "slot-crest",
                    new() { ["slot-line"] = style.Line },
                    new(centre.X, centre.Y - 66, 68, 84)
                );
        }
    }

    private void opening(PageDraft page, int number)
    {
        (int, int)[] centres = page.IsRight
            ? [(212, 296), (500, 296), (212, 516), (500, 516), (212, 736), (500, 736)]
            : [(127, 410), (315, 410), (127, 670), (315, 670), (532, 410), (532, 670)];
        // The order of the centres is the order of the stickers. Both lists need the same length,
        // because the right page starts at its own length: with six each, at index 6.
        foreach (var (place, centre) in centres.Index())
        {
            var index = number * centres.Length + place;
            var width = page.IsRight ? 198 : 174;
            page.AddSlot(
                groups[Roster.OpeningUid],
                index,
                centre,
                width,
                SlotStyle.OnDark(new(0x16264D)),
                $"{index + 1}"
            );
        }

        if (page.IsRight)
        {
            page.Write(new("pages.opening.stadiums", 310, 110, 460, 80, 60, Color.White));
            return;
        }
        page.Write(new(groupName(Roster.OpeningUid), 448, 100, 420, 90, 76, Color.White));
        page.Write(new("pages.opening.intro", 448, 186, 420, 76, 27, Color.Gold, Heading: false));
    }

    private void callUps(PageDraft page, int number)
    {
        if (!page.IsRight)
            page.Write(new(groupName(Roster.CallUpsUid), 428, 78, 464, 80, 58, Color.White));

        // Each page shows two teams, one per row, so 16 pages cover all 32.
        for (var row = 0; row < 2; row++)
        {
            var team = roster.Teams[number * 2 + row];
            var y = 350 + row * 336;
            page.Place("call-up-bench", team.ToValues(), page.Middle, y);
            page.Write(
                new(
                    groupName(team.Code),
                    page.Middle - 225,
                    y + 92,
                    154,
                    84,
                    26,
                    team.Colors.Primary.Contrast,
                    "center",
                    Heading: false
                )
            );
            for (var seat = 0; seat < 2; seat++)
            {
                // Equals twice the team's index plus the seat, matching the order in which Roster
                // joins the call-ups. Page 3, row 1, seat 0 is team 7 and index 14, printed as 15.
                var index = number * 4 + row * 2 + seat;
                // The seats are at Middle - 18 and Middle + 194, which leaves room on the left for
                // the team's name.
                var centre = (page.Middle - 18 + seat * 212, y);
                page.AddSlot(
                    groups[Roster.CallUpsUid],
                    index,
                    centre,
                    198,
                    SlotStyle.OnPaper(team.Colors.Primary),
                    $"{index + 1}"
                );
            }
        }
    }

    /// <summary>
    /// Adds only texts and no slots, so this chapter's name needs no sticker group; the same holds
    /// for the achievements.
    /// </summary>
    private static void sponsors(PageDraft page, int number)
    {
        var sponsor = page.IsRight ? "brumo" : "corvel";
        page.Write(new($"pages.{sponsor}.headline", 350, 756, 600, 64, 50, Color.Gold, "center"));
        page.Write(new($"pages.{sponsor}.text", 350, 832, 580, 76, 28, Color.White, "center", Heading: false));
    }

    private void stars(PageDraft page, int number)
    {
        if (!page.IsRight)
            page.Write(new(groupName(Roster.StarsUid), 344, 52, 580, 72, 58, Color.White));
        ringOfCountries(page, number, Roster.StarsUid, SlotStyle.OnDark(new(0x07505A)));
    }

    private void tour(PageDraft page, int number)
    {
        page.Write(new(groupName(Roster.TourUid), page.Middle - 140, 56, 300, 64, 44, Color.White));
        page.Button = new(page.Middle + 160, 56, 264, 64);
        ringOfCountries(page, number, Roster.TourUid, SlotStyle.OnPaper(new(0xB5763A)));
    }

    /// <summary>Eight slots around the spread's centrepiece.</summary>
    private void ringOfCountries(PageDraft page, int number, string uid, SlotStyle style)
    {
        // Four pages of eight slots hold the 32 stickers of a group with one sticker per team.
        for (var place = 0; place < 8; place++)
        {
            var index = number * 8 + place;
            // Skips cell 4, the middle of the three by three grid. Place 5 on page 2 is index 21
            // in cell 6, the left column of the bottom row.
            var centre = cell(page, place < 4 ? place : place + 1, 252, 244);
            page.AddSlot(groups[uid], index, centre, 168, style, $"{index + 1}");

            // Under the number, or beside it in a slot that lies on its side, so that the middle stays free.
            var flag = groups[uid].Stickers[index].Rotated
                ? new Area(centre.X + 62, centre.Y - 44, 48, 32)
                : new Area(centre.X, centre.Y - 30, 48, 32);
            // The sticker index doubles as the team index, which holds because Roster lists stars
            // and landmarks one per team, in team order.
            page.PrintInSlot("slot-flag", roster.Teams[index].ToValues(), flag);
        }
    }

    private static void achievements(PageDraft page, int number)
    {
        if (!page.IsRight)
            page.Write(new(groupName("achievements"), 416, 90, 484, 84, 66, Color.White));
    }

    private Page cover()
    {
        var page = new PageDraft(art, "_Cover", "cover", false, houseColors);
        page.Write(new("pages.cover.subtitle", 364, 190, 560, 48, 36, Color.Gold, "center"));

        // From the outside in, so that the player in the middle stands in front.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            // A code that is missing from the roster leaves a gap in the row instead of stopping
            // the build.
            if (roster.Teams.FirstOrDefault(t => t.Code == coverTeams[place + 2]) is not { } team)
                continue;

            // Players shrink towards the edges: 0.84 in the middle, 0.74 beside it and 0.64
            // outside.
            var scale = 0.84 - Math.Abs(place) * 0.1;
            var player = team.ToValues().With(new Casting(art, team.Looks).Cast(team.Star, cheering: true));
            // Both offsets shrink with the scale, so the busts stay centred on columns 132 apart
            // and end on the same line at 840. The middle one starts at y = 840 - 302.4, cut to
            // 537.
            page.Place("bust", player, (int)(364 + place * 132 - 150 * scale), (int)(840 - 360 * scale), scale);
        }
        // Comes after the players so that it is drawn over them.
        page.Place("cover-binding", [], 0, 0);
        return page.Finish();
    }

    private Page back()
    {
        var page = new PageDraft(art, "_Back", "back", false, houseColors);
        page.Write(new("pages.back.headline", 336, 330, 560, 76, 60, Color.White, "center"));
        // Eight flags to a row, so 32 teams make four rows. Team 13 is in column 5 of row 1, at
        // (444, 476).
        foreach (var (index, team) in roster.Teams.Index())
            page.Place("framed-flag", team.ToValues(), 84 + index % 8 * 72, 420 + index / 8 * 56, 0.46);
        return page.Finish();
    }
}
