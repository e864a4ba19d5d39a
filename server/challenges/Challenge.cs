using static Ostralbum.LocalServer.ChallengeTask;

namespace Ostralbum.LocalServer;

/// <summary>A list of tasks to be done in time, for a prize of packs.</summary>
/// <param name="Days">How long it runs from the start of each round; null for the whole round.</param>
/// <param name="Picture">The prize's picture in the content, if it has one.</param>
internal sealed record Challenge(
    string Uid,
    IReadOnlyList<ChallengeTask> Tasks,
    int Packs,
    string? Picture = null,
    int? Days = null,
    bool HasTerms = false,
    int MinLevel = 0
)
{
    public static readonly IReadOnlyList<Challenge> All =
    [
        new("kick_off", [new StickerOfGroup("ZAW"), new Crests(2)], Packs: 3, "prizes/packs.png", HasTerms: true),
        new(
            "code_hunter",
            [new HiddenCode(), new RedeemCodes(CodeUse.OncePerPlayer, 3), new RedeemCodes(CodeUse.Single, 1)],
            Packs: 4
        ),
        new("samba_sprint", [new OneSticker(2), new EntireTeam("BRA")], Packs: 8, "prizes/ball.png", Days: 3),
        new("badge_parade", [new Badges(2)], Packs: 5, "prizes/scarf.png", MinLevel: 1),
        new("full_album", [new EntireAlbum()], Packs: 20, "prizes/trophy.png", HasTerms: true),
        new("warm_up", [new ScanObject()], Packs: 2, "prizes/shirt.png", Days: 0),
    ];

    public string Text(Language language, string part) => language.Text($"server.challenge.{Uid}.{part}");

    public string PrizeIn(Language language) => language.Text("server.challenge.prize", ("packs", Packs));
}
