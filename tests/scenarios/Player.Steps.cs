using Orvo.Engine.Injection;
using Orvo.Sections;
using Orvo.Suspending;
using Ostralbum.Account.Controllers;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    public const string Email = "robin@example.com";
    public const string Password = "penalty-spot";
    public const string Username = "Robin";

    /// <summary>The signed-in player's uid, by which the server's seeder knows them.</summary>
    public string Uid => Get<ISessionController>().Current.Login.uid ?? "";

    /// <summary>What the server holds for this player.</summary>
    public Holdings Holdings => Server.Seeder.HoldingsOf(Uid);

    /// <summary>The route of the current section, if there is one.</summary>
    public string? Route => context is null ? null : Get<ISwitcher>().Current?.Name;

    private SceneContext? context
    {
        get
        {
            Runtime.MakeCurrent();
            return SceneContext.Current;
        }
    }

    /// <summary>The shipped game, at its dashboard.</summary>
    public static Player StartOffline(LaunchOptions? options = null) =>
        Start(options)
            .playing(player =>
            {
                player.GiveConsent();
                player.WaitForRoute(Screens.Offline.Dashboard);
            });

    /// <summary>The online game, at a guest's desk.</summary>
    /// <param name="seed">Sets up the collection. It gets the seeder and the player's uid.</param>
    public static Player StartAsGuest(
        Action<ISeeder, string>? seed = null,
        Action<Rules>? rules = null,
        LaunchOptions? options = null
    ) =>
        startOnline(options, rules)
            .playing(player =>
                player.arriveAs(player.Server, player.Server.Seeder.AddGuest(player.Host.Installation.DeviceId), seed)
            );

    /// <summary>The online game, at the desk of the member <see cref="Username"/>.</summary>
    /// <inheritdoc cref="StartAsGuest" path="/param"/>
    public static Player StartAsMember(
        Action<ISeeder, string>? seed = null,
        Action<Rules>? rules = null,
        LaunchOptions? options = null
    ) =>
        startOnline(options, rules)
            .playing(player =>
                player.arriveAs(player.Server, player.Server.Seeder.AddMember(Email, Password, Username), seed)
            );

    /// <summary>A further member of this player's server, at their own desk.</summary>
    public Player StartAnotherMember(string username, Action<ISeeder, string>? seed = null, string country = "ARG") =>
        StartAnother()
            .playing(other =>
                other.arriveAs(
                    Server,
                    Server.Seeder.AddMember(
                        $"{Uri.EscapeDataString(username)}@example.com",
                        Password,
                        username,
                        country
                    ),
                    seed
                )
            );

    /// <summary>A service of the current scene.</summary>
    public T Get<T>()
        where T : class => (context ?? throw new DriverException("No scene is running.")).Injection.Get<T>();

    /// <summary>Plays until the route's section is in and input is free.</summary>
    public void WaitForRoute(string route) =>
        WaitUntil(
            () =>
                Route == route
                && !Get<ISuspender>().IsBlocked
                && FindAll<SectionMediator>().Exists(section => section.Activ),
            what: $"the route \"{route}\""
        );

    public void WaitForDesk() => WaitForRoute(Screens.Dashboard.Main);

    /// <summary>Goes straight to a section, for tests that are not about the way there.</summary>
    public void GoTo(string route, object? data = null)
    {
        Get<ISwitcher>().To(route, data);
        WaitForRoute(route);
    }

    /// <summary>Loads the dashboard afresh, which shows what was seeded since it came up.</summary>
    public void ReloadDesk()
    {
        var old = context;
        Get<Controllers.IDisconnectController>().OnDisconnect();
        WaitUntil(() => context != old);
        WaitForDesk();
    }

    /// <summary>How often the game has sent an action to the game server.</summary>
    public int TimesSent(string action) =>
        Network.Requests.Count(request => request.Url.Contains($"/api/{action}.json"));

    private static Player startOnline(LaunchOptions? options, Action<Rules>? rules) =>
        Start((options ?? new()) with { Online = true }, rules);

    // The game finds the player's access token, as if it had been remembered from an earlier visit.
    private void arriveAs(AlbumServer server, string uid, Action<ISeeder, string>? seed)
    {
        seed?.Invoke(server.Seeder, uid);
        server.Seeder.SettleAchievements(uid);
        Runtime.MakeCurrent();
        Preferences.SetString(
            "ModelPersistence.2020.RememberMe.singleton.access_token",
            Orvo.Engine.Host.Protect(server.Seeder.IssueAccessToken(uid))
        );
        this.GiveConsent();
        WaitForDesk();
    }

    // A player that fails on the way is never handed out, so nobody else could stop its server.
    private Player playing(Action<Player> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
