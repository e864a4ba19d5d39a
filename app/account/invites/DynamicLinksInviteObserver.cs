/*
 * Listens for links that open the game, takes the invite token from their end and saves it. The
 * token stays in ActiveInvite, which is also the object that persistence loads and saves, until
 * LoginController clears it after a successful login. A newer link with another token replaces the
 * older one.
 */
using System.Text.RegularExpressions;
using Orvo.ModelPersistence;
using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>Picks the invite token out of the links with which the game is opened, and keeps it across restarts.</summary>
public sealed partial class DynamicLinksInviteObserver : IInviteObserver
{
    /// <summary>
    /// Static, so a later instance of this class still knows which links were dealt with.
    /// </summary>
    private static readonly RunLocal<List<Uri>> handledLinks = new(() => []);

    private readonly Logger logger = new("DynamicLinksInviteObserver");
    private readonly ModelPersistence persistence;

    public DynamicLinksInviteObserver() =>
        persistence = new(
            ActiveInvite,
            "singleton",
            new() { [nameof(Invite.ref_token)] = ModelPersistence.DumpType.String }
        );

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public Invite ActiveInvite { get; } = new();

    /// <summary>
    /// Takes the word after "/r/" only at the very end: "/r/abc123" gives "abc123", while
    /// "/r/abc123/" and "/r/abc123?x=1" give nothing.
    /// </summary>
    [GeneratedRegex(@"/r/(\w+)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex inviteLink { get; }

    /// <summary>
    /// Both copies have to go, or the next start would load the used token again.
    /// </summary>
    public void Clear()
    {
        ActiveInvite.Clear();
        persistence.Delete();
    }

    [PostConstruct]
    public void PostConstruct()
    {
        // Loaded before listening, so that a new link overrides the saved token and not the other
        // way round.
        persistence.Load();
        LevelLoader.LeaveLevel.AddOnce(() => Links.Received -= onLink);
        Links.Received += onLink;
    }

    // The link holds the token, so neither goes into the log.
    private void onLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            return;

        logger.Log("Received dynamic link: (omitted)");
        // A link delivered again after a login has used its token must not bring the invitation
        // back.
        if (handledLinks.Value.Contains(address))
            return;
        handledLinks.Value.Add(address);

        // Without a match the group's value is the empty string, which the check below turns away.
        var token = inviteLink.Match(link).Groups[1].Value;
        logger.Log($"Extracted refToken:{(token == "" ? "" : " (omitted)")}");
        if (token == "" || token == ActiveInvite.ref_token)
            return;

        ActiveInvite.ref_token = token;
        persistence.Save();
    }
}
