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

    public int MaxTeamMembers { get; set; } = 11;
    public string SimulatedTeamPassword { get; set; } = "welcome";

    /// <summary>Challenges start afresh after this time, for everyone who has not won them.</summary>
    public TimeSpan ChallengeRound { get; set; } = TimeSpan.FromDays(14);
    public bool GrantAchievements { get; set; } = true;

    /// <summary>Takes over the section "Rules". An unknown name or a figure that cannot work is refused.</summary>
    public void Apply(IConfiguration settings)
    {
        settings.GetSection(nameof(Rules)).Bind(this, binder => binder.ErrorOnUnknownConfiguration = true);
        if (
            this
                is not {
                    SwapsPerBonus: > 0,
                    PasswordHashIterations: > 0,
                    ChallengeRound.TotalSeconds: >= 1,
                    WrongPasswordsBeforePause: > 0,
                    WrongPasswordWindow.Ticks: > 0,
                    FirstSignInPause.Ticks: > 0,
                }
            || LongestSignInPause < FirstSignInPause
        )
            throw new InvalidOperationException(
                "SwapsPerBonus, PasswordHashIterations, ChallengeRound, WrongPasswordsBeforePause, WrongPasswordWindow "
                    + "and FirstSignInPause must be positive, and LongestSignInPause no shorter than FirstSignInPause."
            );
    }
}
