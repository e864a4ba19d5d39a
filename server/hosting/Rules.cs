using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Ostralbum.LocalServer;

/// <summary>The figures of the game. They are read on each request, so a change takes effect at once.</summary>
public sealed class Rules
{
    /// <summary>The newest version of the game, by default the one built beside this server; an older one is told to
    /// update.</summary>
    public string Version { get; set; } =
        typeof(Rules).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
    public bool GameOver { get; set; }

    /// <summary>Shown after every login, when both texts are set.</summary>
    public string LoginNoticeTitle { get; set; } = "";
    public string LoginNoticeText { get; set; } = "";
    public TimeSpan PollInterval { get; set; } = TimeSpan.FromSeconds(5);
    public TimeSpan ConnectReminderInterval { get; set; } = TimeSpan.FromDays(1);
    public int PasswordHashIterations { get; set; } = 210_000;

    /// <summary>
    /// Wrong passwords for one account within <see cref="WrongPasswordWindow"/> before its sign-ins pause. Five leave
    /// room for a player's own typing mistakes, and pausing from there on holds a guesser to a few tries an hour.
    /// </summary>
    public int WrongPasswordsBeforePause { get; set; } = 5;

    /// <summary>Also how long an account must rest after its last pause before its count starts afresh.</summary>
    public TimeSpan WrongPasswordWindow { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>The first pause, short enough for a player who mistyped; each one after it is twice as long.</summary>
    public TimeSpan FirstSignInPause { get; set; } = TimeSpan.FromSeconds(30);
    public TimeSpan LongestSignInPause { get; set; } = TimeSpan.FromMinutes(15);

    public int StartingPacks { get; set; } = 5;
    public int StickersPerPack { get; set; } = 5;
    public int DailyPacks { get; set; } = 3;
    public int GuestDailyPacks { get; set; } = 2;
    public TimeSpan DailyPacksInterval { get; set; } = TimeSpan.FromDays(1);
    public int GuestOpensPerDay { get; set; } = 20;

    public int BonusChancePercent { get; set; } = 25;
    public TimeSpan BonusChanceInterval { get; set; } = TimeSpan.FromDays(1);

    public int SwapsPerBonus { get; set; } = 5;

    /// <summary>How long real players have a request to themselves before a simulated collector takes it.</summary>
    public TimeSpan SimulatedSwapDelay { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How many due swap requests one call looks at beside its own action, each with one query for its partner, and a
    /// partner that cannot be used as one more. The due requests of the caller come first, and the rest wait for the
    /// calls after it. A look that a simulated collector takes up writes a swap, so two keep the median of such calls
    /// within three times a quiet one's time, and 18 players polling once a second still see 5,000 through in under
    /// three minutes.
    /// </summary>
    public int SwapLooksPerCall { get; set; } = 2;

    /// <summary>
    /// How long the hall of fame is kept before it is worked out again, which reads every player's album: the longest
    /// that a change of the album takes to show there.
    /// </summary>
    public TimeSpan RankingAge { get; set; } = TimeSpan.FromMinutes(1);

    public int MaxTeamMembers { get; set; } = 11;
    public string SimulatedTeamPassword { get; set; } = "welcome";

    /// <summary>Challenges start afresh after this time, for everyone who has not won them.</summary>
    public TimeSpan ChallengeRound { get; set; } = TimeSpan.FromDays(14);
    public bool GrantAchievements { get; set; } = true;

    /// <summary>
    /// Takes over the section "Rules". An unknown name, or a figure that cannot work, is refused with a line that names
    /// the first such setting.
    /// </summary>
    public void Apply(IConfiguration settings)
    {
        settings.GetSection(nameof(Rules)).Bind(this, binder => binder.ErrorOnUnknownConfiguration = true);
        if (limits().FirstOrDefault(limit => !limit.Holds) is { Name: not null } broken)
            throw new InvalidOperationException($"{nameof(Rules)}:{broken.Name} must be {broken.Requirement}.");
    }

    // A player's packs are an int, to which each claim, code and prize adds: a claim of at most this many leaves room
    // for millions of them.
    private const int MostPacks = 1000;

    // The texts and the switches work with any value that binds. The top of each count keeps a request quick: a
    // sign-up hash of the most iterations takes under half a second.
    private IEnumerable<(string Name, bool Holds, string Requirement)> limits() =>
        [
            (nameof(Version), System.Version.TryParse(Version, out _), "a version such as 3.4.0"),
            between(nameof(PollInterval), PollInterval, TimeSpan.FromSeconds(1)),
            between(nameof(ConnectReminderInterval), ConnectReminderInterval, TimeSpan.Zero),
            between(nameof(PasswordHashIterations), PasswordHashIterations, 1, 500_000),
            between(nameof(WrongPasswordsBeforePause), WrongPasswordsBeforePause, 1, 10_000),
            between(nameof(WrongPasswordWindow), WrongPasswordWindow, TimeSpan.FromSeconds(1)),
            between(nameof(FirstSignInPause), FirstSignInPause, TimeSpan.FromSeconds(1)),
            between(nameof(LongestSignInPause), LongestSignInPause, FirstSignInPause),
            between(nameof(StartingPacks), StartingPacks, 0, MostPacks),
            between(nameof(StickersPerPack), StickersPerPack, 1, 100),
            between(nameof(DailyPacks), DailyPacks, 0, MostPacks),
            between(nameof(GuestDailyPacks), GuestDailyPacks, 0, MostPacks),
            between(nameof(DailyPacksInterval), DailyPacksInterval, TimeSpan.Zero),
            between(nameof(GuestOpensPerDay), GuestOpensPerDay, 0, MostPacks),
            between(nameof(BonusChancePercent), BonusChancePercent, 0, 100),
            between(nameof(BonusChanceInterval), BonusChanceInterval, TimeSpan.Zero),
            between(nameof(SwapsPerBonus), SwapsPerBonus, 1, 1000),
            between(nameof(SimulatedSwapDelay), SimulatedSwapDelay, TimeSpan.Zero),
            between(nameof(SwapLooksPerCall), SwapLooksPerCall, 1, 1000),
            between(nameof(RankingAge), RankingAge, TimeSpan.Zero),
            between(nameof(MaxTeamMembers), MaxTeamMembers, 1, 1000),
            (
                nameof(SimulatedTeamPassword),
                PlayerText.Clean(SimulatedTeamPassword, TeamHandlers.MaxPasswordLength) == SimulatedTeamPassword,
                $"a team password: 1 to {TeamHandlers.MaxPasswordLength} characters, no control characters, and no spaces around them"
            ),
            between(nameof(ChallengeRound), ChallengeRound, TimeSpan.FromSeconds(1)),
        ];

    private static (string, bool, string) between(string name, int value, int least, int most) =>
        (name, value >= least && value <= most, $"from {least} to {most}");

    // Times are added to dates, which end in the year 9999.
    private static (string, bool, string) between(string name, TimeSpan value, TimeSpan least)
    {
        var longest = TimeSpan.FromDays(36500);
        return (name, value >= least && value <= longest, $"from {least:c} to {longest:c}");
    }
}
