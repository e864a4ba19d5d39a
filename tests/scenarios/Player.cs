namespace Ostralbum.Scenarios;

/// <summary>Plays the game as it ships, without a window.</summary>
public sealed class Player : Driver
{
    private readonly Composition composition;
    private readonly TempFolder? ownFolder;

    private Player(Composition composition, ManualCalendar calendar, TempFolder? ownFolder)
        : base(composition.Start, composition.Installation, calendar)
    {
        this.composition = composition;
        this.ownFolder = ownFolder;
    }

    /// <summary>Starts the game. Unless the options say otherwise it is in English, with a fresh data folder.</summary>
    public static Player Start(LaunchOptions? options = null, ManualCalendar? calendar = null)
    {
        options ??= new();
        calendar ??= new();
        var folder = options.DataFolder is null ? new TempFolder() : null;
        options = options with
        {
            DataFolder = options.DataFolder ?? folder?.Path,
            Language = options.Language ?? SystemLanguage.English,
        };
        return new(new Composition(options, calendar), calendar, folder);
    }

    protected override void OnDisposed()
    {
        composition.Dispose();
        ownFolder?.Dispose();
    }
}
