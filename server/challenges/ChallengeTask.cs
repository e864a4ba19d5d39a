/*
 * Defines the kinds of task a challenge can consist of and how each measures itself. Challenges
 * gathers an Evidence for one entry, and each task turns it into a Tally without looking anything
 * up or keeping state. Check-in tasks share one way of counting and differ in which stickers they
 * accept; the others count badges, codes, scans or the album itself. Describe is separate from
 * progress, which ChallengeCards adds afterwards.
 */
namespace Ostralbum.LocalServer;

/// <summary>What a player has done that can count towards a task.</summary>
internal sealed record Evidence(
    IReadOnlyList<Sticker> CheckedInStickers,
    IReadOnlyList<string> CheckedInBadges,
    AlbumProgress Album,
    IReadOnlyList<PackCode> Codes,
    int Scans
);

/// <summary>One item of a challenge.</summary>
internal abstract record ChallengeTask
{
    /// <summary>
    /// Must depend on the evidence alone, as both the card and the awarding of wins rely on it.
    /// </summary>
    public abstract Tally Progress(Evidence evidence);

    /// <summary>The keys by which the game recognises the task and words it.</summary>
    public abstract ChallengeItem Describe(Call call);

    /// <summary>
    /// False unless overridden, so a task that is not done by check-in takes no stickers.
    /// </summary>
    public virtual bool Accepts(Sticker sticker) => false;

    public virtual bool AcceptsBadges => false;

    /// <summary>A task that is done by checking in glued stickers.</summary>
    public abstract record CheckIn(int Amount) : ChallengeTask
    {
        /// <summary>
        /// Each task counts the whole check-in list by its own Accepts, so one sticker can serve
        /// two tasks of the same challenge.
        /// </summary>
        public override Tally Progress(Evidence evidence) => new(evidence.CheckedInStickers.Count(Accepts), Amount);
    }

    public sealed record OneSticker(long Id) : CheckIn(1)
    {
        public override bool Accepts(Sticker sticker) => sticker.Id == Id;

        public override ChallengeItem Describe(Call call) => new(Album: new(Sticker: Id));
    }

    public sealed record StickerOfGroup(string Group) : CheckIn(1)
    {
        public override bool Accepts(Sticker sticker) => sticker.GroupUid == Group;

        public override ChallengeItem Describe(Call call) => new(Album: new(StickerOfGroup: Group));
    }

    /// <summary>
    /// The total is fixed at 12 rather than taken from the catalogue: with 11 accepted stickers the
    /// task stays open.
    /// </summary>
    public sealed record EntireTeam(string Group) : CheckIn(12)
    {
        public override bool Accepts(Sticker sticker) => sticker.GroupUid == Group;

        public override ChallengeItem Describe(Call call) => new(Album: new(EntireGroup: Group));
    }

    public sealed record Crests(int Amount) : CheckIn(Amount)
    {
        /// <summary>
        /// Takes only the first sticker of a group, and only if the group is a country; other
        /// groups also have an index 0.
        /// </summary>
        public override bool Accepts(Sticker sticker) =>
            sticker.IndexInGroup == 0 && Catalogue.Countries.Contains(sticker.GroupUid);

        public override ChallengeItem Describe(Call call) =>
            new(
                Custom: new(call.Language.Text("server.task.crests", ("amount", Amount)), RequiresStickerCheckin: true)
            );
    }

    /// <summary>Counts glued stickers as they are: nobody should have to check in the whole album.</summary>
    public sealed record EntireAlbum : ChallengeTask
    {
        public override Tally Progress(Evidence evidence) => evidence.Album.Regular;

        public override ChallengeItem Describe(Call call) => new(Album: new(EntireAlbum: true));
    }

    public sealed record Badges(int Amount) : ChallengeTask
    {
        public override bool AcceptsBadges => true;

        /// <summary>
        /// Any checked-in badge counts, whichever it is.
        /// </summary>
        public override Tally Progress(Evidence evidence) => new(evidence.CheckedInBadges.Count, Amount);

        public override ChallengeItem Describe(Call call) =>
            new(
                Custom: new(
                    call.Language.Text("server.task.badges", ("amount", Amount)),
                    RequiresAchievementCheckin: true
                )
            );
    }

    public sealed record HiddenCode : ChallengeTask
    {
        /// <summary>
        /// Looks for one particular code among those redeemed. The same code also counts in a
        /// RedeemCodes task of its use.
        /// </summary>
        public override Tally Progress(Evidence evidence) =>
            new(evidence.Codes.Count(code => code.Code == Codes.Hidden), 1);

        public override ChallengeItem Describe(Call call) =>
            new(
                Code: new(
                    HiddenOnWebsite: new(
                        call.Site.Page("faq", call.Language),
                        call.Language.Text("server.page.faq.title")
                    )
                )
            );
    }

    /// <summary>Codes count whenever they were redeemed, because none can be redeemed a second time.</summary>
    public sealed record RedeemCodes(CodeUse Use, int Amount) : ChallengeTask
    {
        public override Tally Progress(Evidence evidence) => new(evidence.Codes.Count(code => code.Use == Use), Amount);

        /// <summary>
        /// Every use other than Single is described as MultiCodes: three codes of OncePerPlayer
        /// give MultiCodes with amount 3.
        /// </summary>
        public override ChallengeItem Describe(Call call) =>
            new(Code: Use == CodeUse.Single ? new(SingleCodes: new(Amount)) : new(MultiCodes: new(Amount)));
    }

    public sealed record ScanObject : ChallengeTask
    {
        /// <summary>
        /// Counts scans of any kind, with no regard to when they were made.
        /// </summary>
        public override Tally Progress(Evidence evidence) => new(evidence.Scans, 1);

        public override ChallengeItem Describe(Call call) =>
            new(Custom: new(call.Language.Text("server.task.scan"), RequiresScanObject: true));
    }
}
