/*
 * Starts a server on a temporary folder for each test and removes both afterwards. Clock, rules,
 * sign-on registration and folder belong to the test and outlive a Restart, while Server, Seed and
 * Log then refer to the new server. Members and guests come from NewMember and NewGuest already
 * logged in.
 */
using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer.Tests;

/// <summary>Gives each test a real server of its own, with an empty database and a clock that only the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Password = "correct horse";

    private readonly HandClock clock = new();
    private readonly List<Client> clients = [];
    private int members;

    /// <summary>
    /// The property and field initializers have run by now, so start finds the folder, the rules
    /// and the clock in place.
    /// </summary>
    protected ServerTest() => Server = start();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("ostralbum-server").FullName;

    /// <summary>
    /// The server gets this very object, and tests change it while the server runs.
    /// </summary>
    protected Rules Rules { get; } = new() { PasswordHashIterations = 1, GrantAchievements = false };

    protected SignOnClient Registration { get; } = new();

    protected AlbumServer Server { get; private set; }

    protected ISeeder Seed => Server.Seeder;

    /// <summary>The warnings and errors of the server that runs now.</summary>
    protected LogLines Log { get; private set; } = new();

    public void Dispose()
    {
        // The folder goes last, once the server no longer holds its files.
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Both ends are included: Ids(13, 24) gives twelve ids.
    /// </summary>
    protected static IEnumerable<long> Ids(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(id => (long)id);

    protected void Pass(TimeSpan time) => clock.Now += time;

    /// <param name="whileStopped">What to do to the data folder while no server holds it.</param>
    protected void Restart(Action? whileStopped = null)
    {
        // The old server must let go of the folder before whileStopped touches it and the new one
        // opens it.
        Server.Dispose();
        whileStopped?.Invoke();
        Server = start();
    }

    protected Client NewClient()
    {
        // The lambda reads Server at each request, so a client made before a Restart reaches the
        // new server.
        clients.Add(new Client(() => Server.Address));
        return clients[^1];
    }

    protected Client NewGuest(string device = "device")
    {
        var guest = NewClient();
        guest.Mobile("session/login_via_device", new { device_unique_identifier = device });
        return guest;
    }

    protected Client NewMember(string? name = null)
    {
        var login = $"player{++members}@example.com";
        Seed.AddMember(login, Password, name ?? $"Player {members}");
        var member = NewClient();
        member.Mobile("session/login_via_credentials", new { login, password = Password });
        return member;
    }

    private AlbumServer start()
    {
        // A fresh log per start, so that Log holds nothing from the server before.
        Log = new LogLines();
        return AlbumServer.Start(
            new ServerOptions
            {
                DataFolder = DataFolder,
                Clock = clock,
                RandomSeed = 1,
                Rules = Rules,
                Client = Registration,
                ConfigureLogging = logging => logging.AddProvider(Log),
            }
        );
    }

    private sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
