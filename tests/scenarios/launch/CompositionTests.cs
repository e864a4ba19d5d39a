/*
 * Checks what starting the game sets up around it: the server address, the device id, protected
 * secrets and the access rights of the data folder. Host is static and answers for the player that
 * is current, so the tests control which one that is, by MakeCurrent or by ending one player
 * before starting the next.
 */
namespace Ostralbum.Scenarios;

public sealed class CompositionTests
{
    [Fact]
    public void TwoPlayersReachTheServerInsideTheFirstOnesProcess()
    {
        using var first = Player.Start(new() { Online = true });
        using var second = first.StartAnother();

        foreach (var player in new[] { first, second })
        {
            // WebRequest and Host are static, so without this both rounds would ask on behalf of
            // whichever player was current last.
            player.Runtime.MakeCurrent();
            var page = WebRequest.Get(Host.Setting("Links:Studio")).Send();
            player.WaitUntil(() => page.IsDone);

            Assert.Null(page.Error);
            // Both players must report the first one's address, which shows that the second joined
            // that server.
            Assert.Equal($"{first.Server.Address}/", Host.Setting("Server:Url"));
        }
    }

    [Fact]
    public void ADataFolderKeepsItsDeviceIdAndSecretsToItself()
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { DataFolder = folder.File("data") };
        string deviceId;
        string stored;
        // The values are taken while this player runs, and the player ends here, so the next start
        // has to find the id and the key in the folder.
        using (Player.Start(options))
            (deviceId, stored) = (Host.DeviceId, Host.Protect("token"));

        using (Player.Start(options))
        {
            Assert.Equal((deviceId, "token"), (Host.DeviceId, Host.Unprotect(stored)));
            Assert.Null(Host.Unprotect("not base 64!"));
        }
        // Started without the folder, so it must get another id and be unable to read the stored
        // secret, which gives null and no exception.
        using (Player.Start())
        {
            Assert.NotEqual(deviceId, Host.DeviceId);
            Assert.Null(Host.Unprotect(stored));
        }
        if (!OperatingSystem.IsWindows())
            Assert.False(Disk.ModeOf(options.DataFolder).HasFlag(UnixFileMode.OtherExecute));
    }

    [Fact]
    public void ADataFolderThatOthersCouldReadIsClosedToThemWithTheServersDatabase()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new TempFolder();
        var data = folder.File("data");
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Group and others may read and enter the folder at first, so the start has to narrow an
        // existing folder, not just create a closed one.
        Disk.CreateFolder(data, (UnixFileMode)0b111_101_101); // rwxr-xr-x

        using var player = Player.Start(new() { Online = true, DataFolder = data });

        var server = Path.Combine(data, "server");
        Assert.Equal([OwnerOnly, OwnerOnly], [Disk.ModeOf(data), Disk.ModeOf(server)]);
        var database = Path.Combine(server, "album.db");
        // SQLite keeps the -wal and -shm files beside a database that is open in write-ahead mode,
        // so they are checked while the player still runs.
        foreach (var file in new[] { database, database + "-wal", database + "-shm" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, Disk.ModeOf(file));
    }
}
