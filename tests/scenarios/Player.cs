namespace Ostralbum.Scenarios;

/// <summary>Plays the game as it ships, without a window.</summary>
public sealed partial class Player : Driver
{
    private readonly Composition composition;
    private readonly LaunchOptions options;
    private readonly Action<Rules>? rules;
    private TempFolder? ownFolder;

    private Player(
        Composition composition,
        LaunchOptions options,
        Action<Rules>? rules,
        ManualCalendar calendar,
        TempFolder? ownFolder
    )
        : base(() => composition.Start(), composition.Installation, calendar)
    {
        this.composition = composition;
        this.options = options;
        this.rules = rules;
        this.ownFolder = ownFolder;
    }

    /// <summary>The server of a game that was started online. It keeps this player's calendar.</summary>
    public AlbumServer Server =>
        composition.LocalServer ?? throw new InvalidOperationException("This game runs no server of its own.");

    /// <summary>Starts the game. Unless the options say otherwise it is in English, with a fresh data folder.</summary>
    /// <param name="rules">Changes the local server's rules.</param>
    public static Player Start(
        LaunchOptions? options = null,
        Action<Rules>? rules = null,
        ManualCalendar? calendar = null
    )
    {
        options ??= new();
        calendar ??= new();
        var folder = options.DataFolder is null ? new TempFolder() : null;
        options = options with
        {
            DataFolder = options.DataFolder ?? folder?.Path,
            Language = options.Language ?? SystemLanguage.English,
        };
        return new(new Composition(options, repeatable), options, rules, calendar, folder);

        ServerOptions repeatable(ServerOptions server)
        {
            server.Rules.PasswordHashIterations = 1;
            rules?.Invoke(server.Rules);
            return server with { Clock = calendar, RandomSeed = 1 };
        }
    }

    /// <summary>Starts a second player on this one's server. The frames of both move the shared date on.</summary>
    public Player StartAnother(LaunchOptions? options = null) =>
        Start((options ?? new()) with { Server = new(Server.Address) }, calendar: Calendar);

    /// <summary>Quits game and server, and starts both again on the same data folder. This player is used up.</summary>
    public Player Relaunch(TimeSpan absence = default)
    {
        var folder = ownFolder;
        ownFolder = null;
        Dispose();
        Calendar.Advance(absence);
        var next = Start(options with { Link = null }, rules, Calendar);
        next.ownFolder = folder;
        return next;
    }

    protected override void OnDisposed()
    {
        composition.Dispose();
        ownFolder?.Dispose();
    }
}
